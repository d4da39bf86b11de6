namespace Bodrik.Workshop.Audio;

/// <summary>Renders, levels, encodes and checks one clip.</summary>
public static class ClipBuilder
{
    /// <summary>Writes the clip and returns its measurements. A clip that fails a check leaves the old file as it was.</summary>
    public static string Build(ClipSource source, string file)
    {
        var scratch = Directory.CreateTempSubdirectory("bodrik-sound-").FullName;
        try
        {
            var wave = source.Render(scratch);
            if (!(Levels.Loudness(wave) > Levels.Silence))
                throw new SoundFault("the clip is silent");

            var encoded = OggFile.Encode(Levels.Levelled(wave, source.Loudness), source, scratch);
            var heard = OggFile.Read(encoded);
            if (heard.Peak >= 1)
                throw new SoundFault("the clip clips; give it a lower level");

            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.Copy(encoded, file, overwrite: true);
            return $"{source.Path, -44} {heard.Seconds, 5:0.00} s  loudness {Levels.Loudness(heard), 3:0} dB  "
                + $"peak {Levels.Decibels(heard.Peak), 3:0} dB  brightness {Levels.Brightness(heard), 5:0} Hz  "
                + $"{new FileInfo(file).Length / 1000, 3} kB";
        }
        finally
        {
            Directory.Delete(scratch, recursive: true);
        }
    }
}
