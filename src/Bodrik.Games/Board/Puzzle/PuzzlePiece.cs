namespace Bodrik.Games.Board.Puzzle;

/// <summary>A loose piece: the part of the picture that its slot's shape covers.</summary>
public sealed class PuzzlePiece : Component
{
    private const float ShrinkTime = 0.4f;

    public required Sprite Renderer { get; init; }
    public required Sprite Edge { get; init; }
    public required SortingGroup Group { get; init; }
    public required DragObject DragObj { get; init; }
    public required PieceDragCheck DragCheck { get; init; }

    /// <summary>Its size as it lies in the tray, which it shrinks back to when it fits nowhere.</summary>
    public required float TrayScale { get; init; }

    public void CopyPiece(PlacedPiece slot, Drawing picture)
    {
        DragObj.Id = slot.DropID;
        Edge.Drawing = slot.Edge;
        Renderer.Drawing = new Collage().Add(picture, -slot.Offset).CutTo(slot.MaskSprite, $"piece {slot.DropID}");
    }

    /// <summary>Sets how high it lies in the heap.</summary>
    public void SetMaskInt(int order) => Group.Sorting = order;

    protected override void Wake() => DragObj.OnDropFailed += ShrinkBack;

    private void ShrinkBack() => Object.Animate(ShrinkTime, OutQuad, scale: TrayScale);
}
