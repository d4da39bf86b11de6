using SkiaSharp;

namespace Bodrik.Engine.Graphics;

/// <summary>The pixels of one frame.</summary>
public sealed class Picture
{
    private const int Channels = 4;

    private readonly byte[] _rgba;

    internal Picture(SKSurface surface, int width, int height)
    {
        (Width, Height) = (width, height);
        using var bitmap = new SKBitmap(Format(width, height));
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        _rgba = bitmap.Bytes;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Red, green, blue and alpha of every pixel, in rows from the top.</summary>
    public ReadOnlySpan<byte> Rgba => _rgba;

    /// <summary>The colour of a pixel, counted from the lower left like all of the window's pixels.</summary>
    public Colour this[int x, int y]
    {
        get
        {
            var pixel = Rgba.Slice(((Height - 1 - y) * Width + x) * Channels, Channels);
            return new SKColor(pixel[0], pixel[1], pixel[2], pixel[3]).ToColour();
        }
    }

    public Colour this[Vec2 pixel] => this[(int)pixel.X, (int)pixel.Y];

    /// <summary>A drawing on a clear ground, scaled so that its bounds are this many pixels high.</summary>
    public static Picture Of(Drawing drawing, int height)
    {
        var bounds = drawing.Bounds;
        var scale = height / bounds.Height;
        var width = (int)MathF.Round(bounds.Width * scale);
        using var surface = SKSurface.Create(Format(width, height));
        surface.Canvas.Scale(scale, -scale);
        surface.Canvas.Translate(-bounds.Min.X, -bounds.Max.Y);
        drawing.Draw(surface.Canvas);
        return new(surface, width, height);
    }

    public byte[] ToPng()
    {
        using var image = SKImage.FromPixelCopy(Format(Width, Height), _rgba);
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        return png.ToArray();
    }

    /// <summary>Writes a PNG file, making its folder if need be.</summary>
    public void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, ToPng());
    }

    internal static SKImageInfo Format(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
