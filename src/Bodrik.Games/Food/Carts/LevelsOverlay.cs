using Bodrik.Core.Kit.Levels;

namespace Bodrik.Games.Food.Carts;

public sealed record CharacterByGame(CharacterReaction Character, GameId CartGame);

/// <summary>
/// The board over a cart on which the child picks a level: those won carry a tick, the next is open, later ones are locked.
/// Closed without a choice, it leaves the game.
/// </summary>
public sealed class LevelsOverlay : OverlayScene
{
    private bool _closing;
    private bool _chosen;
    private bool _leaving;

    /// <summary>Entry i is the button of level i + 1.</summary>
    public required IReadOnlyList<LevelButtonView> Buttons { get; init; }
    public required LevelFaces Faces { get; init; }
    public IReadOnlyList<CharacterByGame> Characters { get; init; } = [];

    private static CartsAudioLibrary Voice => AudioLibrary.Of<CartsAudioLibrary>();

    /// <summary>The cart beneath, whose levels the board shows.</summary>
    private static Controller? Cart => Minigame.Instance as Controller;

    public void LevelSelected(int number)
    {
        if (_closing)
            return;
        _chosen = true;
        Cart?.Choose(number);
        _closing = true;
        CloseOverlay();
    }

    public void ExitGame()
    {
        if (_closing)
            return;
        Leave();
        _closing = true;
        CloseOverlay();
    }

    protected override void Start()
    {
        var won = Cart?.HighestLevelWon ?? 0;
        foreach (var (i, button) in Buttons.Index())
        {
            button.Setup(i, level => LevelSelected(level + 1));
            button.Show(i, won, Faces);
        }
        foreach (var entry in Characters)
            entry.Character.Object.Active = false;
        if (Characters.FirstOrDefault(entry => entry.CartGame == Cart?.GameId) is { } shown)
        {
            ManagerSound.PlayNarration(Voice.ChooseLevel.Clip, cutPreviousNarration: true);
            shown.Character.Object.Active = true;
        }
        base.Start();
    }

    // The back key closes the board too; without a level chosen, or a cart to play it on, there is nothing to go back to.
    protected override void OutAnimationStarts()
    {
        if (!_chosen || Cart is null)
            Leave();
    }

    private void Leave()
    {
        if (_leaving)
            return;
        _leaving = true;
        Main.Instance.OnClickBack();
    }
}
