/*
 * Names the whistle, the ball and the sounds for a goal or a miss, all of them set to Silence on
 * construction.
 */
namespace Bodrik.Core.Kit.Audio.Professions;

/// <summary>The sounds of the football pitch.</summary>
public sealed class SoccerAudioLibrary : AudioLibrary
{
    public GameAudio BackgroundMusic { get; } = Silence;
    public GameAudio RefereeWhistle { get; } = Silence;
    public GameAudio OnGoal { get; } = Silence;
    public GameAudio OnFail { get; } = Silence;
    public GameAudio BallBounce { get; } = Silence;
    public GameAudio GameIntro { get; } = Silence;
}
