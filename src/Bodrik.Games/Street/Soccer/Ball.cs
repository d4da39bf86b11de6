/*
 * Matches the body of each collider that enters the ball's trigger against four known bodies and
 * raises the event for it; other bodies are ignored. It keeps no state, so one kick can raise
 * several events, and Controller.Decide accepts the first.
 */
namespace Bodrik.Games.Street.Soccer;

/// <summary>Tells what the ball has run into.</summary>
public sealed class Ball : Component, ITriggerEnterListener
{
    public required Body Goal { get; init; }
    public required Body Keeper { get; init; }
    public required Body Posts { get; init; }
    public required Body Outside { get; init; }

    public event Action? EnteredGoal;
    public event Action? ReachedKeeper;
    public event Action? HitPost;
    public event Action? WentWide;

    void ITriggerEnterListener.TriggerEntered(Collider own, Collider other)
    {
        if (other.Body == Goal)
            EnteredGoal?.Invoke();
        else if (other.Body == Keeper)
            ReachedKeeper?.Invoke();
        else if (other.Body == Posts)
            HitPost?.Invoke();
        else if (other.Body == Outside)
            WentWide?.Invoke();
    }
}
