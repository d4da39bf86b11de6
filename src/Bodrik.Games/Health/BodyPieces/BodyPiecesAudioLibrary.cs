namespace Bodrik.Games.Health.BodyPieces;

/// <summary>The sounds of putting the skeleton and the organs in place.</summary>
public sealed class BodyPiecesAudioLibrary : AudioLibrary
{
    public GameAudio BackgroundMusic { get; } = Music("doctor");
    public GameAudio SkeletonIntro { get; } = Line("body_skeleton_intro");
    public GameAudio OrgansIntro { get; } = Line("body_organs_intro");
}
