using System.Xml.Linq;
using SkiaSharp;

namespace Bodrik.Engine.Graphics;

/// <summary>An immutable vector picture round its pivot. Its shapes are read when it is first drawn or measured.</summary>
public sealed class Drawing
{
    public const float PixelsPerUnit = 100;

    private readonly Lazy<VectorPicture> _vector;
    private readonly Rect? _statedBounds;
    private readonly Func<string>? _markup;

    internal Drawing(string name, SvgSource source, IReadOnlyList<XElement> shapes, bool keepTransform)
    {
        Name = name;
        _markup = () => source.Cut(shapes, keepTransform);
        _vector = new(() => VectorPicture.Read(_markup()));
        if (shapes is [var group] && group.Attribute("data-bounds") is { } stated)
        {
            _statedBounds = SvgSource.Numbers(stated.Value).Select(pixels => pixels / PixelsPerUnit).ToArray()
                is [var x, var y, var width, var height]
                ? new Rect((x, -y - height), (x + width, -y))
                : throw source.Fault(group, $"the data-bounds of \"{name}\" must be x, y, width and height.");
        }
    }

    internal Drawing(string name, VectorPicture vector)
    {
        Name = name;
        _vector = new(vector);
    }

    internal Drawing(string name, Func<VectorPicture> build) => (Name, _vector) = (name, new(build));

    public string Name { get; }

    /// <summary>The bounds its file states, or else those of its shapes: world units, y upward, round the pivot.</summary>
    public Rect Bounds => _statedBounds ?? Extent;

    /// <summary>The SVG document it is converted from, if it has one.</summary>
    internal string? Markup => _markup?.Invoke();

    /// <summary>What its shapes cover, whatever bounds its file states.</summary>
    internal Rect Extent => _vector.Value.Extent;

    /// <summary>Its colour at a point in the space of <see cref="Bounds"/>.</summary>
    public Colour ColourAt(Vec2 point)
    {
        using var pixel = new SKBitmap(1, 1);
        using var canvas = new SKCanvas(pixel);
        canvas.Clear();
        canvas.Translate(0.5f, 0.5f);
        canvas.Scale(PixelsPerUnit);
        canvas.Translate(-point.X, -point.Y);
        Draw(canvas);
        return pixel.GetPixel(0, 0).ToColour();
    }

    /// <summary>Draws it in the same space as <see cref="Bounds"/>.</summary>
    internal void Draw(SKCanvas canvas) => canvas.DrawPicture(_vector.Value.Picture);

    /// <summary>Several pieces as one drawing, with its pivot in their middle.</summary>
    internal static Drawing Centred(string name, PlacedDrawing[] pieces) =>
        new(name, () => VectorPicture.Centred(pieces));

    public override string ToString() => Name;
}
