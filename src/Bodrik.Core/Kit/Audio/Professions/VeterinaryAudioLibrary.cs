/*
 * Holds the sounds of the vet's practice, all set to Silence, and picks narrations by position for
 * code that counts through the treatment. GetPhaseNarration covers the phases, and two further
 * methods cover the steps within the shower and the dressing of the paw. Tool sounds are kept
 * apart, in a dictionary keyed by VeterinaryToolId, and are handed back as a source the caller can
 * stop.
 */
namespace Bodrik.Core.Kit.Audio.Professions;

/// <summary>The sounds of the vet's practice.</summary>
public sealed class VeterinaryAudioLibrary : AudioLibrary
{
    public GameAudio BackgroundMusic { get; } = Silence;
    public GameAudio SadDog { get; } = Silence;
    public GameAudio HappyDog { get; } = Silence;
    public GameAudio DogEating { get; } = Silence;
    public GameAudio TickSpotted { get; } = Silence;
    public GameAudio WoundZonePress { get; } = Silence;
    public GameAudio SpikeDrop { get; } = Silence;
    public GameAudio IntroNarration { get; } = Silence;
    public GameAudio SpikesNarration { get; } = Silence;
    public GameAudio FleasNarration { get; } = Silence;
    public GameAudio ShowerIntroNarration { get; } = Silence;
    public GameAudio ShowerWater1Narration { get; } = Silence;
    public GameAudio ShowerSoapNarration { get; } = Silence;
    public GameAudio ShowerEspongeNarration { get; } = Silence;
    public GameAudio ShowerWater2Narration { get; } = Silence;
    public GameAudio ShoweDryerNarration { get; } = Silence;
    public GameAudio ShoweEndNarration { get; } = Silence;
    public GameAudio PawIntroNarration { get; } = Silence;
    public GameAudio PawGauzeNarration { get; } = Silence;
    public GameAudio PawOintmentNarration { get; } = Silence;
    public GameAudio PawSprayNarration { get; } = Silence;
    public GameAudio GiveBoneNarration { get; } = Silence;
    public GameAudio EndNarration { get; } = Silence;

    /// <summary>
    /// Starts empty, and a tool without an entry is a normal case: GetAndPlayTool then returns null
    /// and plays nothing, so its callers must allow for null.
    /// </summary>
    public Dictionary<VeterinaryToolId, GameAudio> ToolAudios { get; } = [];

    /// <summary>Starts the tool's sound, for the caller to stop. A tool may have none.</summary>
    public SoundSource? GetAndPlayTool(VeterinaryToolId tool) => ToolAudios.GetValueOrDefault(tool)?.PlayAndGetSource();

    /// <summary>
    /// Positions count from zero, while the numbers in the names of the step methods count from
    /// one: position 2 is the shower, whose steps come from GetPhase3StepNarration, and position 4
    /// is the gauze, which also opens GetPhase5StepNarration. Moving a phase in this list therefore
    /// puts those names out of step.
    /// </summary>
    public GameAudio GetPhaseNarration(int index) =>
        Entry(
            [
                SpikesNarration,
                FleasNarration,
                ShowerIntroNarration,
                PawIntroNarration,
                PawGauzeNarration,
                GiveBoneNarration,
            ],
            index
        );

    /// <summary>The steps of the shower.</summary>
    public GameAudio GetPhase3StepNarration(int index) =>
        Entry(
            [
                ShowerWater1Narration,
                ShowerSoapNarration,
                ShowerEspongeNarration,
                ShowerWater2Narration,
                ShoweDryerNarration,
                ShoweEndNarration,
            ],
            index
        );

    /// <summary>The steps of dressing the paw.</summary>
    public GameAudio GetPhase5StepNarration(int index) =>
        Entry([PawGauzeNarration, PawOintmentNarration, PawSprayNarration], index);
}

/// <summary>
/// Serves as the key of ToolAudios, so a new tool stays silent until an entry is added there.
/// </summary>
public enum VeterinaryToolId
{
    TWEEZER,
    SHOWER,
    SOAP,
    SPONGE,
    DRYER,
    GAUGE,
    CREAM,
    SPRAY,
}
