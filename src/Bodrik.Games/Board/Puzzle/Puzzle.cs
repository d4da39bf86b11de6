namespace Bodrik.Games.Board.Puzzle;

/// <summary>The board, which shows the picture where pieces have been placed, or all of it as a hint.</summary>
public sealed class Puzzle : Component
{
    /// <summary>Must show only inside the masks of the slots.</summary>
    public required Sprite ImageRenderer { get; init; }
    public required Sprite HintRenderer { get; init; }
    public required AppDefaultButton HintButton { get; init; }

    // The button's two faces, named for what a press will do.
    public required Drawing ShowHint { get; init; }
    public required Drawing HideHint { get; init; }
    public required Clip Clip { get; init; }

    /// <summary>Only the slots that are active under it take part, so it may hold several cuts.</summary>
    public required SceneObject PlacesParent { get; init; }
    public Drawing PuzzleImage { get; set; } = null!;
    public IReadOnlyList<PlacedPiece> PlacedPieces { get; private set; } = [];

    public void ToogleHint()
    {
        var shown = HintRenderer.Object.Active = !HintRenderer.Object.Active;
        HintButton.ChangeSprite(shown ? HideHint : ShowHint);
        ManagerSound.PlaySound(Clip);
    }

    protected override void Start()
    {
        ImageRenderer.Drawing = HintRenderer.Drawing = PuzzleImage;
        HintRenderer.Object.Active = false;
        Run(Routines.Do(0, CutUp));
    }

    private void CutUp()
    {
        PlacedPieces = [.. PlacesParent.FindAll<PlacedPiece>()];
        Minigame.As<Controller>().SetPuzzlePieces(PlacedPieces);
    }
}
