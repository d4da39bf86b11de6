namespace Bodrik.Games.Learning.Strips;

/// <summary>One numbered strip of the picture, seen through a window of its own.</summary>
public sealed class SplitMask : Component
{
    private const int HeldOrder = 100;
    private const float HeldAlpha = 0.5f;
    private const float FadeTime = 0.4f;
    private const float SlideTime = 0.3f;
    private const float RowDrop = -0.22f;
    private const float BadgeGap = 0.55f;

    /// <summary>The window's area in its own units: a little taller than the picture, for the badge below.</summary>
    private static readonly Vec2 AreaSize = (1, 1.75);

    private int _previous;

    public required SceneObject Window { get; init; }

    /// <summary>What the picture is seen through: the window's rectangle.</summary>
    public required Crop Cut { get; init; }
    public required BoxCollider Area { get; init; }
    public required Sprite Picture { get; init; }
    public required SortingGroup Group { get; init; }
    public required Sprite Badge { get; init; }
    public required Label Number { get; init; }

    /// <summary>The strip's outline, as the corners of its window.</summary>
    public required List<Vec2> Frame { get; init; }
    public required Line Outline { get; init; }
    public required SplitMove Move { get; init; }

    public SplitController? SplitController { get; private set; }
    public SlotPos? Slot { get; private set; }
    public int Value { get; private set; }

    public void SetController(SplitController controller) => SplitController = controller;

    public void UpdateSquareRepresentation(Drawing badge) => Badge.Drawing = badge;

    public void SetMaskSize(Vec2 size, float xPos, Drawing picture, int index)
    {
        Object.LocalPosition = (xPos, RowDrop);
        Window.LocalScale = size;
        Cut.Size = size;
        Area.Size = AreaSize;
        Picture.Object.LocalPosition = (xPos, 0);
        Picture.Drawing = picture;
        Group.Order = index;
        Badge.Object.LocalPosition = (0, -size.Y / 2 - BadgeGap);
        var (x, y) = size / 2;
        Frame.Clear();
        Frame.AddRange([(-x, -y), (-x, y), (x, y), (x, -y), (-x, -y)]);
    }

    public void SetOrder(int value)
    {
        Value = value;
        Number.Text = $"{value}";
    }

    /// <summary>Binds the strip and the slot to each other, and puts it there at once or slides it there.</summary>
    public void SetSlot(SlotPos slot, bool autoPos, bool useCodeAnimation, Clip? slide = null)
    {
        Slot = slot;
        slot.Occupied = this;
        if (autoPos)
        {
            Object.LocalPosition = slot.PosFixes;
            Object.Position = (Object.Position.X, SplitMove.RowY);
        }
        if (!useCodeAnimation)
            return;
        ManagerSound.PlaySound(slide, randomize: true);
        Object.Animate(SlideTime, IN_OUT_CUBIC, x: slot.PosFixes.X, localPos: true);
        Object.Animate(SlideTime, IN_OUT_CUBIC, y: SplitMove.RowY);
    }

    public void SaveSortingOrder()
    {
        _previous = Group.Order;
        Group.Order = HeldOrder;
    }

    public void ResetSortingOrder() => Group.Order = _previous;

    /// <summary>The finger's number, said aloud.</summary>
    public void Sound() => ManagerSound.Get.CommonSounds.GetNumber(Value - 1).PlayAsNarration(cutPrevious: true);

    /// <summary>See-through while held; with an alpha, fades to it, number and all.</summary>
    public void LowAlpha(bool enable, float? alpha = null)
    {
        if (alpha is { } to)
        {
            Picture.BlendColor(FadeTime, LINEAR, a: to);
            Badge.BlendColor(FadeTime, LINEAR, a: to);
            Outline.BlendColor(FadeTime, LINEAR, a: to);
            Number.Tint = Colour.White.WithAlpha(0);
            return;
        }
        var shade = Colour.White.WithAlpha(enable ? HeldAlpha : 1);
        (Picture.Tint, Badge.Tint) = (shade, shade);
    }
}
