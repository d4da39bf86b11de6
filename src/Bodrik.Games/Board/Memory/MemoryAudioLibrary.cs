namespace Bodrik.Games.Board.Memory;

/// <summary>The sounds of the memory game.</summary>
public sealed class MemoryAudioLibrary : AudioLibrary
{
    public GameAudio BackgroundMusic { get; } = Music("board");
    public GameAudio Intro { get; } = Line("memory_intro");
}
