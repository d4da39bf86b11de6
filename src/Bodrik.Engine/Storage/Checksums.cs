using System.Security.Cryptography;
using System.Text;

namespace Bodrik.Engine.Storage;

/// <summary>
/// The fingerprints of the copies of a file that were written whole, kept in a small text file beside it, newest
/// first: that of the new copy, then those of the file and its last copy that the new one replaces. Its last line is
/// the fingerprint of the lines before it, so that damage to the list itself is seen too.
/// </summary>
internal sealed class Checksums(IReadOnlyCollection<string> accepted)
{
    public const int MaxBytes = 4096;

    public IReadOnlyCollection<string> Accepted => accepted;

    /// <summary>That of the copy written last, which the list names first.</summary>
    public string? Newest => accepted.FirstOrDefault();

    public static string Of(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    /// <summary>
    /// Whether the bytes are one of the copies. The file itself is only ever the new copy or, cut short while it was
    /// being replaced, the one before, never the copy before that, which a damaged file could happen to read as.
    /// </summary>
    public bool Prove(ReadOnlySpan<byte> bytes, bool isTheFile) =>
        (isTheFile ? accepted.Take(2) : accepted).Contains(Of(bytes));

    public byte[] Encode()
    {
        var list = string.Concat(accepted.Select(sum => sum + "\n"));
        return Encoding.ASCII.GetBytes(list + Of(Encoding.ASCII.GetBytes(list)) + "\n");
    }

    public static Checksums Decode(byte[] bytes)
    {
        var text = Encoding.ASCII.GetString(bytes);
        var end = text.Length < 2 ? 0 : text.LastIndexOf('\n', text.Length - 2) + 1;
        if (!text.EndsWith('\n') || Of(bytes.AsSpan(0, end)) != text[end..^1])
            throw new InvalidDataException("The checksums do not match their own.");
        return new(text[..end].Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }
}
