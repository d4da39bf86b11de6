using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Bodrik.Engine.Storage;

/// <summary>Real files.</summary>
public sealed class DiskFileSystem : IFileSystem
{
    private const string LockName = "lock";

    public bool Exists(string path) => File.Exists(path);

    public byte[] Read(string path, int maxBytes)
    {
        using var file = Open(path);
        // A device claims no length and gives bytes for ever; a pipe cannot seek.
        if (!file.CanSeek)
            throw new InvalidDataException($"{path} is not a regular file.");
        if (file.Length > maxBytes)
            throw new InvalidDataException($"{path} is too long.");

        var bytes = new byte[file.Length + 1];
        var read = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        return read <= file.Length ? bytes[..read] : throw new InvalidDataException($"{path} is not a regular file.");
    }

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        MakeFolder(Path.GetDirectoryName(path)!);
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public void Rename(string from, string to) => File.Move(from, to, overwrite: true);

    public void Delete(string path) => File.Delete(path);

    public IEnumerable<string> List(string folder) =>
        Directory.Exists(folder) ? Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories) : [];

    public void FlushFolder(string folder)
    {
        // Windows keeps a folder's entries in its journal, and offers no way to open a folder for this.
        if (OperatingSystem.IsWindows())
            return;
        // A folder that cannot be opened cannot be flushed either; its renames are made all the same.
        var handle = Posix.open(folder, Posix.ReadOnly);
        if (handle < 0)
            return;
        var flushed = Posix.fsync(handle);
        var error = Marshal.GetLastPInvokeError();
        Posix.close(handle);
        if (flushed != 0 && error is not (Posix.NotSupported or Posix.NotSupportedHere))
            throw new IOException($"{folder} cannot be flushed: error {error}.");
    }

    public IDisposable? Claim(string folder)
    {
        MakeFolder(folder);
        try
        {
            // Unix systems lock the file for as long as it is open; another process is refused.
            return new FileStream(
                Path.Combine(folder, LockName),
                FileMode.OpenOrCreate,
                FileAccess.ReadWrite,
                FileShare.None
            );
        }
        catch (IOException)
        {
            return null;
        }
    }

    private void MakeFolder(string folder)
    {
        if (Directory.Exists(folder))
            return;
        var parent = Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(folder));
        if (parent is not null)
            MakeFolder(parent);
        Directory.CreateDirectory(folder);
        if (parent is not null)
            FlushFolder(parent);
    }

    // Opening a named pipe waits for a writer unless it is opened without waiting.
    private static FileStream Open(string path)
    {
        if (OperatingSystem.IsWindows())
            return new(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);

        var handle = Posix.open(path, Posix.ReadOnly | Posix.NoWait | Posix.CloseOnExec);
        if (handle < 0)
        {
            var error = Marshal.GetLastPInvokeError();
            throw error == Posix.NoSuchFile
                ? new FileNotFoundException(null, path)
                : new IOException($"{path} cannot be opened: error {error}.");
        }
        return new(new SafeFileHandle(handle, ownsHandle: true), FileAccess.Read, bufferSize: 0);
    }

    private static class Posix
    {
        public const int ReadOnly = 0;
        public const int NoSuchFile = 2;
        public const int NotSupported = 22;
        public const int NotSupportedHere = 95;
        public static readonly int NoWait = OperatingSystem.IsMacOS() ? 0x4 : 0x800;
        public static readonly int CloseOnExec = OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;

        [DllImport("libc", SetLastError = true)]
        public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", SetLastError = true)]
        public static extern int fsync(int handle);

        [DllImport("libc", SetLastError = true)]
        public static extern int close(int handle);
    }
}
