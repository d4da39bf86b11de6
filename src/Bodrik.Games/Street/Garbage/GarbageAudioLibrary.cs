namespace Bodrik.Games.Street.Garbage;

/// <summary>The sounds of the garbage round.</summary>
public sealed class GarbageAudioLibrary : AudioLibrary
{
    public GameAudio BackgroundMusic { get; } = Music("garbage");
    public GameAudio TruckMotor { get; } = Looped("garbage_motor");
}
