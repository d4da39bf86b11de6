namespace Bodrik.Games.Street.Garbage;

/// <summary>
/// A ledge across a gap. Its trigger lies where the whole truck rests on the deck; it hands the truck its spot, once.
/// Most ledges carry a bag on that spot.
/// </summary>
public sealed class Ledge : Component, ITriggerEnterListener
{
    private const float Jitter = 0.5f;
    private const float BagChance = 0.8f;

    private bool _reached;

    /// <summary>Where the bag stands, and where the truck is put back once this ledge is reached.</summary>
    public required SceneObject Spot { get; init; }

    /// <summary>The bags it may carry; none leaves it bare.</summary>
    public IReadOnlyList<Template<Bag>> Bags { get; init; } = [];

    /// <summary>Where a road should reach the deck: a little in from its left end.</summary>
    public required SceneObject Landing { get; init; }

    public bool IsReached => _reached;

    public void TriggerEntered(Collider own, Collider other)
    {
        if (_reached || other.Body?.Object.Get<Truck>() is not { } truck)
            return;
        _reached = true;
        truck.Reach(Spot.Position);
    }

    protected override void Start()
    {
        Object.Position += new Vec2(Dice.Range(-Jitter, Jitter), 0);
        if (Bags.Count > 0 && Dice.Chance(BagChance))
            Spot.Spawn(Dice.Pick(Bags));
    }
}

/// <summary>A bag of rubbish that the truck picks up as it drives through.</summary>
public sealed class Bag : Component, ITriggerEnterListener
{
    public required Sprite Sack { get; init; }
    public required IReadOnlyList<Drawing> Looks { get; init; }

    public void TriggerEntered(Collider own, Collider other)
    {
        if (other.Body?.Object.Get<Truck>() is not { } truck)
            return;
        ProgressEffects.Get.WinParticlesBurst(Object.Position, playSound: true);
        Object.Active = false;
        truck.PickBag();
    }

    protected override void Wake() => Sack.Drawing = Dice.Pick(Looks);
}

/// <summary>Lays each new ledge a round's width beyond the last, starting from the first one to reach.</summary>
public sealed class LedgeMaker : Component
{
    private float _lastX;

    /// <summary>The distance between two ledges, and so the camera's move from round to round.</summary>
    public float Spacing { get; init; } = 7;

    /// <summary>Where the first ledge to reach stands before its jitter.</summary>
    public required float FirstX { get; init; }
    public required IReadOnlyList<Template<Ledge>> Kinds { get; init; }

    public void CreateNext()
    {
        _lastX += Spacing;
        Scene.Spawn(Dice.Pick(Kinds), new Vec2(_lastX, 0));
    }

    protected override void Wake() => _lastX = FirstX;
}
