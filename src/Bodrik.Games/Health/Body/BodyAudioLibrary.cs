namespace Bodrik.Games.Health.Body;

/// <summary>The sounds of the words of the body.</summary>
public sealed class BodyAudioLibrary : AudioLibrary
{
    public GameAudio BackgroundMusic { get; } = Music("doctor");
    public GameAudio Intro { get; } = Line("body_words_intro");
}
