/*
 * Turns trigger contacts with the object tagged as Tibbin into plain events, once for the goal
 * until Restart and on each entry for OutOfLevel.
 */
namespace Bodrik.Games.Street.DrawingTheWay;

/// <summary>The goal, which Tibbin reaches once a level.</summary>
public sealed class NextLevelZone : Component, ITriggerEnterListener
{
    private bool _isOpen = true;

    public event Action? Reached;

    public void Restart() => _isOpen = true;

    void ITriggerEnterListener.TriggerEntered(Collider own, Collider other)
    {
        if (!_isOpen || other.Object.Tag != Tibbin.Tag)
            return;
        // Closed before the event goes out, so a handler that calls Restart leaves the goal open.
        _isOpen = false;
        Reached?.Invoke();
    }
}

/// <summary>Notices Tibbin leaving the level.</summary>
public sealed class OutOfLevel : Component, ITriggerEnterListener
{
    public event Action? Entered;

    void ITriggerEnterListener.TriggerEntered(Collider own, Collider other)
    {
        if (other.Object.Tag == Tibbin.Tag)
            Entered?.Invoke();
    }
}
