/*
 * Gives the dress-up room its music and button sound by name, while the intro, refusal and reward
 * are set to Silence.
 */
namespace Bodrik.Core.Kit.Audio;

/// <summary>The sounds of the dress-up room.</summary>
public sealed class DressUpAudioLibrary : AudioLibrary
{
    public GameAudio BackgroundMusic { get; } = Music("dressup");
    public GameAudio OnButtonPress { get; } = Effect("common_button");
    public GameAudio Intro { get; } = Silence;
    public GameAudio NotAvaliable { get; } = Silence;
    public GameAudio Reward { get; } = Silence;
}
