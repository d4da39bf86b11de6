/*
 * Converts an ABC file to MIDI in the scratch folder, has MidiFile time and play it, then fits the
 * wave to that time. The notation's loop setting decides both the loudness and how the ending is
 * handled.
 */
namespace Bodrik.Workshop.Audio.Music;

/// <summary>A piece of music in ABC notation. It loops unless it has the line <c>% once</c>.</summary>
public sealed record Tune(string File)
    : ClipSource(
        $"music/{System.IO.Path.GetFileNameWithoutExtension(File)}",
        $"music/{System.IO.Path.GetFileName(File)}"
    )
{
    public override float Loudness => Loops ? Levels.Music : Levels.Effects;
    public override int Quality => 1;
    protected override string Definition => $"1 {Notation}";

    private string Notation { get; } = System.IO.File.ReadAllText(File).ReplaceLineEndings("\n");
    private bool Loops => !Notation.Split('\n', StringSplitOptions.TrimEntries).Contains("% once");

    public override Wave Render(string scratch)
    {
        var printed = Programs.Run(scratch, "abc2midi", File, "-o", "tune.mid");
        var complaints = printed
            .Split('\n')
            .Where(line => line.StartsWith("Error") || line.StartsWith("Warning"))
            .Take(5)
            .ToList();
        if (complaints.Count > 0)
            throw new SoundFault(string.Join("; ", complaints));

        var midi = new MidiFile(System.IO.File.ReadAllBytes(System.IO.Path.Combine(scratch, "tune.mid")));
        // Must come before Play: it also stores the tempo by which Play turns seconds into ticks.
        var seconds = midi.Seconds();
        var wave = midi.Play(seconds, channels: 2, reverb: true, scratch);
        // Play records 3 seconds past the tune; a loop folds that tail over its beginning.
        return Loops ? wave.Looped(seconds) : wave.Trimmed(start: true);
    }
}
