/*
 * Holds the school's music and spoken lines, built by name on construction. Toy sounds are made
 * from the nested Toy enum instead, and PlaySoundType looks one up and plays it as an effect.
 */
namespace Bodrik.Core.Kit.Audio.Professions;

/// <summary>The sounds of the school.</summary>
public sealed class TeacherAudioLibrary : AudioLibrary
{
    public GameAudio BackgroundMusic { get; } = Music("school");
    public GameAudio SubmenuMusic { get; } = Music("rooms_school");
    public GameAudio TeacherIntroNarration { get; } = Line("rooms_school");
    public GameAudio TeacherCubesNarration { get; } = Line("school_cubes");
    public GameAudio TeacherPaintChooseNarration { get; } = Line("school_paint_choose");
    public GameAudio TeacherPaintDrawNarration { get; } = Line("school_paint_draw");
    public GameAudio TeacherCrayonsNarration { get; } = Line("school_crayons");
    public GameAudio TeacherDotsNarration { get; } = Line("school_dots");
    public GameAudio TeacherCountNarration { get; } = Line("school_count");
    public GameAudio TeacherImagesNarration { get; } = Line("school_images");

    /// <summary>
    /// CATERPILLAR1 becomes rooms_caterpillar1, so renaming a member changes the sound it asks for.
    /// </summary>
    public Dictionary<Toy, GameAudio> ToyAudios { get; } =
        Enum.GetValues<Toy>().ToDictionary(toy => toy, toy => Effect($"rooms_{toy}".ToLowerInvariant()));

    public void PlaySoundType(Toy toy) => Entry(ToyAudios, toy).Play();

    /// <summary>
    /// Inside this class, Toy means this enum and hides the Toy of the enclosing Audio namespace.
    /// The two are different types, and a value of one is not accepted for the other.
    /// </summary>
    public enum Toy
    {
        PLANE,
        BEE,
        BUTTERFLY,
        CATERPILLAR1,
        CATERPILLAR2,
        CUBE,
        DINO1,
        DINO2,
        FISH,
        JIRAFFE,
        HELICOPTER,
        ROBOT,
        TRUMPET,
    }
}
