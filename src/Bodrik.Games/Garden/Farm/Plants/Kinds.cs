namespace Bodrik.Games.Garden.Farm.Plants;

/// <summary>The fruit a plant gives, and so which crate it fills.</summary>
public enum FruitType
{
    ORANGE,
    STRAWBERRY,
}

/// <summary>What a grown plant may ask for.</summary>
public enum PlantEvent
{
    WATER,
    INSECTS,
    PICK,
}

/// <summary>What a gardener does at a plant, which chooses the work animation.</summary>
public enum GardenAction
{
    WATERING_CAN,
    WATER_HOSE,
    SHOVEL,
    SHOVEL_TREE,
    INSECT_TWEEZERS,
    INSECT_HAND,
    PICK,
    PICK_TREE,
}

/// <summary>The plant animations, each named in the rig like its key in lower case.</summary>
public enum PlantAnimation
{
    GROUND,
    GROUND_ACTION,
    GROWING,
    GROWN,
    WATER,
    WATER_ACTION,
    INSECT,
    INSECT_ACTION,
    PICK,
    PICK_ACTION,
    DYING,
}

/// <summary>Whether a working gardener is drawn behind the plant or in front of it.</summary>
public enum WorkerSide
{
    BACK,
    FRONT,
}

/// <summary>Seconds drawn evenly between two bounds, both included.</summary>
public readonly record struct FloatRange(float MinValue, float MaxValue)
{
    public float Draw(Dice dice) => dice.Range(MinValue, MaxValue);
}

/// <summary>How long one event waits for a tap, how long its work takes, and who does what.</summary>
public sealed record PlantJob(float WaitTime, float ActionTime, GardenAction Action, Drawing Icon, Clip? WorkSound);
