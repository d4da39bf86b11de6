/*
 * Gathers spoken lines, effects and music for winning and losing, built from their names on
 * construction. Praise is a list of three lines made from one stem, so a caller can pick among
 * them.
 */
namespace Bodrik.Core.Kit.Audio;

/// <summary>The sounds of the screens that end a game.</summary>
public sealed class FinishScreenAudioLibrary : AudioLibrary
{
    public GameAudio LoseGame { get; } = Line("finish_lose");
    public GameAudio PlayAgain { get; } = Line("finish_play_again");
    public GameAudio BackToCity { get; } = Line("finish_back");
    public IReadOnlyList<GameAudio> Praise { get; } = Numbered(Line, "finish_praise", 3);
    public GameAudio Fanfare { get; } = Effect("finish_fanfare");
    public GameAudio LoseJingle { get; } = Effect("finish_lose_jingle");
    public GameAudio WellDoneMusic { get; } = Music("finish_well_done");
}
