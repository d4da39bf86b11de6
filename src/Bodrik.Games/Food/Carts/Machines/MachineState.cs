namespace Bodrik.Games.Food.Carts.Machines;

/// <summary>Where a timed machine is with its product.</summary>
public enum MachineState
{
    Idle,
    Working,

    /// <summary>Done, and burning unless someone takes it.</summary>
    DoneAndBurning,
    Done,
    Burnt,

    /// <summary>On its way to a station or to the bin.</summary>
    Moving,
}
