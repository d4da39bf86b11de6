using System.Security.Cryptography;
using System.Text;

namespace Bodrik.Engine.Storage;

/// <summary>
/// The fingerprints of the copies of a file that were written whole, kept in a small text file beside it. Its last
/// line is the fingerprint of the lines before it, so that damage to the list itself is seen too.
/// </summary>
internal sealed class Checksums(IReadOnlyCollection<string> accepted)
{
    public const int MaxBytes = 4096;

    public IReadOnlyCollection<string> Accepted => accepted;

    /// <summary>That of the copy written last, which the list names first.</summary>
    public string? Newest => accepted.FirstOrDefault();

    public static string Of(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    public bool Prove(ReadOnlySpan<byte> bytes) => accepted.Contains(Of(bytes));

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
