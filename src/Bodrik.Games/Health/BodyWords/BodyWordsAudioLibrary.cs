namespace Bodrik.Games.Health.BodyWords;

/// <summary>The sounds of the words of the body.</summary>
public sealed class BodyWordsAudioLibrary : AudioLibrary
{
    public GameAudio BackgroundMusic { get; } = Music("doctor");
    public GameAudio Intro { get; } = Line("body_words_intro");
}
