namespace Bodrik.Games.Garden.Farm.Plants;

/// <summary>The timings, pictures and sounds of one kind of plant.</summary>
public sealed record PlantKind
{
    public required float DigTime { get; init; }
    public required GardenAction DigAction { get; init; }
    public required Drawing ShovelIcon { get; init; }
    public Clip? ShovelSound { get; init; }

    /// <summary>Used only by a plant whose rig has no growing animation.</summary>
    public FloatRange GrowingTime { get; init; } = new(3, 3);
    public required FloatRange GrownEventsTime { get; init; }

    /// <summary>The event that brings the count since the last pick above this is a pick.</summary>
    public int MaxEventsBeforePick { get; init; } = 2;

    public required PlantJob Water { get; init; }
    public required PlantJob Insects { get; init; }
    public required PlantJob Pick { get; init; }

    public Clip? DieSound { get; init; }
    public Clip? ShovelEventSound { get; init; }
    public Clip? SeedEventSound { get; init; }
    public Clip? InsectEventSound { get; init; }
    public Clip? FallFruitEventSound { get; init; }
    public Clip? LeavesEventSound { get; init; }
    public Clip? EndDieEventSound { get; init; }

    public PlantJob Job(PlantEvent kind) =>
        kind switch
        {
            PlantEvent.Water => Water,
            PlantEvent.Insects => Insects,
            _ => Pick,
        };

    /// <summary>The sound of a rig event, if the event has one.</summary>
    public Clip? EventSound(string rigEvent) =>
        rigEvent switch
        {
            "shovel" or "hole" => ShovelEventSound,
            "seed" => SeedEventSound,
            "snail_kick" or "worm" => InsectEventSound,
            "orange" => FallFruitEventSound,
            "leaf" => LeavesEventSound,
            "all" => EndDieEventSound,
            _ => null,
        };
}
