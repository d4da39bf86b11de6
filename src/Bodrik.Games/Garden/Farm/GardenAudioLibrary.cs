/*
 * Defines the garden's music, its looping water sound and its spoken lines as properties set once
 * per library instance; the maze game, for one, fetches the library with AudioLibrary.Of and plays
 * the property it needs.
 */
namespace Bodrik.Games.Garden.Farm;

/// <summary>The sounds of the garden.</summary>
public sealed class GardenAudioLibrary : AudioLibrary
{
    public GameAudio BackgroundMusic { get; } = Music("garden");
    public GameAudio PipeWater { get; } = Looped("garden_pipe_water");
    public GameAudio GameIntro { get; } = Line("garden_intro");
    public GameAudio AppleDraw { get; } = Line("garden_draw");
    public GameAudio AppleBugs { get; } = Line("garden_worms");
    public GameAudio AppleWater { get; } = Line("garden_pipes");
    public GameAudio BerryBox { get; } = Line("garden_count");
    public GameAudio BerryBugs { get; } = Line("garden_snails");
    public GameAudio BerryWater { get; } = Line("garden_maze");
}
