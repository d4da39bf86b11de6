namespace Bodrik.Games.Street.DrawingTheWay;

/// <summary>The sounds of the way to the fire.</summary>
public sealed class DrawingTheWayAudioLibrary : AudioLibrary
{
    public GameAudio BackgroundMusic { get; } = Music("fireman");
    public GameAudio Intro { get; } = Line("drawway_intro");

    /// <summary>The crayon on the sky, as a line grows.</summary>
    public GameAudio Scratch { get; } = Effect("drawway_scratch");

    /// <summary>The crayon meets a roof, a tree or a balloon, and stops at it.</summary>
    public GameAudio Bump { get; } = Effect("drawway_bump");
    public GameAudio Rescued { get; } = Effect("drawway_rescued");

    /// <summary>Tibbin tumbles off the stage.</summary>
    public GameAudio Tumble { get; } = Effect("drawway_tumble");
    public GameAudio Leap { get; } = Effect("drawway_leap");

    /// <summary>One of them as he jumps.</summary>
    public IReadOnlyList<GameAudio> Mews { get; } =
    [Effect("drawway_mew_short"), Effect("drawway_mew_asking"), Effect("drawway_mew_twice")];
}
