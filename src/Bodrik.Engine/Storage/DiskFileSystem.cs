using Microsoft.Win32.SafeHandles;

namespace Bodrik.Engine.Storage;

/// <summary>Real files.</summary>
public sealed class DiskFileSystem : IFileSystem
{
    private const string LockName = "lock";

    // A folder, a pipe or a link to nothing has the name too.
    public bool Exists(string path) => Path.Exists(path);

    public byte[] Read(string path, int maxBytes)
    {
        if (Directory.Exists(path))
            throw new InvalidDataException($"{path} is a folder.");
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

    public void Rename(string from, string to)
    {
        if (!OperatingSystem.IsWindows())
            Posix.Rename(from, to);
        else if (Directory.Exists(from))
            Directory.Move(from, to);
        else
            File.Move(from, to, overwrite: true);
    }

    public void Delete(string path) => File.Delete(path);

    public IEnumerable<string> List(string folder) =>
        Directory.Exists(folder) ? Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories) : [];

    public void FlushFolder(string folder)
    {
        // Windows keeps a folder's entries in its journal, and offers no way to open a folder for this.
        if (OperatingSystem.IsWindows())
            return;
        // A folder that cannot be opened cannot be flushed either; its renames are made all the same.
        if (Posix.Flush(folder) is not 0 and var error)
            throw new IOException($"{folder} cannot be flushed: error {error}.");
    }

    public IDisposable? Claim(string folder)
    {
        MakeFolder(folder);
        var path = Path.Combine(folder, LockName);
        if (OperatingSystem.IsWindows())
        {
            const int sharingViolation = unchecked((int)0x80070020);
            try
            {
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException fault) when (fault.HResult == sharingViolation)
            {
                return null;
            }
        }

        // Unix systems lock the file for as long as it is open; another process is refused. A lock that is a link,
        // a folder or a pipe is no file of this folder's to lock.
        var lockFile = Posix.Open(path, Posix.ReadWrite | Posix.Create | Posix.NoFollow | Posix.NoWait);
        try
        {
            if (!Posix.CanSeek(lockFile))
                throw new IOException($"{path} is not a regular file.");
            if (Posix.TryLock(lockFile))
                return lockFile;
        }
        catch
        {
            lockFile.Dispose();
            throw;
        }
        lockFile.Dispose();
        return null;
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
        SafeFileHandle handle = Posix.Open(path, Posix.ReadOnly | Posix.NoWait);
        return new(handle, FileAccess.Read, bufferSize: 0);
    }
}
