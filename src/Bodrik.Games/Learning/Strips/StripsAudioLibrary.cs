namespace Bodrik.Games.Learning.Strips;

/// <summary>The sounds of putting the pictures in order.</summary>
public sealed class StripsAudioLibrary : AudioLibrary
{
    public GameAudio BackgroundMusic { get; } = Music("school");
    public GameAudio Intro { get; } = Line("school_images");
}
