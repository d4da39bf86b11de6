namespace Bodrik.Games.Learning.Cubes;

/// <summary>The sounds of the numbered cubes.</summary>
public sealed class CubesAudioLibrary : AudioLibrary
{
    public GameAudio BackgroundMusic { get; } = Music("school");
    public GameAudio Intro { get; } = Line("school_cubes");
}
