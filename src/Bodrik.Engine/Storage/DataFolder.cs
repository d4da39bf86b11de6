using System.Diagnostics.CodeAnalysis;
using Microsoft.Extensions.Logging;

namespace Bodrik.Engine.Storage;

/// <summary>
/// The player's files. A file is always its old content or its new, and proves itself by a checksum kept beside it.
/// The copy it replaced is kept too, as a first copy keeps one of itself, and read when the file cannot be, so that
/// damage costs at most the last change. A copy that cannot be read, or anything else in a copy's place, is kept aside,
/// and a failure is logged instead of thrown. A file is named relative to the folder, or by its full path.
/// </summary>
public sealed class DataFolder(DataLocation location, ILogger log)
{
    /// <summary>No record of the game comes near it, so a longer file is damage.</summary>
    public const int MaxFileBytes = 256 * 1024;

    internal const string DraftSuffix = ".new";
    private const string LastSuffix = ".last";
    private const string SumSuffix = ".sum";
    private const string AsideSuffix = ".unreadable";
    private const string ErasedSuffix = ".erased";

    private readonly IFileSystem _files = location.Files;
    private readonly HashSet<string> _unreadable = [];

    // Unreadable copies that could not be renamed yet. Nothing may replace or delete them.
    private readonly HashSet<string> _stuck = [];

    // Files whose own name something that cannot be moved holds.
    private readonly HashSet<string> _held = [];

    // The checksums in force for each file, none where the file came before them, and its copies' checksums.
    private readonly Dictionary<string, Checksums?> _sums = [];
    private readonly Dictionary<string, (string? Current, string? Last)> _copies = [];
    private int _drafts;

    /// <summary>The folder's full path.</summary>
    public string Path => location.Path;

    /// <summary>Whether the file, or its last good copy, is there and has not been found unreadable.</summary>
    public bool Exists(string file) => IsThere(FullPath(file)) || IsThere(FullPath(file) + LastSuffix);

    /// <summary>Whether this run found the file unreadable, whether or not its last good copy could stand in.</summary>
    public bool WasSetAside(string file) => _unreadable.Contains(FullPath(file));

    /// <summary>
    /// Reads a file, or its last good copy when the file cannot be read, fails its checksum, or
    /// <paramref name="decode"/> throws <see cref="InvalidDataException"/>. Such a copy is set aside, with a warning.
    /// False if neither copy can be read.
    /// </summary>
    public bool TryRead<T>(string file, Func<byte[], T> decode, [MaybeNullWhen(false)] out T value)
    {
        var path = FullPath(file);
        foreach (var copy in (string[])[path, path + LastSuffix])
            if (TryDecode(path, copy, decode, out value))
            {
                if (copy != path)
                    log.LogWarning("{Path} is read from its last good copy", path);
                else
                    KeepLastCopy(path);
                return true;
            }
        value = default;
        return false;
    }

    /// <summary>
    /// Reads the file itself, never its last copy, and only if it is the copy that its checksums were last written
    /// for, or it came before checksums and has neither beside it. For what must not be decided on a copy that may be
    /// older, or on damage: a damaged file can read as the copy before it, which its checksums accept too.
    /// </summary>
    public bool TryReadProven<T>(string file, Func<byte[], T> decode, [MaybeNullWhen(false)] out T value)
    {
        var path = FullPath(file);
        value = default;
        var sums = Sums(path);
        var unproven = sums is null && (_files.Exists(path + SumSuffix) || _files.Exists(path + LastSuffix));
        return !unproven
            && IsThere(path)
            && TryReadCopy(path, path, out var bytes)
            && (sums is null || Checksums.Of(bytes) == sums.Newest)
            && TryDecode(path, path, bytes, decode, out value);
    }

    /// <summary>Replaces a file whole. False, with an error logged and the old file intact, if that fails.</summary>
    public bool Write(string file, byte[] bytes)
    {
        var path = FullPath(file);
        var written = Attempt(
            "written",
            path,
            () =>
            {
                var (current, last) = Copies(path);
                ClearTheWay(path + LastSuffix);
                var sum = Checksums.Of(bytes);
                var draft = Draft(path);
                _files.Write(draft, bytes);

                // The checksums stand for the old copies as well as the new one until the renames are done.
                Checksums sums = new([.. new[] { sum, current, last }.OfType<string>().Distinct()]);
                Replace(path + SumSuffix, sums.Encode());
                _sums[path] = sums;
                if (!TryFreeName(path, current is not null))
                {
                    KeepInLastCopy(path, draft, sum);
                    return;
                }
                _files.Rename(draft, path);
                _files.FlushFolder(Folder(path));

                // A first copy is its own last good copy, so that damage to it costs nothing.
                if (current is null && last is null)
                {
                    var copy = Draft(path);
                    _files.Write(copy, bytes);
                    _files.Rename(copy, path + LastSuffix);
                    _files.FlushFolder(Folder(path));
                }
                _copies[path] = (sum, current ?? last ?? sum);
            }
        );
        if (!written)
            Forget(path);
        return written;
    }

    /// <summary>
    /// Removes a file with its last good copy. Kept aside, it is only renamed. False if there was none, or if that
    /// fails.
    /// </summary>
    public bool Delete(string file, bool keepAside = false)
    {
        var path = FullPath(file);
        return Exists(file)
            && Attempt(
                keepAside ? "put aside" : "deleted",
                path,
                () =>
                {
                    // The last copy goes first, so that a cut never brings back an older record.
                    foreach (var copy in (string[])[path + LastSuffix, path, path + SumSuffix])
                        if (_stuck.Contains(copy))
                            ClearTheWay(copy);
                        else if (_files.Exists(copy) && keepAside)
                            _files.Rename(copy, Aside(copy, ErasedSuffix));
                        else if (_files.Exists(copy))
                            _files.Delete(copy);
                    _files.FlushFolder(Folder(path));
                    Forget(path);
                    _copies[path] = (null, null);
                }
            );
    }

    private bool IsThere(string copy) => _files.Exists(copy) && !_stuck.Contains(copy);

    private bool TryDecode<T>(string path, string copy, Func<byte[], T> decode, [MaybeNullWhen(false)] out T value)
    {
        value = default;
        return IsThere(copy)
            && TryReadCopy(path, copy, out var bytes)
            && TryDecode(path, copy, bytes, decode, out value);
    }

    private bool TryDecode<T>(
        string path,
        string copy,
        byte[] bytes,
        Func<byte[], T> decode,
        [MaybeNullWhen(false)] out T value
    )
    {
        value = default;
        try
        {
            value = decode(bytes);
            return true;
        }
        catch (Exception fault) when (IsDamage(fault))
        {
            SetAside(path, copy, fault.Message);
            return false;
        }
    }

    /// <summary>
    /// Gives a proven file that has no last good copy one, as a file written once before every first write made one
    /// had none. Without it, the next change makes one.
    /// </summary>
    private void KeepLastCopy(string path)
    {
        var last = path + LastSuffix;
        if (Sums(path) is null || _files.Exists(last))
            return;
        try
        {
            var draft = Draft(path);
            _files.Write(draft, _files.Read(path, MaxFileBytes));
            _files.Rename(draft, last);
            _files.FlushFolder(Folder(path));
            _copies.Remove(path);
        }
        catch (Exception fault) when (IsDamage(fault) || IsDiskFault(fault))
        {
            log.LogWarning("{Path} has no last good copy: {Reason}", path, fault.Message);
        }
    }

    private bool TryReadCopy(string path, string copy, out byte[] bytes)
    {
        bytes = [];
        try
        {
            bytes = _files.Read(copy, MaxFileBytes);
            if (Sums(path)?.Prove(bytes, isTheFile: copy == path) is false)
                throw new InvalidDataException("It does not match its checksum.");
            return true;
        }
        catch (Exception fault) when (IsDamage(fault) || IsDiskFault(fault))
        {
            SetAside(path, copy, fault.Message);
            return false;
        }
    }

    /// <summary>The checksums of the copies that are there and proven; an unproven one is set aside.</summary>
    private (string? Current, string? Last) Copies(string path)
    {
        if (!_copies.TryGetValue(path, out var copies))
            _copies[path] = copies = (Proven(path, path), Proven(path, path + LastSuffix));
        return copies;
    }

    private string? Proven(string path, string copy) =>
        TryClearTheWay(copy) && _files.Exists(copy) && TryReadCopy(path, copy, out var bytes)
            ? Checksums.Of(bytes)
            : null;

    /// <summary>
    /// Frees the file's own name for its new copy, passing the copy there on to its last copy's name. False if what
    /// holds the name cannot be moved, as a file made unchangeable.
    /// </summary>
    private bool TryFreeName(string path, bool hasCurrent)
    {
        try
        {
            ClearTheWay(path);
            if (hasCurrent)
                _files.Rename(path, path + LastSuffix);
            return true;
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            _stuck.Add(path);
            return false;
        }
    }

    /// <summary>
    /// Keeps a file whose own name is held by something that cannot be moved in its last copy alone, and no longer
    /// proves what holds the name, so that later runs read past it.
    /// </summary>
    private void KeepInLastCopy(string path, string draft, string sum)
    {
        if (_held.Add(path))
            log.LogWarning("{Path} cannot be replaced, so the file lives on in its last copy", path);
        _files.Rename(draft, path + LastSuffix);
        _files.FlushFolder(Folder(path));
        Checksums sums = new([sum]);
        Replace(path + SumSuffix, sums.Encode());
        _sums[path] = sums;
        _copies[path] = (null, sum);
    }

    private bool TryClearTheWay(string copy)
    {
        try
        {
            ClearTheWay(copy);
            return true;
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            return false;
        }
    }

    /// <summary>None where the file has no checksums, as one written before them, or its checksums are damaged.</summary>
    private Checksums? Sums(string path)
    {
        if (_sums.TryGetValue(path, out var sums))
            return sums;

        var file = path + SumSuffix;
        try
        {
            if (IsThere(file))
                sums = Checksums.Decode(_files.Read(file, Checksums.MaxBytes));
        }
        catch (Exception fault) when (IsDamage(fault) || IsDiskFault(fault))
        {
            SetAside(file, file, fault.Message);
        }
        return _sums[path] = sums;
    }

    private void Replace(string path, byte[] bytes)
    {
        ClearTheWay(path);
        var draft = Draft(path);
        _files.Write(draft, bytes);
        _files.Rename(draft, path);
        _files.FlushFolder(Folder(path));
    }

    private void SetAside(string path, string copy, string reason)
    {
        log.LogWarning("{Path} cannot be read and is set aside: {Reason}", copy, reason);
        if (copy == path)
            _unreadable.Add(path);
        _stuck.Add(copy);
        _copies.Remove(path);
        Attempt("set aside", copy, () => ClearTheWay(copy));
    }

    private void ClearTheWay(string copy)
    {
        if (!_stuck.Contains(copy))
            return;
        _files.Rename(copy, Aside(copy, AsideSuffix));
        _files.FlushFolder(Folder(copy));
        _stuck.Remove(copy);
    }

    private string Aside(string copy, string suffix)
    {
        var aside = copy + suffix;
        for (var number = 2; _files.Exists(aside); number++)
            aside = $"{copy}{suffix}-{number}";
        return aside;
    }

    // Two games that were to share the folder by mistake would still not write into each other's drafts.
    private string Draft(string path) => $"{path}.{Environment.ProcessId}-{++_drafts}{DraftSuffix}";

    private void Forget(string path)
    {
        _sums.Remove(path);
        _copies.Remove(path);
    }

    private bool Attempt(string outcome, string path, Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            log.LogError("{Path} could not be {Outcome}: {Reason}", path, outcome, fault.Message);
            return false;
        }
    }

    private string FullPath(string file) => System.IO.Path.GetFullPath(file, Path);

    private static string Folder(string path) => System.IO.Path.GetDirectoryName(path)!;

    private static bool IsDamage(Exception fault) =>
        fault is InvalidDataException or OutOfMemoryException or InsufficientExecutionStackException;

    private static bool IsDiskFault(Exception fault) => fault is IOException or UnauthorizedAccessException;
}
