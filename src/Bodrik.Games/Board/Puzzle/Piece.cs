namespace Bodrik.Games.Board.Puzzle;

/// <summary>A loose piece: the part of the picture that its slot's shape covers.</summary>
public sealed class Piece : Component
{
    private const float ShrinkTime = 0.4f;

    public required Sprite Picture { get; init; }
    public required Sprite Edge { get; init; }
    public required SortingGroup Group { get; init; }
    public required DragObject Drag { get; init; }

    /// <summary>Its size as it lies in the tray, which it shrinks back to when it fits nowhere.</summary>
    public float TrayScale { get; private set; } = 1;

    public void CutFrom(Slot slot, Drawing picture)
    {
        Drag.Id = slot.Id;
        Edge.Drawing = slot.Edge;
        Picture.Drawing = new Collage().Add(picture, -slot.Offset).CutTo(slot.Shape, $"piece {slot.Id}");
    }

    /// <summary>Makes where it lies now, at that size, the place in the tray it goes back to when it fits nowhere.</summary>
    public void LieInTray(float scale)
    {
        TrayScale = scale;
        Object.LocalScale = Vec2.All(scale);
        Drag.HomeHere();
    }

    /// <summary>Sets how high it lies in the heap.</summary>
    public void LieAt(int order) => Group.Sorting = order;

    protected override void Wake() => Drag.OnDropFailed += GoBack;

    // It is laid back in the tray with the sound with which it would have been laid in its slot.
    private void GoBack()
    {
        ManagerSound.PlaySound(Drag.SoundDrop);
        Object.Animate(ShrinkTime, OutQuad, scale: TrayScale);
    }
}
