/*
 * Reads a short tune into timed notes and has it played through a MIDI file. The constructor
 * resolves the instrument and walks the comma-separated steps with a running clock, which ends as
 * Seconds. Play hands the collected notes to MidiFile and returns mono samples.
 */
using Bodrik.Workshop.Audio.Music;

namespace Bodrik.Workshop.Audio.Effects;

/// <summary>A few notes on a General MIDI instrument, such as <c>C5,E5,-,G5+C6*3</c>.</summary>
internal sealed class Phrase
{
    /// <summary>
    /// Lies outside the programs 0 to 127, so it cannot be mistaken for one.
    /// </summary>
    private const int Drums = -1;
    /// <summary>
    /// Channels count from 0 here; General MIDI calls this one channel 10 and keeps it for
    /// percussion.
    /// </summary>
    private const int DrumChannel = 9;

    private readonly List<(int Key, double Start, double End)> _notes = [];
    private readonly int _program;

    public Phrase(string instrument, string notes, float stepSeconds)
    {
        _program = ProgramOf(instrument);
        var now = 0.0;
        foreach (var step in notes.Split(',').Select(step => step.Split('*')))
        {
            // The length belongs to the whole step. With steps of 0.2 seconds, `C5,E5,-,G5+C6*3`
            // starts its last two notes together at 0.6 and ends at 1.2.
            var end = now + stepSeconds * (step.Length > 1 ? Words.ParseNumber(step[1]) : 1);
            // A rest adds no note, yet the clock still moves on. A bare number is taken as the key
            // itself.
            foreach (var note in step[0].Split('+').Where(note => note != "-"))
                _notes.Add((int.TryParse(note, out var key) ? key : Words.ParseKey(note), now, end));
            now = end;
        }
        Seconds = (float)now;
    }

    /// <summary>
    /// The written length, without the ringing out that Play includes.
    /// </summary>
    public float Seconds { get; }

    /// <summary>The phrase and its ringing out.</summary>
    public float[] Play(string scratch)
    {
        var midi = _program == Drums ? MidiFile.Of(DrumChannel, 0, _notes) : MidiFile.Of(0, _program, _notes);
        return midi.Play(Seconds, channels: 1, reverb: false, scratch).Trimmed(start: false).Samples;
    }

    private static int ProgramOf(string instrument) =>
        instrument switch
        {
            "drums" => Drums,
            "piano" => 0,
            "celesta" => 8,
            "glockenspiel" => 9,
            "musicbox" => 10,
            "vibraphone" => 11,
            "marimba" => 12,
            "xylophone" => 13,
            "chimes" => 14,
            "guitar" => 24,
            "bass" => 32,
            "pizzicato" => 45,
            "harp" => 46,
            "timpani" => 47,
            "strings" => 48,
            "trumpet" => 56,
            "trombone" => 57,
            "tuba" => 58,
            "horn" => 60,
            "bassoon" => 70,
            "clarinet" => 71,
            "flute" => 73,
            "ocarina" => 79,
            "kalimba" => 108,
            "steeldrum" => 114,
            "woodblock" => 115,
            _ when int.TryParse(instrument, out var program) && program is >= 0 and < 128 => program,
            _ => throw new SoundFault(
                $"\"{instrument}\" is no instrument; a General MIDI program from 0 to 127 will also do"
            ),
        };
}
