using System.Runtime.InteropServices;
using System.Runtime.InteropServices.Marshalling;
using System.Text;

namespace Bodrik.Desktop;

/// <summary>
/// The OpenGL functions that drawing is given. Software OpenGL has a much quicker way to paint a rectangle that only
/// copies or blends a texture's pixels: it takes it where the window has no stencil, the texture keeps its pixels blue
/// first as the window does, and the shader samples it plainly at coordinates that are only interpolated. Skia's shaders
/// bias each sample, which matters only for a texture with smaller levels, and mark some inputs flat or not to be
/// corrected for perspective, which on a flat picture comes to the same; so there they are given without those, and a
/// texture of eight bits a channel is stored blue first. It must live as long as what draws with its functions.
/// </summary>
internal sealed unsafe partial class SoftwareGl
{
    // Software OpenGL paints with a thread for each core by default. What a frame paints is mostly a few small rectangles,
    // for which waking more than this many costs more than they save: at rest, fifteen cost half as much again as four.
    private const string PaintingThreads = "4";

    private const uint RendererName = 0x1F01;
    private const uint Rgba = 0x1908;
    private const uint Rgba8 = 0x8058;
    private const uint Bgra = 0x80E1;
    private const uint UnsignedByte = 0x1401;

    // As Skia writes them; should it write them otherwise, its shaders are given as they are, and painted as before.
    private static readonly IReadOnlyList<(string Asked, string Given)> Plainer =
    [
        (", -0.475)", ")"),
        ("noperspective ", ""),
        ("flat out vec4 ", "out vec4 "),
        ("flat in vec4 ", "in vec4 "),
    ];

    private readonly Func<string, nint> _find;
    private readonly delegate* unmanaged<uint, int, byte**, int*, void> _shaderSource;
    private readonly delegate* unmanaged<uint, int, uint, int, int, void> _texStorage2D;
    private readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> _texImage2D;

    // Held so that the functions handed out stay callable.
    private readonly ShaderSourceFunction _plainShaderSource;
    private readonly TexStorage2DFunction _laidOutTexStorage2D;
    private readonly bool _isSoftware;

    /// <param name="find">Gives the address of an OpenGL function of the current context, or zero.</param>
    public SoftwareGl(Func<string, nint> find)
    {
        _find = find;
        var getString = (delegate* unmanaged<uint, byte*>)find("glGetString");
        var renderer = getString is null ? null : Utf8StringMarshaller.ConvertToManaged(getString(RendererName));
        _shaderSource = (delegate* unmanaged<uint, int, byte**, int*, void>)find("glShaderSource");
        _texStorage2D = (delegate* unmanaged<uint, int, uint, int, int, void>)find("glTexStorage2D");
        _texImage2D = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)find("glTexImage2D");
        _plainShaderSource = ShaderSource;
        _laidOutTexStorage2D = TexStorage2D;
        _isSoftware =
            renderer?.StartsWith("llvmpipe", StringComparison.Ordinal) == true
            && _shaderSource is not null
            && _texStorage2D is not null
            && _texImage2D is not null;
    }

    /// <summary>Has software OpenGL paint with a few threads, unless told otherwise. It takes effect before OpenGL starts.</summary>
    public static void PaintWithFewThreads()
    {
        if (OperatingSystem.IsLinux())
            _ = SetEnvironment("LP_NUM_THREADS", PaintingThreads, overwrite: 0);
    }

    // The runtime keeps a copy of the environment of its own, which a native library never reads.
    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void ShaderSourceFunction(uint shader, int count, byte** strings, int* lengths);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void TexStorage2DFunction(uint target, int levels, uint format, int width, int height);

    /// <summary>The address of an OpenGL function, which for two is one of these on software OpenGL.</summary>
    public nint Find(string name) =>
        (_isSoftware, name) switch
        {
            (true, "glShaderSource") => Marshal.GetFunctionPointerForDelegate(_plainShaderSource),
            (true, "glTexStorage2D") => Marshal.GetFunctionPointerForDelegate(_laidOutTexStorage2D),
            _ => _find(name),
        };

    /// <summary>A shader's source without what keeps software OpenGL from its quick way.</summary>
    private static string Plain(string source)
    {
        foreach (var (asked, given) in Plainer)
            source = source.Replace(asked, given, StringComparison.Ordinal);
        return source;
    }

    private void ShaderSource(uint shader, int count, byte** strings, int* lengths)
    {
        var source = new StringBuilder();
        for (var i = 0; i < count; i++)
        {
            source.Append(
                lengths is null || lengths[i] < 0
                    ? Utf8StringMarshaller.ConvertToManaged(strings[i])
                    : Encoding.UTF8.GetString(strings[i], lengths[i])
            );
        }
        var text = Encoding.UTF8.GetBytes(Plain(source.ToString()) + "\0");
        fixed (byte* start = text)
        {
            var whole = start;
            _shaderSource(shader, 1, &whole, null);
        }
    }

    /// <summary>Storage that the driver lays out as the pixels it is given, which for an unsized format it may choose.</summary>
    private void TexStorage2D(uint target, int levels, uint format, int width, int height)
    {
        if (format != Rgba8)
        {
            _texStorage2D(target, levels, format, width, height);
            return;
        }
        for (var level = 0; level < levels; level++)
        {
            var (across, up) = (Math.Max(1, width >> level), Math.Max(1, height >> level));
            _texImage2D(target, level, (int)Rgba, across, up, 0, Bgra, UnsignedByte, null);
        }
    }
}
