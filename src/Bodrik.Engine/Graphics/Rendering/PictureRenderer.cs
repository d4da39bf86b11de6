using SkiaSharp;

namespace Bodrik.Engine.Graphics;

/// <summary>Draws a game without a window, just as the window would.</summary>
public sealed class PictureRenderer : IDisposable
{
    private readonly Renderer _renderer = new(device: null);

    /// <summary>The memory that rasterised art takes.</summary>
    public long RasterBytes => _renderer.RasterBytes;

    /// <summary>The present frame, at the display's window size.</summary>
    public Picture Take(Game game)
    {
        var (width, height) = ((int)game.Display.WindowSize.X, (int)game.Display.WindowSize.Y);
        using var surface = SKSurface.Create(Picture.Format(width, height));
        _renderer.Draw(game, surface.Canvas);
        return new(surface, width, height);
    }

    public void Dispose() => _renderer.Dispose();
}
