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
    Plane,
    Bee,
    Butterfly,
    Caterpillar1,
    Caterpillar2,
    Cube,
    Dino1,
    Dino2,
    Fish,
    Giraffe,
    Helicopter,
    Robot,
    Trumpet,
}
