using SkiaSharp;

namespace Bodrik.Engine.Graphics;

/// <summary>Draws a game into the window of the current OpenGL context, which has no stencil buffer.</summary>
public sealed class WindowRenderer : IDisposable
{
    // Skia does without one, and software OpenGL paints a plain rectangle much more quickly on a window without one.
    private const int StencilBits = 0;
    private const long DeviceMemory = 128 << 20;

    private readonly GRGlInterface _gl;
    private readonly GRContext _device;
    private readonly Renderer _renderer;
    private readonly bool _paintsInPlace;
    private GRBackendRenderTarget? _target;
    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    private SKSurface? _surface;
    private SKSurface? _kept;
    private Vec2 _size;

    /// <param name="findFunction">Gives the address of an OpenGL function, or zero.</param>
    /// <param name="paintsInPlace">
    /// Whether the host shows a frame that is painted in part by copying just those parts to the screen, so that they can
    /// be painted on the window's own buffer.
    /// </param>
    /// <param name="submit">Has OpenGL start on what it has been given so far, as a flush does.</param>
    /// <exception cref="NotSupportedException">The context cannot be drawn with.</exception>
    public WindowRenderer(Func<string, nint> findFunction, bool paintsInPlace, Action? submit)
    {
        _paintsInPlace = paintsInPlace;
        // Skia probes for EGL, and X11 answers any name with an address that must not be called.
        _gl =
            GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name))
            ?? throw new NotSupportedException("OpenGL lacks functions that drawing needs.");
        _device = GRContext.CreateGl(_gl) ?? throw new NotSupportedException("This OpenGL cannot be drawn with.");
        _device.SetResourceCacheLimit(DeviceMemory);
        _renderer = new(_device) { DefersDrift = true, Submit = submit };
    }

    /// <summary>What the last frame painted.</summary>
    public FramePaint Painted => _renderer.Painted;

    /// <summary>The parts of the window that the last frame painted, in pixels from the top left.</summary>
    public IReadOnlyList<Rect> Changed => _renderer.Changed;

    /// <summary>
    /// Draws the present frame at the display's window size, if anything in it has changed; the host then swaps the
    /// buffers, or copies the parts that changed. Only those are painted again, on the window's buffer if the host copies
    /// them, and otherwise on a picture that is kept, since a swap leaves the window's buffer undefined.
    /// </summary>
    /// <param name="whole">Draws it even if nothing has changed, as when the window was uncovered.</param>
    /// <returns>Whether it drew, and so whether the buffers need swapping.</returns>
    public bool Draw(Game game, bool whole)
    {
        var resized = _size != game.Display.WindowSize;
        if (resized)
            Resize(game.Display.WindowSize);
        if (_surface is null)
            return false;
        if (!_renderer.Draw(game, (_kept ?? _surface).Canvas, whole || resized))
            return false;
        _kept?.Draw(_surface.Canvas, 0, 0, _copy);
        _device.Flush();
        return true;
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _copy.Dispose();
        _kept?.Dispose();
        _surface?.Dispose();
        _target?.Dispose();
        _device.Dispose();
        _gl.Dispose();
    }

    private void Resize(Vec2 size)
    {
        _size = size;
        _surface?.Dispose();
        _target?.Dispose();
        var window = new GRGlFramebufferInfo(fboId: 0, SKColorType.Rgba8888.ToGlSizedFormat());
        _target = new((int)size.X, (int)size.Y, sampleCount: 0, StencilBits, window);
        _surface = SKSurface.Create(_device, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        _kept?.Dispose();
        if (_paintsInPlace)
            return;
        var kept = new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        _kept = SKSurface.Create(
            _device,
            budgeted: false,
            kept,
            sampleCount: 0,
            GRSurfaceOrigin.BottomLeft,
            null,
            false
        );
    }
}
