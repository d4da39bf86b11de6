namespace Bodrik.Games.Garden.Farm.Plants;

/// <summary>The fruit a plant gives, and so which crate it fills.</summary>
public enum FruitType
{
    Orange,
    Strawberry,
}

/// <summary>What a grown plant may ask for.</summary>
public enum PlantEvent
{
    Water,
    Insects,
    Pick,
}

/// <summary>What a gardener does at a plant, which chooses the work animation.</summary>
public enum GardenAction
{
    WateringCan,
    WaterHose,
    Shovel,
    ShovelTree,
    InsectTweezers,
    InsectHand,
    Pick,
    PickTree,
}

/// <summary>The plant animations.</summary>
public enum PlantAnimation
{
    Ground,
    GroundAction,
    Growing,
    Grown,
    Water,
    WaterAction,
    Insect,
    InsectAction,
    Pick,
    PickAction,
    Dying,
}

/// <summary>Whether a working gardener is drawn behind the plant or in front of it.</summary>
public enum GardenerSide
{
    Back,
    Front,
}

/// <summary>The rigs name an animation as its key is named, in lower case with a line between the words.</summary>
public static class RigNames
{
    public static string Of<T>(T key)
        where T : struct, Enum
    {
        var name = key.ToString();
        return string.Concat(
            name.Select(
                (letter, at) =>
                    at > 0 && char.IsUpper(letter)
                        ? $"_{char.ToLowerInvariant(letter)}"
                        : $"{char.ToLowerInvariant(letter)}"
            )
        );
    }
}

/// <summary>Seconds drawn evenly between two bounds, both included.</summary>
public readonly record struct FloatRange(float MinValue, float MaxValue)
{
    public float Draw(Dice dice) => dice.Range(MinValue, MaxValue);
}

/// <summary>How long one event waits for a tap, how long its work takes, and who does what.</summary>
public sealed record PlantJob(float WaitTime, float ActionTime, GardenAction Action, Drawing Icon, Clip? WorkSound);
