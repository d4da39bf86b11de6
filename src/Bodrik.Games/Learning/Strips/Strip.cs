namespace Bodrik.Games.Learning.Strips;

/// <summary>One numbered strip of the picture, seen through a window of its own.</summary>
public sealed class Strip : Component
{
    private const int HeldOrder = 100;
    private const float HeldAlpha = 0.5f;
    private const float FadeTime = 0.4f;
    private const float SlideTime = 0.3f;
    private const float RowDrop = -0.22f;
    private const float BadgeGap = 0.55f;

    /// <summary>The window's area in its own units: a little taller than the picture, for the badge below.</summary>
    private static readonly Vec2 AreaSize = (1, 1.75);

    private int _restingOrder;

    public required SceneObject Window { get; init; }

    /// <summary>What the picture is seen through: the window's rectangle.</summary>
    public required Crop Cut { get; init; }
    public required BoxCollider Area { get; init; }
    public required Sprite Picture { get; init; }
    public required SortingGroup Group { get; init; }
    public required Sprite Badge { get; init; }
    public required Label Label { get; init; }

    /// <summary>The strip's outline, as the corners of its window.</summary>
    public required List<Vec2> Frame { get; init; }
    public required Line Outline { get; init; }
    public required StripGrip Grip { get; init; }

    /// <summary>The slot it lies in, which it keeps while it is held.</summary>
    public Slot? Slot { get; private set; }

    /// <summary>Its number, from 1 for the leftmost part of the picture.</summary>
    public int Number
    {
        get;
        set
        {
            field = value;
            Label.Text = $"{value}";
        }
    }

    /// <summary>Shows the part of the picture at <paramref name="offset"/>, in a window of the strip's size.</summary>
    public void Fit(Vec2 size, float offset, Drawing picture, int index)
    {
        Object.LocalPosition = (offset, RowDrop);
        Window.LocalScale = size;
        Cut.Size = size;
        Area.Size = AreaSize;
        Picture.Object.LocalPosition = (offset, 0);
        Picture.Drawing = picture;
        Group.Order = _restingOrder = index;
        Badge.Object.LocalPosition = (0, -size.Y / 2 - BadgeGap);
        var (x, y) = size / 2;
        Frame.Clear();
        Frame.AddRange([(-x, -y), (-x, y), (x, y), (x, -y), (-x, -y)]);
    }

    /// <summary>Binds the strip and the slot to each other.</summary>
    public void Lay(Slot slot)
    {
        Slot = slot;
        slot.Strip = this;
    }

    /// <summary>Lays it in the slot and puts it there at once.</summary>
    public void MoveInto(Slot slot)
    {
        Lay(slot);
        Object.LocalPosition = slot.Position;
        Object.Position = (Object.Position.X, StripGrip.RowY);
    }

    /// <summary>Lays it in the slot and slides it there, with a sound.</summary>
    public void SlideInto(Slot slot, Clip? sound)
    {
        Lay(slot);
        ManagerSound.PlaySound(sound, randomize: true);
        Object.Animate(SlideTime, InOutCubic, x: slot.Position.X, localPos: true);
        Object.Animate(SlideTime, InOutCubic, y: StripGrip.RowY);
    }

    /// <summary>Held: drawn over the rest and seen through, its number said aloud.</summary>
    public void Lift()
    {
        ManagerSound.Get.CommonSounds.GetNumber(Number - 1).PlayAsNarration(cutPrevious: true);
        Group.Order = HeldOrder;
        SeeThrough(true);
    }

    public void Lower()
    {
        Group.Order = _restingOrder;
        SeeThrough(false);
    }

    /// <summary>Its edges, badge and number fade, so that the strips read as the whole picture.</summary>
    public void Join()
    {
        Badge.BlendColor(FadeTime, Linear, a: 0);
        Outline.BlendColor(FadeTime, Linear, a: 0);
        Label.BlendColor(FadeTime, Linear, a: 0);
    }

    private void SeeThrough(bool held)
    {
        var shade = Colour.White.WithAlpha(held ? HeldAlpha : 1);
        (Picture.Tint, Badge.Tint) = (shade, shade);
    }
}
