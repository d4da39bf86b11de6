namespace Bodrik.Core.Kit.Audio.Professions;

/// <summary>The sounds of the board games at home.</summary>
public sealed class BoardGamesAudioLibrary : AudioLibrary
{
    public GameAudio BackgroundMusic { get; } = Silence;
    public GameAudio SubmenuMusic { get; } = Music("rooms_home");
    public GameAudio BoardgamesIntroNarration { get; } = Line("rooms_home");
    public GameAudio MemoryNarration { get; } = Silence;
    public GameAudio CheckersNarration { get; } = Silence;
    public GameAudio FourInARowNarration { get; } = Silence;
    public GameAudio PuzzleNarration { get; } = Silence;
    public GameAudio TicTacToeNarration { get; } = Silence;
    public GameAudio CrunchyEat { get; } = Silence;
    public GameAudio Promotion { get; } = Silence;
}
