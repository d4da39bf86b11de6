/*
 * Holds the practice's sounds as ready GameAudio, so that callors reach them by property through
 * AudioLibrary.Of and not by clip name. The tools' sounds sit apart in a dictionary keyed by
 * VetTool. ToolAudioPlayer uses that in two ways: PlayTool hands it a source it can stop and start
 * again, while a lookup in ToolAudios serves a sound that is left to play out.
 */
namespace Bodrik.Games.Health.Vet;

/// <summary>The sounds of the vet's practice.</summary>
public sealed class VetAudioLibrary : AudioLibrary
{
    public GameAudio BackgroundMusic { get; } = Music("vet");
    public GameAudio SadDog { get; } = Effect("vet_whimper");
    public GameAudio HappyDog { get; } = Effect("vet_bark");
    public GameAudio DogEating { get; } = Effect("vet_munch");
    public GameAudio FleaCaught { get; } = Effect("vet_flea");
    public GameAudio SorePawTouched { get; } = Effect("vet_ouch");
    public GameAudio PrickleDropped { get; } = Effect("vet_clink");
    /// <summary>
    /// VetController also reads its Length, to hold back the first step until the line is over when
    /// instructions play on entering.
    /// </summary>
    public GameAudio IntroNarration { get; } = Line("vet_intro");
    public GameAudio SpikesNarration { get; } = Line("vet_spikes");
    public GameAudio FleasNarration { get; } = Line("vet_fleas");
    public GameAudio ShowerNarration { get; } = Line("vet_shower");
    public GameAudio WaterNarration { get; } = Line("vet_water");
    public GameAudio SoapNarration { get; } = Line("vet_soap");
    public GameAudio SpongeNarration { get; } = Line("vet_sponge");
    public GameAudio RinseNarration { get; } = Line("vet_rinse");
    public GameAudio DryerNarration { get; } = Line("vet_dryer");
    public GameAudio CleanNarration { get; } = Line("vet_clean");
    public GameAudio PawNarration { get; } = Line("vet_paw");
    public GameAudio GauzeNarration { get; } = Line("vet_gauze");
    public GameAudio OintmentNarration { get; } = Line("vet_ointment");
    public GameAudio SprayNarration { get; } = Line("vet_spray");
    public GameAudio BoneNarration { get; } = Line("vet_bone");
    /// <summary>
    /// Looped sounds go on until their source is stopped, so they belong with PlayTool; the effects
    /// end by themselves.
    /// </summary>
    public Dictionary<VetTool, GameAudio> ToolAudios { get; } =
        new()
        {
            [VetTool.Tweezers] = Effect("vet_tweezers"),
            [VetTool.Shower] = Looped("vet_splash"),
            [VetTool.Soap] = Looped("vet_lather"),
            [VetTool.Sponge] = Looped("vet_scrub"),
            [VetTool.Dryer] = Looped("vet_blow"),
            [VetTool.Gauze] = Effect("vet_dab"),
            [VetTool.Cream] = Effect("vet_cream"),
            [VetTool.Spray] = Effect("vet_mist"),
        };

    /// <summary>Starts the tool's sound on a source of its own, for the caller to stop and play again. A tool may have none.</summary>
    public SoundSource? PlayTool(VetTool tool) => ToolAudios.GetValueOrDefault(tool)?.PlayAndGetSource();
}

/// <summary>
/// The keys of ToolAudios: a value added here without an entry there makes no sound and raises no
/// error, since both lookups accept a missing one.
/// </summary>
public enum VetTool
{
    Tweezers,
    Shower,
    Soap,
    Sponge,
    Dryer,
    Gauze,
    Cream,
    Spray,
}
