using System.Runtime.InteropServices;
using SkiaSharp;

namespace Bodrik.Engine.Graphics;

/// <summary>
/// Paints what a path builder holds. SkiaSharp would wrap the path in a new object each time, and a stroke that moves is
/// painted every frame, so the path is taken from the builder, painted and let go in the library itself.
/// </summary>
internal static class BuiltPath
{
    public static void Draw(SKCanvas canvas, SKPathBuilder builder, SKPaint paint)
    {
        var path = Native.sk_pathbuilder_detach_path(builder.Handle);
        Native.sk_canvas_draw_path(canvas.Handle, path, paint.Handle);
        Native.sk_path_delete(path);
        GC.KeepAlive(canvas);
        GC.KeepAlive(builder);
        GC.KeepAlive(paint);
    }

    private static class Native
    {
        private const string Skia = "libSkiaSharp";

        [DllImport(Skia, ExactSpelling = true)]
        public static extern nint sk_pathbuilder_detach_path(nint builder);

        [DllImport(Skia, ExactSpelling = true)]
        public static extern void sk_canvas_draw_path(nint canvas, nint path, nint paint);

        [DllImport(Skia, ExactSpelling = true)]
        public static extern void sk_path_delete(nint path);
    }
}
