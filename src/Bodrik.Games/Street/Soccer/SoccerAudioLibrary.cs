/*
 * Binds each sound of the penalty game to its asset name and, through Music, Effect or Line, to
 * its kind; callers fetch the library by type.
 */
namespace Bodrik.Games.Street.Soccer;

/// <summary>The sounds of the football pitch.</summary>
public sealed class SoccerAudioLibrary : AudioLibrary
{
    public GameAudio BackgroundMusic { get; } = Music("soccer");
    public GameAudio RefereeWhistle { get; } = Effect("soccer_whistle");
    public GameAudio Goal { get; } = Effect("soccer_goal");
    public GameAudio Miss { get; } = Effect("soccer_fail");
    public GameAudio Post { get; } = Effect("soccer_post");
    public GameAudio Intro { get; } = Line("soccer_intro");
}
