using SkiaSharp;

namespace Bodrik.Engine.Graphics;

/// <summary>Draws a game into the window of the current OpenGL context, which needs eight stencil bits.</summary>
public sealed class WindowRenderer : IDisposable
{
    private const int StencilBits = 8;
    private const long DeviceMemory = 128 << 20;

    private readonly GRGlInterface _gl;
    private readonly GRContext _device;
    private readonly Renderer _renderer;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;
    private Vec2 _size;

    /// <param name="findFunction">Gives the address of an OpenGL function, or zero.</param>
    /// <exception cref="NotSupportedException">The context cannot be drawn with.</exception>
    public WindowRenderer(Func<string, nint> findFunction)
    {
        // Skia probes for EGL, and X11 answers any name with an address that must not be called.
        _gl =
            GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name))
            ?? throw new NotSupportedException("OpenGL lacks functions that drawing needs.");
        _device = GRContext.CreateGl(_gl) ?? throw new NotSupportedException("This OpenGL cannot be drawn with.");
        _device.SetResourceCacheLimit(DeviceMemory);
        _renderer = new(_device);
    }

    /// <summary>Draws the present frame at the display's window size; the host then swaps the buffers.</summary>
    public void Draw(Game game)
    {
        if (_size != game.Display.WindowSize)
            Resize(game.Display.WindowSize);
        if (_surface is null)
            return;
        _renderer.Draw(game, _surface.Canvas);
        _device.Flush();
    }

    public void Dispose()
    {
        _renderer.Dispose();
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
    }
}
