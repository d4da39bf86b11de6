/*
 * Gathers the checkers sounds, which the controller and the pieces fetch through AudioLibrary.Of
 * when they need them.
 */
namespace Bodrik.Games.Board.Checkers;

/// <summary>The sounds of checkers.</summary>
public sealed class CheckersAudioLibrary : AudioLibrary
{
    public GameAudio BackgroundMusic { get; } = Music("board");
    public GameAudio Intro { get; } = Line("board_checkers");
    public GameAudio Crunch { get; } = Varied("board_crunch");
    public GameAudio Promotion { get; } = Effect("board_crown");
}
