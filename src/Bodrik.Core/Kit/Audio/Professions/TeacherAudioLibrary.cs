namespace Bodrik.Core.Kit.Audio.Professions;

/// <summary>The sounds of the school.</summary>
public sealed class TeacherAudioLibrary : AudioLibrary
{
    public GameAudio BackgroundMusic { get; } = Silence;
    public GameAudio SubmenuMusic { get; } = Music("rooms_school");
    public GameAudio TeacherIntroNarration { get; } = Line("rooms_school");
    public GameAudio TeacherCubesNarration { get; } = Silence;
    public GameAudio TeacherPaintChooseNarration { get; } = Silence;
    public GameAudio TeacherPaintDrawNarration { get; } = Silence;
    public GameAudio TeacherCrayonsNarration { get; } = Silence;
    public GameAudio TeacherDotsNarration { get; } = Silence;
    public GameAudio TeacherCountNarration { get; } = Silence;
    public GameAudio TeacherImagesNarration { get; } = Silence;

    public Dictionary<Toy, GameAudio> ToyAudios { get; } =
        Enum.GetValues<Toy>().ToDictionary(toy => toy, toy => Effect($"rooms_{toy}".ToLowerInvariant()));

    public void PlaySoundType(Toy toy) => Entry(ToyAudios, toy).Play();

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
