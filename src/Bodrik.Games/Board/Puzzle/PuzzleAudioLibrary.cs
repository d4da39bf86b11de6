namespace Bodrik.Games.Board.Puzzle;

/// <summary>The sounds of the jigsaw.</summary>
public sealed class PuzzleAudioLibrary : AudioLibrary
{
    public GameAudio BackgroundMusic { get; } = Music("board");
    public GameAudio Intro { get; } = Line("puzzle_intro");
}
