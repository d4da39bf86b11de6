using System.Diagnostics.CodeAnalysis;
using Microsoft.Extensions.Logging;

namespace Bodrik.Engine.Storage;

/// <summary>
/// The player's files. A file is always its old content or its new, one that cannot be read is kept aside, and a
/// failure is logged instead of thrown. A file is named relative to the folder, or by its full path.
/// </summary>
public sealed class DataFolder(DataLocation location, ILogger log)
{
    private const string DraftSuffix = ".new";
    private const string AsideSuffix = ".unreadable";

    private readonly IFileSystem _files = location.Files;
    private readonly HashSet<string> _unreadable = [];

    // Unreadable files that could not be renamed yet. Nothing may replace or delete them.
    private readonly HashSet<string> _stuck = [];

    /// <summary>The folder's full path.</summary>
    public string Path => location.Path;

    /// <summary>Whether the file is there and has not been found unreadable.</summary>
    public bool Exists(string file) => _files.Exists(FullPath(file)) && !_stuck.Contains(FullPath(file));

    /// <summary>Whether this run found the file unreadable.</summary>
    public bool WasSetAside(string file) => _unreadable.Contains(FullPath(file));

    /// <summary>
    /// Reads a file. False if it is missing, or if it cannot be read or <paramref name="decode"/> throws
    /// <see cref="InvalidDataException"/>; such a file is set aside, with a warning, and is missing from then on.
    /// </summary>
    public bool TryRead<T>(string file, Func<byte[], T> decode, [MaybeNullWhen(false)] out T value)
    {
        value = default;
        if (!Exists(file))
            return false;

        var path = FullPath(file);
        try
        {
            value = decode(_files.Read(path));
            return true;
        }
        catch (Exception fault) when (fault is InvalidDataException || IsDiskFault(fault))
        {
            log.LogWarning("{Path} cannot be read and is set aside: {Reason}", path, fault.Message);
            _unreadable.Add(path);
            _stuck.Add(path);
            Attempt("set aside", path, () => ClearTheWay(path));
            return false;
        }
    }

    /// <summary>Replaces a file whole. False, with an error logged and the old file intact, if that fails.</summary>
    public bool Write(string file, byte[] bytes)
    {
        var path = FullPath(file);
        return Attempt(
            "written",
            path,
            () =>
            {
                ClearTheWay(path);
                _files.Write(path + DraftSuffix, bytes);
                _files.Rename(path + DraftSuffix, path);
            }
        );
    }

    /// <summary>Removes a file. False if there was none, or if that fails.</summary>
    public bool Delete(string file) =>
        Exists(file) && Attempt("deleted", FullPath(file), () => _files.Delete(FullPath(file)));

    private void ClearTheWay(string path)
    {
        if (!_stuck.Contains(path))
            return;

        var aside = path + AsideSuffix;
        for (var number = 2; _files.Exists(aside); number++)
            aside = $"{path}{AsideSuffix}-{number}";
        _files.Rename(path, aside);
        _stuck.Remove(path);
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

    private static bool IsDiskFault(Exception fault) => fault is IOException or UnauthorizedAccessException;
}
