using System.Runtime.InteropServices.Marshalling;
using Bodrik.Games;
using SDL;
using static SDL.SDL3;

namespace Bodrik.Desktop;

/// <summary>The native window and the OpenGL surface in it.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    private const int LeastWidth = 480;
    private const int LeastHeight = 270;

    // A frame that the window system has not drawn yet cannot be measured, so room is kept for one this tall.
    private const int LikelyTitleBar = 40;
    private const int IconPixels = 128;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly SoftwareGl _gl;
    private readonly WindowRenderer _renderer;
    private readonly CopySubBuffer? _copySubBuffer;
    private Scene? _shown;

    // A driver may give the buffer that frames are painted on a new size only as it swaps, as Mesa's software one does,
    // so the first frame after a resize can be painted on a buffer of the old size and shown cut off.
    private Vec2? _swappedAt;

    // Until the whole of a frame is known to be on the screen, each frame is painted and swapped whole.
    private bool _showsWhole;

    /// <param name="copiesParts">Whether a frame may be shown by copying only what changed, as <see cref="GameWindow"/> says.</param>
    /// <exception cref="NoWindowException">There is no display, or no OpenGL.</exception>
    public GlWindow(bool copiesParts = true)
    {
        SoftwareGl.PaintWithFewThreads();
        SDL_SetAppMetadata(BodrikGame.Title, (Utf8String)null, "bodrik-professions");
        InputRelay.Configure();
        // Asking for a Wayland that is not there makes its library complain on standard error.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,kmsdrm"u8);
        // Without a display SDL falls back on a driver whose windows nobody can see.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new NoWindowException(NoWindowException.Display, "no window system answered");
        SDL_DisableScreenSaver();

        // Without a stencil, software OpenGL paints a plain rectangle by a quicker way; drawing does without one.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        _window = SDL_CreateWindow(
            BodrikGame.Title,
            LeastWidth,
            LeastHeight,
            SDL_WindowFlags.SDL_WINDOW_OPENGL
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        );
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
            throw new NoWindowException(NoWindowException.Driver, SDL_GetError());
        _copySubBuffer = copiesParts ? FindCopySubBuffer() : null;
        _gl = new(name => SDL_GL_GetProcAddress(name));
        try
        {
            var flush = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush");
            _renderer = new(
                _gl.Find,
                paintsInPlace: _copySubBuffer is not null,
                submit: flush is null ? null : () => flush()
            );
        }
        catch (NotSupportedException fault)
        {
            throw new NoWindowException(NoWindowException.Driver, fault.Message);
        }

        SDL_GL_SetSwapInterval(1);
        SDL_SetWindowMinimumSize(_window, LeastWidth, LeastHeight);
        FitScreen();
        SDL_ShowWindow(_window);
        SetIcon();
    }

    public Vec2 PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new(width, height);
        }
    }

    public float Density => SDL_GetWindowPixelDensity(_window);

    /// <summary>Frames put on the screen since the window opened.</summary>
    public long FramesPresented { get; private set; }

    public FramePaint Painted => _renderer.Painted;

    /// <summary>Puts the present frame on the screen, if it differs from the one there or the screen may have lost it.</summary>
    public void Show(Game game)
    {
        var size = game.Display.WindowSize;
        var fits = _swappedAt == size;
        if (_renderer.Draw(game, whole: !_showsWhole || !fits))
        {
            if (Present())
                (_swappedAt, _showsWhole) = (size, fits);
            FramesPresented++;
        }

        // A new scene's first picture is still under the cover, where a pause does not show.
        if (_shown is not null && _shown != game.Scenes.Active)
            SpareMemory.GiveBack();
        _shown = game.Scenes.Active;
    }

    /// <summary>Makes the window so many pixels wide and high, as far as the screen allows.</summary>
    public void Resize(Vec2 pixels)
    {
        var density = Density;
        SDL_SetWindowSize(_window, (int)MathF.Round(pixels.X / density), (int)MathF.Round(pixels.Y / density));
        SDL_SyncWindow(_window);
    }

    /// <summary>Shows the next frame whole, since what the screen had of this one may be lost.</summary>
    public void Uncover() => _showsWhole = false;

    private void FitScreen()
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(_window), &room))
            return;
        int top = 0,
            left = 0,
            bottom = 0,
            right = 0;
        if (!SDL_GetWindowBordersSize(_window, &top, &left, &bottom, &right) || top == 0)
            top = LikelyTitleBar;
        var (width, height) = FirstWindowSize.Within(
            (room.w - left - right, room.h - top - bottom),
            (LeastWidth, LeastHeight)
        );
        SDL_SetWindowSize(_window, width, height);
        SDL_SetWindowPosition(_window, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
    }

    /// <summary>Shows the window in front of the others, restored if it was minimised.</summary>
    public void BringForward()
    {
        SDL_RestoreWindow(_window);
        SDL_RaiseWindow(_window);
    }

    /// <summary>Asks to be the window that has the keys, without leaving full screen.</summary>
    public void TakeFocus() => SDL_RaiseWindow(_window);

    public void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(_window, !SDL_GetWindowFlags(_window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    public void Dispose()
    {
        _renderer.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    /// <summary>
    /// Swaps the frame whole, or copies only the parts that changed, which spares the screen's server all the rest: most of
    /// what a frame costs without a graphics card. A swap may leave the back buffer undefined, but each part that is copied
    /// was painted anew, over the last frame that the screen shows whole.
    /// </summary>
    /// <returns>Whether it swapped.</returns>
    private bool Present()
    {
        var window = new Rect(Vec2.Zero, PixelSize);
        if (_copySubBuffer is not { } copy || _renderer.Changed is not [var first, ..] || first == window)
        {
            SDL_GL_SwapWindow(_window);
            return true;
        }
        var changed = _renderer.Changed;
        for (var i = 0; i < changed.Count; i++)
        {
            var part = changed[i].Within(window);
            if (part.HasArea)
                copy.Copy((int)part.Min.X, (int)(window.Max.Y - part.Max.Y), (int)part.Width, (int)part.Height);
        }
        return false;
    }

    /// <summary>An X11 server's way of showing part of the back buffer, if it has one.</summary>
    private CopySubBuffer? FindCopySubBuffer()
    {
        var properties = SDL_GetWindowProperties(_window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var drawable = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        var screen = (int)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        // X11 answers any name with an address, so only the list of extensions tells whether it is there.
        var query = (delegate* unmanaged<nint, int, byte*>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
        if (display == 0 || drawable == 0 || query is null)
            return null;
        var extensions = Utf8StringMarshaller.ConvertToManaged(query(display, screen)) ?? "";
        if (!extensions.Split(' ').Contains("GLX_MESA_copy_sub_buffer"))
            return null;
        var function = (delegate* unmanaged<nint, nuint, int, int, int, int, void>)SDL_GL_GetProcAddress(
            "glXCopySubBufferMESA"
        );
        return function is null ? null : new(display, drawable, function);
    }

    private sealed class CopySubBuffer(
        nint display,
        nuint drawable,
        delegate* unmanaged<nint, nuint, int, int, int, int, void> function
    )
    {
        public void Copy(int left, int bottom, int width, int height) =>
            function(display, drawable, left, bottom, width, height);
    }

    private void SetIcon()
    {
        var icon = Picture.Of(ArtFile.Load("frame/icon")["icon"], IconPixels);
        fixed (byte* pixels = icon.Rgba)
        {
            var pitch = icon.Rgba.Length / icon.Height;
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, pitch);
            SDL_SetWindowIcon(_window, surface);
            SDL_DestroySurface(surface);
        }
    }
}
