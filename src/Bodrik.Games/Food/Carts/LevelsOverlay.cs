using Bodrik.Core.Kit.Hints;
using Bodrik.Core.Kit.Levels;

namespace Bodrik.Games.Food.Carts;

public sealed record CharacterByGame(CharacterReaction Character, GameId CartGame);

/// <summary>
/// The board over a cart on which the child picks a level: those won carry a tick, the next is open, later ones are locked.
/// Closed without a choice, it leaves the game.
/// </summary>
public sealed class LevelsOverlay : OverlayScene
{
    private const float GlowBeat = 0.9f;

    private Board _board;

    /// <summary>Entry i is the button of level i + 1.</summary>
    public required IReadOnlyList<LevelButtonView> Buttons { get; init; }
    public required LevelFaces Faces { get; init; }
    public IReadOnlyList<CharacterByGame> Characters { get; init; } = [];

    /// <summary>The hand that shows the next level to play, drawn over the board.</summary>
    private HandHints Hints => field ??= new(this, OwnHand.Get);

    // Within the board, so that it is drawn over it.
    private OwnHand OwnHand => field ??= new(() => Object.Spawn(Hand.Template));

    private static CartsAudioLibrary Voice => AudioLibrary.Of<CartsAudioLibrary>();

    /// <summary>The cart beneath, whose levels the board shows.</summary>
    private static Controller? Cart => Minigame.Instance as Controller;

    /// <summary>Open for a choice, or closing for the level chosen or to leave the game.</summary>
    private enum Board
    {
        Open,
        Playing,
        Leaving,
    }

    public void LevelSelected(int number)
    {
        if (_board != Board.Open)
            return;
        _board = Board.Playing;
        Hints.End();
        Cart?.Choose(number);
        CloseOverlay();
    }

    public void ExitGame()
    {
        if (_board != Board.Open)
            return;
        Hints.End();
        Leave();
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
        if (Next(won) is { Glow: { } glow })
            glow.ScaleBeating(GlowBeat, InOutSine);
        foreach (var entry in Characters)
            entry.Character.Object.Active = false;
        if (Characters.FirstOrDefault(entry => entry.CartGame == Cart?.GameId) is { } shown)
        {
            ManagerSound.PlayNarration(Voice.ChooseLevel.Clip, cutPreviousNarration: true);
            shown.Character.Object.Active = true;
        }
        base.Start();
    }

    // Once the board stands, the hand comes to the next level whenever the child leaves it untouched.
    protected override void InAnimationCompleted()
    {
        if (_board == Board.Open && Next(Cart?.HighestLevelWon ?? 0) is { } next)
            Hints.Again(() => Hints.Tap(next.Button.Object.Position), firstAfter: HandHints.Stuck);
    }

    private LevelButtonView? Next(int won) => won < Buttons.Count ? Buttons[won] : null;

    // The back key closes the board too; without a level chosen, or a cart to play it on, there is nothing to go back to.
    protected override void OutAnimationStarts()
    {
        if (_board != Board.Playing || Cart is null)
            Leave();
    }

    private void Leave()
    {
        if (_board == Board.Leaving)
            return;
        _board = Board.Leaving;
        Main.Instance.OnClickBack();
    }
}
