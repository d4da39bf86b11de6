using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Bodrik.Engine.Storage;

/// <summary>The few system calls that .NET's files do not offer: opening without waiting or following a link.</summary>
internal static class Posix
{
    public const int ReadOnly = 0;
    public const int ReadWrite = 2;
    public const int NoSuchFile = 2;
    public const int NotSupported = 22;
    public const int NotSupportedHere = 95;
    private const int Exclusive = 2;
    private const int NoWaitForLock = 4;
    private const int FromHere = 1;
    public static readonly int Create = OperatingSystem.IsMacOS() ? 0x200 : 0x40;
    public static readonly int CreateNew = Create | (OperatingSystem.IsMacOS() ? 0x800 : 0x80);
    public static readonly int Append = OperatingSystem.IsMacOS() ? 0x8 : 0x400;
    public static readonly int NoWait = OperatingSystem.IsMacOS() ? 0x4 : 0x800;
    public static readonly int NoFollow = OperatingSystem.IsMacOS() ? 0x100 : 0x20000;
    public static readonly int CloseOnExec = OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;
    private static readonly int WouldBlockHere = OperatingSystem.IsMacOS() ? 35 : 11;

    /// <summary>A file opened as the flags say. <see cref="IOException"/>, saying why, if it cannot be.</summary>
    public static SafeFileHandle Open(string path, int flags, int mode = 0b110_100_100)
    {
        var handle = open(path, flags | CloseOnExec, mode);
        if (handle < 0)
            throw Fault(path, "opened");
        return new(handle, ownsHandle: true);
    }

    /// <summary>Renames anything, a folder or a link too, in one step, over any file of the new name.</summary>
    public static void Rename(string from, string to)
    {
        if (rename(from, to) != 0)
            throw Fault(from, "renamed");
    }

    /// <summary>Takes the lock of an open file for as long as it stays open. False if another process holds it.</summary>
    public static bool TryLock(SafeFileHandle file)
    {
        if (flock((int)file.DangerousGetHandle(), Exclusive | NoWaitForLock) == 0)
            return true;
        var error = Marshal.GetLastPInvokeError();
        return error == WouldBlockHere
            ? false
            : throw new IOException($"The lock cannot be taken: {Marshal.GetPInvokeErrorMessage(error)}.");
    }

    /// <summary>False for a pipe or a socket, which gives its bytes once and has no length.</summary>
    public static bool CanSeek(SafeFileHandle file) => lseek((int)file.DangerousGetHandle(), 0, FromHere) >= 0;

    /// <summary>Zero, or the error number of a failed flush.</summary>
    public static int Flush(string folder)
    {
        var handle = open(folder, ReadOnly | CloseOnExec, 0);
        if (handle < 0)
            return 0;
        var flushed = fsync(handle);
        var error = Marshal.GetLastPInvokeError();
        close(handle);
        return flushed == 0 || error is NotSupported or NotSupportedHere ? 0 : error;
    }

    private static IOException Fault(string path, string outcome)
    {
        var error = Marshal.GetLastPInvokeError();
        return error == NoSuchFile
            ? new FileNotFoundException(null, path)
            : new IOException($"{path} cannot be {outcome}: {Marshal.GetPInvokeErrorMessage(error)}.");
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);

    [DllImport("libc", SetLastError = true)]
    private static extern int rename(
        [MarshalAs(UnmanagedType.LPUTF8Str)] string from,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string to
    );

    [DllImport("libc", SetLastError = true)]
    private static extern long lseek(int handle, long offset, int whence);

    [DllImport("libc", SetLastError = true)]
    private static extern int flock(int handle, int operation);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int handle);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int handle);
}
