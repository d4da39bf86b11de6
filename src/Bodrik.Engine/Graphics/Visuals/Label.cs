namespace Bodrik.Engine.Graphics;

/// <summary>Which part of a label's lines lies on its object.</summary>
public enum TextAlign
{
    Centre,
    Left,
    Right,
}

/// <summary>How text is set. Lengths are in the object's units.</summary>
public sealed record TextStyle
{
    /// <summary>The size of the type; capitals are about 0.7 of it.</summary>
    public float Size { get; init; } = 0.5f;
    public Colour Colour { get; init; } = Colour.White;
    public Colour? Outline { get; init; }
    public TextAlign Align { get; init; }

    /// <summary>The room there is. Text is broken between words, and then shrunk, until it fits.</summary>
    public Vec2? Box { get; init; }
}

/// <summary>Shows text, centred in height on its object.</summary>
public sealed class Label : Visual
{
    private Drawing? _lettering;

    public string Text
    {
        get;
        set => Change(ref field, value);
    } = "";

    public TextStyle Style
    {
        get;
        set => Change(ref field, value);
    } = new();

    public override Rect LocalBounds => Lettering.Bounds;

    private Drawing Lettering => _lettering ??= Typesetter.Set(Text, Style);

    internal override void Paint(Painter painter) => painter.Draw(Lettering, Object.ToWorld, Tint);

    private void Change<T>(ref T stored, T value)
    {
        if (!Equals(stored, value))
            _lettering = null;
        stored = value;
    }
}
