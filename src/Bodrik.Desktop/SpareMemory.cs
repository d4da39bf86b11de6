using System.Runtime.InteropServices;

namespace Bodrik.Desktop;

/// <summary>Loading a scene frees tens of megabytes that the process would otherwise keep for itself.</summary>
internal static unsafe class SpareMemory
{
    // Only the GNU C library hoards, and only it has this call.
    private static readonly nint Trim =
        NativeLibrary.TryLoad("libc.so.6", out var library)
        && NativeLibrary.TryGetExport(library, "malloc_trim", out var trim)
            ? trim
            : 0;

    public static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (Trim != 0)
            ((delegate* unmanaged<nuint, int>)Trim)(0);
    }
}
