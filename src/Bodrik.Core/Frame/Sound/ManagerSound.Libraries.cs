/*
 * Creates the sound libraries together with each ManagerSound, which keeps them for its lifetime.
 * They are made with new and not through AudioLibrary.Of, and are read from a manager instance,
 * unlike the static play methods.
 */
using Bodrik.Core.Kit.Audio.Professions;

namespace Bodrik.Core.Frame.Sound;

public sealed partial class ManagerSound
{
    public CommonAudioLibrary CommonSounds { get; } = new();
    public BoardGamesAudioLibrary BoardGamesAudioLibrary { get; } = new();
    public CityMenuAudioLibrary MenuAudioLibrary { get; } = new();
    public DoctorAudioLibrary DoctorAudioLibrary { get; } = new();
    public DressUpAudioLibrary DressUpAudioLibrary { get; } = new();
    public FinishScreenAudioLibrary FinishScreenAudioLibrary { get; } = new();
    public FiremanAudioLibrary FiremanAudioLibrary { get; } = new();
    public TeacherAudioLibrary TeacherAudioLibrary { get; } = new();
}
