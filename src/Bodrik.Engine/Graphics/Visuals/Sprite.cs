namespace Bodrik.Engine.Graphics;

/// <summary>The side from which a partly filled sprite shows.</summary>
public enum FillFrom
{
    Left,
    Right,
    Bottom,
    Top,

    /// <summary>Round the middle, from twelve o'clock.</summary>
    Clockwise,
}

/// <summary>Shows one drawing, with its pivot on the object. It is also the interface's image.</summary>
public sealed partial class Sprite : Visual
{
    public Drawing? Drawing { get; set; }
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;
    public FillFrom FillFrom { get; set; }

    /// <summary>Vouches that the drawing is solid all over. While it fills the view, nothing behind it is painted.</summary>
    public bool IsBackdrop { get; set; }

    public override Rect LocalBounds => Flip.Apply(Frame);

    internal override Rect Reach => _size is null ? (Object.ToWorld * Flip).Apply(Drawing?.Extent ?? default) : Bounds;
    internal override IEnumerable<Drawing> Drawings => Drawing is null ? [] : [Drawing];

    private Affine Flip => Affine.Of(Vec2.Zero, 0, new(FlipX ? -1 : 1, FlipY ? -1 : 1));

    /// <summary>The drawing's own colour under a world point, whatever the tint, size and fill.</summary>
    public Colour ColourAt(Vec2 worldPoint) =>
        Drawing?.ColourAt(Flip.Apply(Object.ToLocal(worldPoint))) ?? Colour.Clear;

    internal bool Hides(Rect area) =>
        this is { IsBackdrop: true, Fill: >= 1, Alpha: >= 1, Blend: Blend.Normal, Masking: Masking.None }
        && Object.ToWorld.IsUpright
        && Bounds.Contains(area.Min)
        && Bounds.Contains(area.Max);

    internal override PlacedDrawing? Alone(int part) =>
        Drawing is { } drawing && Fill >= 1 && (_size is null || !drawing.Bounds.HasArea)
            ? new(drawing, Object.ToWorld * Flip, Tint)
            : null;

    internal override void Paint(Painter painter)
    {
        if (Drawing is null || Fill <= 0)
            return;

        var toWorld = Object.ToWorld * Flip;
        if (Fill >= 1)
            PaintWhole(painter, Drawing, toWorld);
        else if (FillFrom == FillFrom.Clockwise)
            PaintSector(painter, Drawing, toWorld);
        else
        {
            using (painter.ClipTo(FilledPart(Frame), toWorld))
                PaintWhole(painter, Drawing, toWorld);
        }
    }

    private Rect FilledPart(Rect all) =>
        FillFrom switch
        {
            FillFrom.Left => all with { Max = all.Max with { X = all.Min.X + all.Width * Fill } },
            FillFrom.Right => all with { Min = all.Min with { X = all.Max.X - all.Width * Fill } },
            FillFrom.Bottom => all with { Max = all.Max with { Y = all.Min.Y + all.Height * Fill } },
            _ => all with { Min = all.Min with { Y = all.Max.Y - all.Height * Fill } },
        };

    // A sector is the right half of the dial, and then the left, each cut by a half that turns with the hand.
    private void PaintSector(Painter painter, Drawing drawing, Affine toWorld)
    {
        var reach = Frame.Size.Length;
        var rightHalf = new Rect(new(0, -reach), new(reach, reach));
        Affine Turned(float turns) => toWorld * Affine.Of(Frame.Centre, -360 * turns, Vec2.One);

        for (var start = 0f; start < Fill; start += 0.5f)
        {
            using (painter.ClipTo(rightHalf, Turned(start)))
            using (painter.ClipTo(rightHalf, Turned(MathF.Min(start, Fill - 0.5f))))
                PaintWhole(painter, drawing, toWorld);
        }
    }
}
