using Bodrik.Core.Kit.Audio.Professions;

namespace Bodrik.Core.Frame.Sound;

public sealed partial class ManagerSound
{
    public CommonAudioLibrary CommonSounds { get; } = new();
    public AstronautAudioLibrary AstronautAudioLibrary { get; } = new();
    public BakerAudioLibrary BakerAudioLibrary { get; } = new();
    public BoardGamesAudioLibrary BoardGamesAudioLibrary { get; } = new();
    public CityMenuAudioLibrary MenuAudioLibrary { get; } = new();
    public DentistAudioLibrary DentistAudioLibrary { get; } = new();
    public DoctorAudioLibrary DoctorAudioLibrary { get; } = new();
    public DressUpAudioLibrary DressUpAudioLibrary { get; } = new();
    public FinishScreenAudioLibrary FinishScreenAudioLibrary { get; } = new();
    public FiremanAudioLibrary FiremanAudioLibrary { get; } = new();
    public GarbageAudioLibrary GarbageAudioLibrary { get; } = new();
    public GardenAudioLibrary GardenAudioLibrary { get; } = new();
    public PizzaAudioLibrary PizzaAudioLibrary { get; } = new();
    public PoliceAudioLibrary PoliceAudioLibrary { get; } = new();
    public ShopKeeperAudioLibrary ShopKeeperAudioLibrary { get; } = new();
    public SoccerAudioLibrary SoccerAudioLibrary { get; } = new();
    public TeacherAudioLibrary TeacherAudioLibrary { get; } = new();
    public VeterinaryAudioLibrary VeterinaryAudioLibrary { get; } = new();
    public WaiterAudioLibrary WaiterAudioLibrary { get; } = new();
}
