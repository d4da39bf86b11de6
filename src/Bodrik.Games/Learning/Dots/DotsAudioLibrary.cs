namespace Bodrik.Games.Learning.Dots;

/// <summary>The sounds of joining the dots.</summary>
public sealed class DotsAudioLibrary : AudioLibrary
{
    public GameAudio BackgroundMusic { get; } = Music("school");
    public GameAudio Intro { get; } = Line("school_dots");
}
