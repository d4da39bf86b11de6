namespace Bodrik.Games.Street.Astronaut;

/// <summary>
/// A stretch of the flight, drawn left of its origin over its <see cref="Weight"/>. A middle stretch scatters items as
/// it comes; each but the first carries a trigger across the whole height that tells the game when the ship is in it.
/// </summary>
public sealed class Chunk : Component, ITriggerEnterListener
{
    private readonly List<Vec2> _taken = [];
    private bool _block;

    public bool IsStart { get; init; }
    public bool IsEnd { get; init; }

    /// <summary>Where the ship lands, on the end stretch.</summary>
    public SceneObject? LandingPoint { get; init; }

    /// <summary>The area in its own space where items may stand.</summary>
    public (float Min, float Max) ItemsX { get; init; }
    public (float Min, float Max) ItemsY { get; init; }

    /// <summary>The least distance between two items is drawn from this range each time.</summary>
    public (float Min, float Max) ItemSpacing { get; init; } = (1.5f, 2.5f);

    /// <summary>Its width, and so its distance from the stretch before.</summary>
    public required float Weight { get; init; }

    /// <summary>The trigger, switched off once it has fired.</summary>
    public BoxCollider? Trigger { get; init; }
    public SortingGroup? Sorting { get; init; }

    /// <summary>The level speed, at which it moves to the left.</summary>
    public float GetVelocity() => RunnerController.Current.VelocityBaseModify;

    public void Init(int order)
    {
        if (IsStart || IsEnd)
            return;
        if (Sorting is not null)
            Sorting.Sorting = Sorting.Sorting with { Order = order };
        Run(SpawnItems());
    }

    public void TriggerEntered(Collider own, Collider other)
    {
        if (_block || other.Object.Tag != Ship.Tag || own != Trigger)
            return;
        Trigger.Enabled = false;
        _block = true;
        var game = RunnerController.Current;
        if (IsEnd)
            game.EndLevel(LandingPoint!);
        else
            game.CreateLevel();
    }

    public bool IsPositionTaken(Vec2 at)
    {
        var least = Dice.Range(ItemSpacing.Min, ItemSpacing.Max);
        return _taken.Any(place => Vec2.Distance(place, at) < least);
    }

    protected override void Tick() => Object.Position += new Vec2(-GetVelocity() * Clock.Delta, 0);

    private IEnumerator<Wait> SpawnItems()
    {
        _taken.Clear();
        var items = RunnerController.Current.Items;
        var count = Dice.Between(1, items.Count);
        var candidate = Draw();
        for (var made = 0; made < count; made++)
        {
            while (IsPositionTaken(candidate))
            {
                candidate = Draw();
                yield return Wait.NextFrame;
            }
            yield return Wait.NextFrame;
            _taken.Add(candidate);
            var item = Object.Spawn(Dice.Pick(items));
            item.Object.LocalPosition = candidate;
        }
    }

    private Vec2 Draw() => new(Dice.Range(ItemsX.Min, ItemsX.Max), Dice.Range(ItemsY.Min, ItemsY.Max));
}
