namespace Bodrik.Games.Street.FiremanHose;

/// <summary>How many fires break out, how quickly, and how they give way to the water.</summary>
public sealed record HoseLevel
{
    /// <summary>The fires put out that win the game.</summary>
    public required int FiresToPutOut { get; init; }
    public required int MostFiresAtOnce { get; init; }

    /// <summary>Seconds between two fires at first: each fire put out takes <see cref="Hurry"/> off, down to the least.</summary>
    public required float FirstTimeBetweenFires { get; init; }
    public required float LeastTimeBetweenFires { get; init; }
    public required float Hurry { get; init; }

    /// <summary>A fire smaller than this goes out.</summary>
    public required float SmallestFire { get; init; }

    /// <summary>What a fire loses in a physics step under water, and regains in a frame without.</summary>
    public required float SizeChange { get; init; }

    /// <summary>Seconds without water before a fire grows back.</summary>
    public required float SecondsBeforeRegrowth { get; init; }
}
