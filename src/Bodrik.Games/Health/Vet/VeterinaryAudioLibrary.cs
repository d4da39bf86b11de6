/*
 * Keeps the sounds of the vet game and picks spoken lines by index, so that a running phase or
 * step number is enough to find its line. VeterinaryController plays the intro, asks
 * GetPhaseNarration for a line as each phase begins, and takes its music from here.
 * VeterinaryAudioPlayer plays the dog's and the surgery's effects. Tool sounds are looked up by
 * VeterinaryToolId.
 */
namespace Bodrik.Games.Health.Vet;

/// <summary>The sounds of the vet's practice.</summary>
public sealed class VeterinaryAudioLibrary : AudioLibrary
{
    public GameAudio BackgroundMusic { get; } = Music("vet");
    public GameAudio SadDog { get; } = Effect("vet_whimper");
    public GameAudio HappyDog { get; } = Effect("vet_bark");
    public GameAudio DogEating { get; } = Effect("vet_munch");
    public GameAudio TickSpotted { get; } = Effect("vet_flea");
    public GameAudio WoundZonePress { get; } = Effect("vet_ouch");
    public GameAudio SpikeDrop { get; } = Effect("vet_clink");
    /// <summary>
    /// Stands outside the phase list: the controller plays it before the first phase and uses its
    /// length as the wait.
    /// </summary>
    public GameAudio IntroNarration { get; } = Line("vet_intro");
    public GameAudio SpikesNarration { get; } = Line("vet_spikes");
    public GameAudio FleasNarration { get; } = Line("vet_fleas");
    public GameAudio ShowerIntroNarration { get; } = Line("vet_shower");
    public GameAudio ShowerWater1Narration { get; } = Line("vet_water");
    public GameAudio ShowerSoapNarration { get; } = Line("vet_soap");
    public GameAudio ShowerSpongeNarration { get; } = Line("vet_sponge");
    public GameAudio ShowerWater2Narration { get; } = Line("vet_rinse");
    public GameAudio ShowerDryerNarration { get; } = Line("vet_dryer");
    public GameAudio ShowerEndNarration { get; } = Line("vet_clean");
    public GameAudio PawIntroNarration { get; } = Line("vet_paw");
    /// <summary>
    /// Used twice, as the line of phase index 4 and as step 0 of dressing the paw.
    /// </summary>
    public GameAudio PawGauzeNarration { get; } = Line("vet_gauze");
    public GameAudio PawOintmentNarration { get; } = Line("vet_ointment");
    public GameAudio PawSprayNarration { get; } = Line("vet_spray");
    public GameAudio GiveBoneNarration { get; } = Line("vet_bone");
    /// <summary>
    /// The looped entries sound until the caller stops the source it got from GetAndPlayTool; the
    /// others are single effects.
    /// </summary>
    public Dictionary<VeterinaryToolId, GameAudio> ToolAudios { get; } =
        new()
        {
            [VeterinaryToolId.TWEEZER] = Effect("vet_tweezers"),
            [VeterinaryToolId.SHOWER] = Looped("vet_splash"),
            [VeterinaryToolId.SOAP] = Looped("vet_lather"),
            [VeterinaryToolId.SPONGE] = Looped("vet_scrub"),
            [VeterinaryToolId.DRYER] = Looped("vet_blow"),
            [VeterinaryToolId.GAUGE] = Effect("vet_dab"),
            [VeterinaryToolId.CREAM] = Effect("vet_cream"),
            [VeterinaryToolId.SPRAY] = Effect("vet_mist"),
        };

    /// <summary>Starts the tool's sound, for the caller to stop. A tool may have none.</summary>
    public SoundSource? GetAndPlayTool(VeterinaryToolId tool) => ToolAudios.GetValueOrDefault(tool)?.PlayAndGetSource();

    /// <summary>
    /// The order must match the controller's MinigamePhases, since both are read with the same
    /// index from 0. The step methods count phases from 1: index 2, the shower, is phase 3, and
    /// index 4 is phase 5.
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
                ShowerSpongeNarration,
                ShowerWater2Narration,
                ShowerDryerNarration,
                ShowerEndNarration,
            ],
            index
        );

    /// <summary>The steps of dressing the paw.</summary>
    public GameAudio GetPhase5StepNarration(int index) =>
        Entry([PawGauzeNarration, PawOintmentNarration, PawSprayNarration], index);
}

/// <summary>
/// Keys of ToolAudios; a member without an entry there makes GetAndPlayTool return null and play
/// nothing.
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
