namespace Bodrik.Games.Street.Soccer;

/// <summary>The sounds of the football pitch.</summary>
public sealed class SoccerAudioLibrary : AudioLibrary
{
    public GameAudio BackgroundMusic { get; } = Music("soccer");
    public GameAudio RefereeWhistle { get; } = Effect("soccer_whistle");
    public GameAudio OnGoal { get; } = Effect("soccer_goal");
    public GameAudio OnFail { get; } = Effect("soccer_fail");
    public GameAudio BallBounce { get; } = Effect("soccer_post");
    public GameAudio GameIntro { get; } = Line("soccer_intro");
}
