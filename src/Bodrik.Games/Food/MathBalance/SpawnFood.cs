namespace Bodrik.Games.Food.MathBalance;

/// <summary>A place beside the scale that holds one bag of a fixed weight, and a fresh one once its bag was used.</summary>
public sealed class SpawnFood : Component
{
    private const float Delay = 0.5f;
    private const float Settle = 0.1f;
    private const float Front = -0.1f;

    private bool _mustRegenerate = true;

    /// <summary>The weight of the bags it makes.</summary>
    public required int Weight { get; init; }
    public required Template<Pesa> ToSpawn { get; init; }
    public float Time { get; init; } = 0.5f;
    public GameAudio? AppearSound { get; init; }

    /// <summary>Its index among the game's spawners.</summary>
    public required int SpawnerID { get; init; }

    /// <summary>The bag it made last.</summary>
    public Pesa? Current { get; private set; }

    public void SpawnFoodBag(bool addDelay) => Run(SpawnRoutine(addDelay));

    public void MarkForRegeneration(bool regenerate) => _mustRegenerate = regenerate;

    /// <summary>Whether something is not the bag it made last.</summary>
    public bool Check(object thing) => !ReferenceEquals(thing, Current);

    public IEnumerator<Wait> SpawnRoutine(bool addDelay)
    {
        if (!_mustRegenerate)
            yield break;
        if (addDelay)
            yield return Wait.Seconds(Delay);
        var bag = Current = Scene.Spawn(ToSpawn, Object.Position);
        bag.Object.ScaleIn(Vec2.One, Time, OUT_BACK);
        yield return Wait.Seconds(Time - Settle);
        bag.Particles(true);
        AppearSound?.Play();
        bag.SpawnerID = SpawnerID;
        bag.Object.Z = Front;
        _mustRegenerate = false;
    }
}
