namespace Bodrik.Games.Street.DrawingTheWay;

/// <summary>The sounds of the way to the fire.</summary>
public sealed class DrawingTheWayAudioLibrary : AudioLibrary
{
    public GameAudio BackgroundMusic { get; } = Music("fireman");
    public GameAudio Intro { get; } = Line("drawway_intro");
}
