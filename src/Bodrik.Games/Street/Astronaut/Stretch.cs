namespace Bodrik.Games.Street.Astronaut;

public enum StretchKind
{
    /// <summary>The moon base with its launch tower, where the rocket waits.</summary>
    Start,
    Middle,

    /// <summary>The landing pad, which comes last.</summary>
    End,
}

/// <summary>
/// A stretch of the flight, drawn left of its origin over its <see cref="Width"/>. A middle stretch scatters items as it
/// is laid; each but the start carries a trigger across the whole height that tells the game when the ship is in it.
/// </summary>
public sealed class Stretch : Component, ITriggerEnterListener
{
    private readonly List<Vec2> _taken = [];
    private bool _entered;

    public StretchKind Kind { get; init; } = StretchKind.Middle;

    /// <summary>Where the ship lands, on the end stretch.</summary>
    public SceneObject? LandingPoint { get; init; }

    /// <summary>The area in its own space where items may stand.</summary>
    public (float Min, float Max) ItemsX { get; init; }
    public (float Min, float Max) ItemsY { get; init; }

    /// <summary>The least distance between two items is drawn from this range each time.</summary>
    public (float Min, float Max) ItemSpacing { get; init; } = (1.5f, 2.5f);

    /// <summary>Its width, and so its distance from the stretch before.</summary>
    public required float Width { get; init; }

    /// <summary>The trigger, switched off once it has fired.</summary>
    public BoxCollider? Trigger { get; init; }
    public SortingGroup? Sorting { get; init; }

    /// <summary>A middle stretch takes its place in the drawing order and scatters its items.</summary>
    public void Lay(int order)
    {
        if (Kind != StretchKind.Middle)
            return;
        if (Sorting is not null)
            Sorting.Sorting = Sorting.Sorting with { Order = order };
        Run(ScatterItems());
    }

    public void TriggerEntered(Collider own, Collider other)
    {
        if (_entered || other.Object.Get<Ship>() is null || own != Trigger)
            return;
        Trigger.Enabled = false;
        _entered = true;
        var game = Controller.Current;
        if (Kind == StretchKind.End)
            game.Land(LandingPoint!);
        else
            game.LayNextStretch();
    }

    protected override void Tick() => Object.Position += new Vec2(-Controller.Current.Speed * Clock.Delta, 0);

    private IEnumerator<Wait> ScatterItems()
    {
        _taken.Clear();
        var items = Controller.Current.Items;
        var count = Dice.Between(1, items.Count);
        var candidate = Draw();
        for (var made = 0; made < count; made++)
        {
            while (IsTaken(candidate))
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

    private bool IsTaken(Vec2 at)
    {
        var least = Dice.Range(ItemSpacing.Min, ItemSpacing.Max);
        return _taken.Any(place => Vec2.Distance(place, at) < least);
    }

    private Vec2 Draw() => new(Dice.Range(ItemsX.Min, ItemsX.Max), Dice.Range(ItemsY.Min, ItemsY.Max));
}
