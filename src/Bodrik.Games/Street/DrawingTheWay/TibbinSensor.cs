namespace Bodrik.Games.Street.DrawingTheWay;

/// <summary>Notices Tibbin coming into it: Bodrik's arms, or the ground and the sides of the stage.</summary>
public sealed class TibbinSensor : Component, ITriggerEnterListener
{
    public event Action? Entered;

    void ITriggerEnterListener.TriggerEntered(Collider own, Collider other)
    {
        if (other.Object.Tag == Tibbin.Tag)
            Entered?.Invoke();
    }
}
