namespace Bodrik.Core.Kit.Levels;

/// <summary>
/// A game whose levels the child picks from a board, each unlocking the next. The last level on the list ends the game.
/// </summary>
/// <typeparam name="TLevel">A level's plain record.</typeparam>
public abstract class MultiLevelMinigame<TLevel> : Minigame
{
    /// <summary>In the board's order.</summary>
    public required IReadOnlyList<TLevel> Levels { get; init; }
    public LevelSelectionController? SelectionController { get; init; }

    public int CurrentLevelIndex { get; private set; }
    public TLevel CurrentLevel => Levels[CurrentLevelIndex];

    /// <summary>How many levels were ever completed, which is the index of the first that was not.</summary>
    public int MostAdvancedLevelIndex => StoredLevel.Index;

    // Counting goes one past the last level, which is where a child stands once she has completed them all.
    private LevelProgress StoredLevel => new(Game.Preferences, $"MultilevelIndex_{GameId}", Levels.Count + 1);

    protected override void OnStartMinigame() => OfferLevels();

    /// <summary>A game extends this to load <see cref="CurrentLevel"/>.</summary>
    protected virtual void OnLevelSelected(int selectedLevelIndex) => CurrentLevelIndex = selectedLevelIndex;

    /// <summary>A game calls this when a level has been played: the board comes back, or after the last the game ends.</summary>
    protected virtual void OnLevelEnd()
    {
        StoredLevel.RaiseTo(CurrentLevelIndex + 1);
        if (CurrentLevelIndex + 1 >= Levels.Count)
            End(victory: true);
        else
            OfferLevels();
    }

    private void OfferLevels() => SelectionController?.SetupGameLevels(MostAdvancedLevelIndex, OnLevelSelected);
}
