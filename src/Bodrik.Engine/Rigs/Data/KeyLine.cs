using System.Numerics;

namespace Bodrik.Engine.Rigs;

internal enum Channel
{
    Move,
    Turn,
    Scale,
    Show,
    Colour,
}

/// <summary>A value in world terms, or for <see cref="Channel.Show"/> an attachment's name.</summary>
internal readonly record struct Key(float Time, Vector4 Value, string? Attachment, KeyEase Ease);

/// <summary>The keys of one channel of one bone or slot, in the order of their times.</summary>
internal sealed record KeyLine(string Target, Channel Channel, Key[] Keys, string File, int LineNumber)
{
    /// <summary>The seconds after which the keys start again; 0 for never.</summary>
    public float Period { get; init; }

    public bool IsForSlot => Channel is Channel.Show or Channel.Colour;

    public Vector4 ValueAt(float time)
    {
        time = Wrapped(time);
        var index = IndexAt(time);
        ref readonly var from = ref Keys[index];
        if (index == Keys.Length - 1 || time <= from.Time)
            return from.Value;
        ref readonly var to = ref Keys[index + 1];
        return Vector4.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
    }

    public string? AttachmentAt(float time) => Keys[IndexAt(Wrapped(time))].Attachment;

    public ArtException Fault(string problem) => new(File, LineNumber, problem);

    private float Wrapped(float time) => Period > 0 ? time % Period : time;

    private int IndexAt(float time)
    {
        var index = 0;
        while (index + 1 < Keys.Length && Keys[index + 1].Time <= time)
            index++;
        return index;
    }
}
