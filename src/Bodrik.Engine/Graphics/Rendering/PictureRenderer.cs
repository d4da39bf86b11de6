using SkiaSharp;

namespace Bodrik.Engine.Graphics;

/// <summary>Draws a game without a window, just as the window would: painting again only what has changed.</summary>
public sealed class PictureRenderer : IDisposable
{
    private readonly Renderer _renderer;
    private SKSurface? _kept;
    private Vec2 _size;

    /// <param name="defersDrift">
    /// Whether, as in the window, a drawing that has moved by less than half a pixel since it was painted is painted again
    /// only once it has moved further or stops. Otherwise each picture shows every drawing exactly where it is.
    /// </param>
    public PictureRenderer(bool defersDrift = false) => _renderer = new(device: null) { DefersDrift = defersDrift };

    /// <summary>The memory that rasterised art takes.</summary>
    public long RasterBytes => _renderer.RasterBytes;

    /// <summary>What the last picture took to paint; nothing when it had not changed since the one before.</summary>
    public FramePaint Painted => _renderer.Painted;

    /// <summary>
    /// How many things the last picture worked out where and how to paint anew; what lay and looked as before was taken
    /// from the picture before.
    /// </summary>
    public int Worked => _renderer.Worked;

    /// <summary>The present frame, at the display's window size.</summary>
    public Picture Take(Game game)
    {
        var resized = _kept is null || _size != game.Display.WindowSize;
        if (resized)
        {
            _size = game.Display.WindowSize;
            _kept?.Dispose();
            _kept = SKSurface.Create(Picture.Format((int)_size.X, (int)_size.Y));
        }
        _renderer.Draw(game, _kept!.Canvas, whole: resized);
        return new(_kept, (int)_size.X, (int)_size.Y);
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _kept?.Dispose();
    }
}
