namespace Bodrik.Core.Kit.Audio.Professions;

/// <summary>The sounds of the dentist's surgery.</summary>
public sealed class DentistAudioLibrary : AudioLibrary
{
    public GameAudio BackgroundMusic { get; } = Silence;
}
