using System.Runtime.InteropServices;

namespace Bodrik.Workshop.Proving;

/// <summary>Keeps this process to a few of the processor's cores, as on a small machine.</summary>
internal static partial class Cores
{
    public static int Most => Environment.ProcessorCount;

    public static bool CanLimit => OperatingSystem.IsLinux();

    /// <summary>Limits every thread there is; those started later inherit it from the thread that starts them.</summary>
    public static void Limit(int count)
    {
        var mask = new ulong[(Most + 63) / 64];
        for (var core = 0; core < count; core++)
            mask[core / 64] |= 1ul << (core % 64);
        foreach (var thread in Directory.EnumerateDirectories("/proc/self/task"))
        {
            if (int.TryParse(Path.GetFileName(thread), out var id))
                _ = SetAffinity(id, mask.Length * sizeof(ulong), mask);
        }
    }

    [LibraryImport("libc", EntryPoint = "sched_setaffinity")]
    private static partial int SetAffinity(int thread, nint size, ulong[] mask);
}
