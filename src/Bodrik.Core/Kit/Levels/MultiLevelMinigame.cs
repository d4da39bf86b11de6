namespace Bodrik.Core.Kit.Levels;

/// <summary>A game whose levels the child picks from a board, each unlocking the next.</summary>
public abstract class MultiLevelMinigame : Minigame
{
    public required IReadOnlyList<SceneObject> LevelsData { get; init; }
    public LevelSelectionController? SelectionController { get; init; }

    public int CurrentLevelIndex { get; private set; }
    public int NLevels => LevelsData.Count;

    /// <summary>How many levels were ever completed, which is the index of the first that was not.</summary>
    public int MostAdvancedLevelIndex
    {
        get => Game.Preferences.GetInt(ProgressKey);
        set => Game.Preferences.SetInt(ProgressKey, value);
    }

    private string ProgressKey => $"MultilevelIndex_{GameId}";

    public void SaveCurrentLevelIndex() =>
        MostAdvancedLevelIndex = Math.Max(MostAdvancedLevelIndex, CurrentLevelIndex + 1);

    protected override void OnStartMinigame() => OfferLevels();

    /// <summary>A game extends this to load the level.</summary>
    protected virtual void OnLevelSelected(int selectedLevelIndex) => CurrentLevelIndex = selectedLevelIndex;

    /// <summary>A game calls this when a level has been played.</summary>
    protected virtual void OnLevelEnd()
    {
        SaveCurrentLevelIndex();
        if (CurrentLevelIndex + 1 >= NLevels)
            ShowFinishSCreen(victory: true);
        else
            OfferLevels();
    }

    private void OfferLevels() => SelectionController?.SetupGameLevels(MostAdvancedLevelIndex, OnLevelSelected);
}
