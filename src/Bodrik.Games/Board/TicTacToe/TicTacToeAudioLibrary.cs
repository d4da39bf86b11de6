/*
 * Creates the background track and the spoken introduction once for each library instance.
 */
namespace Bodrik.Games.Board.TicTacToe;

/// <summary>The sounds of tic-tac-toe.</summary>
public sealed class TicTacToeAudioLibrary : AudioLibrary
{
    public GameAudio BackgroundMusic { get; } = Music("board");
    public GameAudio Intro { get; } = Line("board_tic_tac_toe");
}
