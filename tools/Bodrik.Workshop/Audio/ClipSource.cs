using System.Security.Cryptography;
using System.Text;

namespace Bodrik.Workshop.Audio;

/// <summary>What one clip is built from: a line in one language, a tune or a recipe.</summary>
/// <param name="Path">The clip's path under <c>content/clips</c>, without the extension.</param>
/// <param name="Origin">The file and line, for messages.</param>
public abstract record ClipSource(string Path, string Origin)
{
    /// <summary>Changes whenever the clip would come out differently.</summary>
    public string Fingerprint =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{Loudness} {Quality} {Definition}")))[..16];

    /// <summary>The level the clip is brought to, in dB below full scale.</summary>
    public abstract float Loudness { get; }

    /// <summary>The Vorbis quality, from -1 to 10.</summary>
    public abstract int Quality { get; }

    /// <summary>Everything that decides the sound. It starts with an edition, to be raised when the renderer changes.</summary>
    protected abstract string Definition { get; }

    /// <summary>Makes the sound at any level, keeping its temporary files in <paramref name="scratch"/>.</summary>
    public abstract Wave Render(string scratch);
}
