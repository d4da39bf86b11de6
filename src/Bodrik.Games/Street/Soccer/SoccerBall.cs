/*
 * Turns the ball's trigger contacts into one event per kind of target, which the controller
 * subscribes to and settles the kick by.
 */
namespace Bodrik.Games.Street.Soccer;

/// <summary>Tells what the ball has run into.</summary>
public sealed class SoccerBall : Component, ITriggerEnterListener
{
    public required Body Goal { get; init; }
    public required Body GoalKeeper { get; init; }
    public required Body GoalPost { get; init; }
    public required Body OutsideArea { get; init; }

    public event Action? OnGoalHit;
    public event Action? OnGoalKeeperHit;
    public event Action? OnGoalPostHit;
    public event Action? OnOutsideAreaHit;

    /// <summary>
    /// Compares bodies, not colliders, so a target made of several colliders still counts as one. A
    /// contact raises at most one event, but one kick can touch several targets in turn; the
    /// listener must sort that out.
    /// </summary>
    void ITriggerEnterListener.TriggerEntered(Collider own, Collider other)
    {
        if (other.Body == Goal)
            OnGoalHit?.Invoke();
        else if (other.Body == GoalKeeper)
            OnGoalKeeperHit?.Invoke();
        else if (other.Body == GoalPost)
            OnGoalPostHit?.Invoke();
        else if (other.Body == OutsideArea)
            OnOutsideAreaHit?.Invoke();
    }
}
