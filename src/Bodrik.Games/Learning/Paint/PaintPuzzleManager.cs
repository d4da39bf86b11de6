/*
 * Leads from the pop-up of pictures to the win. Start shows the pop-up with the picture and its
 * model shrunk to nothing; LoadConfig takes the choice, wires the puzzle's events and shrinks the
 * pop-up. The end of that animation leads through PopUpGone to ShowPuzzle, which grows both and
 * raises OnConfigLoaded. From LoadConfig on, selected pieces are passed to the puzzle, whose
 * verdicts come back through PartPainted and Wrong.
 */
namespace Bodrik.Games.Learning.Paint;

/// <summary>Offers the pictures, shows the chosen one beside its model, and tells when it is painted.</summary>
public sealed class PaintPuzzleManager : Component
{
    private const float PopUpIn = 1.5f;
    private const float PopUpOut = 1;
    private const float ShowDelay = 0.2f;
    private const float GrowTime = 1;
    private const float EndDelay = 3;

    private bool _puzzleCompleted;

    public required PaintAreaPuzzle Puzzle { get; init; }
    public required Sprite HintRenderer { get; init; }
    public required IReadOnlyList<AreaPuzzlePiece> PaintPuzzlePieces { get; init; }
    public required SceneObject PopUpParent { get; init; }
    public required SceneObject PopUpBox { get; init; }
    public required SceneObject HintBox { get; init; }

    public PaintPuzzleConfig? Config { get; private set; }

    public event Action? OnConfigLoaded;
    public event Action? OnPartPainted;
    public event Action? OnCompleted;

    public void LoadConfig(PaintPuzzleConfig config)
    {
        Config = config;
        HintRenderer.Drawing = config.HintSprite;
        Puzzle.LoadSetup(config);
        Puzzle.OnPieceSettedCorrectly += PartPainted;
        Puzzle.OnPieceSettedWrong += Wrong;
        PreparePuzzle();
        PopUpBox.Animate(PopUpOut, IN_BACK, xScale: 0, yScale: 0, onComplete: PopUpGone);
    }

    public void PreparePuzzle()
    {
        foreach (var piece in PaintPuzzlePieces.Where(piece => !piece.Drag))
            piece.OnSelected += PieceSelected;
    }

    public void PieceSelected(AreaPuzzlePiece piece) => Puzzle.SetPieceAsSelected(piece);

    /// <summary>
    /// Wrong colours get here too, so a hint that ends on OnPartPainted ends at the first try,
    /// right or not.
    /// </summary>
    public void PartPainted() => OnPartPainted?.Invoke();

    public void Wrong()
    {
        ProgressEffects.Get.WrongStep(playNarration: true);
        ProgressEffects.Get.WrongOverlayFlash(playSFX: true);
    }

    /// <summary>Ends the game won, once, a while after the picture is first whole.</summary>
    public void PuzzleCompleted()
    {
        if (_puzzleCompleted)
            return;
        // Set before the event, so a listener that calls back in here cannot start a second
        // ending.
        _puzzleCompleted = true;
        OnCompleted?.Invoke();
        // There may be no minigame left once the 3 seconds are up, hence the null check.
        Run(Routines.Do(EndDelay, () => Minigame.Instance?.End(victory: true)));
    }

    /// <summary>The pot of the hint's colour, and where the hint taps.</summary>
    public (Vec2 Pot, Vec2 Area) GetTutorialPoints()
    {
        // Logic exists only after LoadConfig, so this must not be called sooner; First throws if
        // no piece has the colour.
        var logic = Puzzle.Logic!;
        var pot = PaintPuzzlePieces.First(piece => piece.PaintColor == logic.TutorialColor);
        return (pot.Object.Position, logic.HandPoint.Position);
    }

    protected override void Start()
    {
        AudioLibrary.Of<PaintAudioLibrary>().ChooseIntro.PlayAsNarration(cutPrevious: false);
        PopUpParent.Active = true;
        Puzzle.Object.LocalScale = Vec2.Zero;
        HintBox.LocalScale = Vec2.Zero;
        PopUpBox.ScaleIn(Vec2.One, PopUpIn, OUT_ELASTIC);
    }

    protected override void OnDisabled()
    {
        // Removing a handler that was never added does nothing, so this also holds when no picture
        // was chosen.
        Puzzle.OnPieceSettedCorrectly -= PartPainted;
        Puzzle.OnPieceSettedWrong -= Wrong;
    }

    private void PopUpGone()
    {
        PopUpParent.Active = false;
        Run(ShowPuzzle());
        AudioLibrary.Of<PaintAudioLibrary>().DrawIntro.PlayAsNarration(cutPrevious: false);
    }

    private IEnumerator<Wait> ShowPuzzle()
    {
        yield return Wait.Seconds(ShowDelay);
        Puzzle.Object.Animate(GrowTime, OUT_ELASTIC, xScale: 1, yScale: 1);
        HintBox.Animate(GrowTime, OUT_ELASTIC, xScale: 1, yScale: 1);
        // OnConfigLoaded waits for full size, 0.2 + 1 = 1.2 seconds after the pop-up is gone.
        yield return Wait.Seconds(GrowTime);
        OnConfigLoaded?.Invoke();
    }
}
