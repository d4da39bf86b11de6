/*
 * Keeps the music, introductions and effects of the board games, built by name on construction.
 * The name rooms_home serves twice, once as music and once as a spoken line, because Music and
 * Line are separate kinds of sound. CrunchyEat is made with Varied, unlike Promotion's plain
 * Effect.
 */
namespace Bodrik.Core.Kit.Audio.Professions;

/// <summary>The sounds of the board games at home.</summary>
public sealed class BoardGamesAudioLibrary : AudioLibrary
{
    public GameAudio BackgroundMusic { get; } = Music("board");
    public GameAudio SubmenuMusic { get; } = Music("rooms_home");
    public GameAudio BoardgamesIntroNarration { get; } = Line("rooms_home");
    public GameAudio MemoryNarration { get; } = Line("memory_intro");
    public GameAudio CheckersNarration { get; } = Line("board_checkers");
    public GameAudio FourInARowNarration { get; } = Line("board_four_in_a_row");
    public GameAudio PuzzleNarration { get; } = Line("puzzle_intro");
    public GameAudio TicTacToeNarration { get; } = Line("board_tic_tac_toe");
    public GameAudio CrunchyEat { get; } = Varied("board_crunch");
    public GameAudio Promotion { get; } = Effect("board_crown");
}
