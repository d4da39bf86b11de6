using System.Buffers.Binary;

namespace Bodrik.Workshop.Audio.Music;

/// <summary>As much of a standard MIDI file as it takes to write a few notes, time a tune and have it played.</summary>
internal sealed class MidiFile(byte[] bytes)
{
    public const int Rate = 44100;

    private const string SoundFont = "/usr/share/sounds/sf2/FluidR3_GM.sf2";
    private const int HeaderSize = 14;
    private const double RingSeconds = 3;

    // At MIDI's default tempo, 500 ticks to the beat make a tick a millisecond.
    private const int OwnTicksPerBeat = 500;
    private const double DefaultBeatSeconds = 0.5;

    private double _beatSeconds = DefaultBeatSeconds;

    private int TicksPerBeat => BinaryPrimitives.ReadInt16BigEndian(bytes.AsSpan(12));

    public static MidiFile Of(int channel, int program, IEnumerable<(int Key, double Start, double End)> notes)
    {
        List<byte> events = [0, (byte)(0xC0 | channel), (byte)program];
        var now = 0;
        var changes = notes.SelectMany(note =>
            new[] { (note.Key, Time: note.Start, Force: 96), (note.Key, Time: note.End, Force: 0) }
        );
        foreach (var (key, time, force) in changes.OrderBy(change => change.Time).ThenBy(change => change.Force))
        {
            var tick = (int)Math.Round(time * OwnTicksPerBeat / DefaultBeatSeconds);
            events.AddRange([.. Delay(tick - now), (byte)(0x90 | channel), (byte)key, (byte)force]);
            now = tick;
        }
        return new MidiFile([
            .. "MThd"u8,
            0,
            0,
            0,
            6,
            0,
            1,
            0,
            1,
            OwnTicksPerBeat >> 8,
            OwnTicksPerBeat & 0xFF,
            .. Track(events),
        ]);
    }

    /// <summary>The length of the tune, closing rests included. Its voices must agree on it, and keep one tempo.</summary>
    public double Seconds()
    {
        var lengths = new List<double>();
        var tempos = new HashSet<int>();
        for (var at = HeaderSize; at < bytes.Length; )
        {
            var end = at + 8 + BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at + 4));
            var (ticks, sounds) = ScanTrack(at + 8, end, tempos);

            // Tracks end a few ticks late; no bar ends between two eighths.
            if (sounds)
                lengths.Add(Math.Round(2.0 * ticks / TicksPerBeat) / 2);
            at = end;
        }
        if (tempos.Count > 1)
            throw new SoundFault("a tune keeps one tempo");
        if (lengths.Count == 0 || lengths.Max() - lengths.Min() > 0)
            throw new SoundFault(
                $"the voices must be equally long, but last {string.Join(", ", lengths)} quarter notes"
            );
        _beatSeconds = tempos.Count == 0 ? DefaultBeatSeconds : tempos.Single() / 1e6;
        return lengths[0] * _beatSeconds;
    }

    /// <summary>Plays the file, which lasts <paramref name="seconds"/>, and lets its last notes ring out.</summary>
    public Wave Play(double seconds, int channels, bool reverb, string scratch)
    {
        // The synthesiser stops at the last event, so one more track holds a late one that does nothing.
        var ticks = (int)((seconds + RingSeconds) / _beatSeconds * TicksPerBeat);
        byte[] held = [.. bytes, .. Track([.. Delay(ticks), 0x8F, 0, 0])];
        held[9] = 1;
        held[11]++;
        File.WriteAllBytes(Path.Combine(scratch, "played.mid"), held);

        var arguments =
            $"-niq -g 0.4 -r {Rate} -O float -C 0 -R {(reverb ? 1 : 0)} -o synth.dynamic-sample-loading=1 "
            + $"-o synth.reverb.room-size=0.5 -o synth.reverb.damp=0.4 -F played.wav {SoundFont} played.mid";
        Programs.Run(scratch, "fluidsynth", arguments.Split(' '));
        return Programs.ReadSound(scratch, "played.wav", Rate, channels, "highpass 45");
    }

    private (int Ticks, bool Sounds) ScanTrack(int at, int end, HashSet<int> tempos)
    {
        var (ticks, sounds, status) = (0, false, 0);
        while (at < end)
        {
            ticks += ReadNumber(ref at);
            if (bytes[at] >= 0x80)
                status = bytes[at++];
            if (status >= 0xF0)
            {
                var isTempo = status == 0xFF && bytes[at++] == 0x51;
                var size = ReadNumber(ref at);
                if (isTempo)
                    tempos.Add(bytes[at] << 16 | bytes[at + 1] << 8 | bytes[at + 2]);
                at += size;
                continue;
            }
            sounds |= status >> 4 == 0x9;
            at += status >> 4 is 0xC or 0xD ? 1 : 2;
        }
        return (ticks, sounds);
    }

    private int ReadNumber(ref int at)
    {
        var number = 0;
        do number = number << 7 | bytes[at] & 0x7F;
        while (bytes[at++] >= 0x80);
        return number;
    }

    private static byte[] Delay(int ticks) =>
        [(byte)(ticks >> 14 | 0x80), (byte)(ticks >> 7 | 0x80), (byte)(ticks & 0x7F)];

    private static byte[] Track(List<byte> events)
    {
        byte[] track = [.. "MTrk"u8, 0, 0, 0, 0, .. events, 0, 0xFF, 0x2F, 0];
        BinaryPrimitives.WriteInt32BigEndian(track.AsSpan(4), track.Length - 8);
        return track;
    }
}
