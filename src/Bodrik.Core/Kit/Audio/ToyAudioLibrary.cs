namespace Bodrik.Core.Kit.Audio;

/// <summary>The sounds of the toys, which the classroom and the games of the school share.</summary>
public sealed class ToyAudioLibrary : AudioLibrary
{
    public Dictionary<Toy, GameAudio> ToyAudios { get; } =
        Enum.GetValues<Toy>().ToDictionary(toy => toy, toy => Effect($"rooms_{toy}".ToLowerInvariant()));

    public void Play(Toy toy) => Entry(ToyAudios, toy).Play();
}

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
