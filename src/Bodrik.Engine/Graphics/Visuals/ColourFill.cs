namespace Bodrik.Engine.Graphics;

/// <summary>A rectangle of its tint, for fades, flashes and the shade behind a popup.</summary>
public sealed class ColourFill : Visual
{
    /// <summary>Centred on the object; by default larger than any view.</summary>
    public Vec2 Size { get; set; } = Vec2.All(100);

    public override Rect LocalBounds => Rect.Around(Vec2.Zero, Size);

    internal override void Paint(Painter painter) => painter.Fill(LocalBounds, Object.ToWorld, Tint);
}
