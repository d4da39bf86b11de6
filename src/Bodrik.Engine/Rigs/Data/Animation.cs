namespace Bodrik.Engine.Rigs;

/// <summary>A named stretch of keys and events, bound to the bones and slots of one skeleton.</summary>
public sealed class Animation
{
    internal Animation(string name, float duration, BoundLine[] lines, AnimationEvent[] events) =>
        (Name, Duration, Lines, Events) = (name, duration, lines, events);

    public string Name { get; }

    /// <summary>The length of one pass, in seconds.</summary>
    public float Duration { get; }

    /// <summary>Keys nothing, so that what lies beneath it shows.</summary>
    internal static Animation Empty { get; } = new("", 0, [], []);

    internal BoundLine[] Lines { get; }

    /// <summary>In the order of their times.</summary>
    internal AnimationEvent[] Events { get; }

    public override string ToString() => Name;
}

/// <summary>A line with the index of the bone or slot it keys.</summary>
internal readonly record struct BoundLine(int Index, KeyLine Line);

internal readonly record struct AnimationEvent(float Time, string Name);
