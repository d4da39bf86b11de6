/*
 * Gives each sound of the room a role as music, effect or spoken line, so that callers name the
 * role and not the recording.
 */
namespace Bodrik.Core.City.DressUp;

/// <summary>The sounds of the dress-up room.</summary>
public sealed class DressUpAudioLibrary : AudioLibrary
{
    public GameAudio BackgroundMusic { get; } = Music("dressup");
    public GameAudio OnButtonPress { get; } = Effect("common_button");
    public GameAudio Intro { get; } = Line("dressup_intro");
    public GameAudio NotAvailable { get; } = Line("dressup_in_chest");
    public GameAudio Reward { get; } = Line("dressup_reward");
}
