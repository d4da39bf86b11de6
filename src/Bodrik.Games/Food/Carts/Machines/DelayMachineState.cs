namespace Bodrik.Games.Food.Carts.Machines;

public enum DelayMachineState
{
    IDLE,
    WORKING,

    /// <summary>Done, and burning unless someone takes it.</summary>
    DONE_AND_BURNING,
    DONE,
    BURNT,

    /// <summary>On its way to a station or to the bin.</summary>
    MOVING,
}
