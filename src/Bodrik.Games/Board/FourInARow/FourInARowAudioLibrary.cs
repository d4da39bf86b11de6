namespace Bodrik.Games.Board.FourInARow;

/// <summary>The sounds of four in a row.</summary>
public sealed class FourInARowAudioLibrary : AudioLibrary
{
    public GameAudio BackgroundMusic { get; } = Music("board");
    public GameAudio Intro { get; } = Line("board_four_in_a_row");
}
