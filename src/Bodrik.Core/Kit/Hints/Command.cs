namespace Bodrik.Core.Kit.Hints;

/// <summary>The gestures round a command's move.</summary>
public enum HandAnimation
{
    /// <summary>Moves, then taps.</summary>
    Click,

    /// <summary>Moves, taps and lifts.</summary>
    ClickAndRelease,

    /// <summary>Presses, then moves.</summary>
    Hold,

    /// <summary>Lifts, then moves.</summary>
    Idle,

    /// <summary>Presses, moves and lifts.</summary>
    HoldAndRelease,
}

/// <summary>One move of a <see cref="HandInvoker"/>'s script.</summary>
/// <param name="SwipeAngle">When given, the swipe arrow is shown at this angle.</param>
public abstract record Command(HandAnimation Animation, float? SwipeAngle)
{
    internal abstract IEnumerator<Wait> Execute(Hand hand);
}

/// <summary>Jumps to a point, or stays where the hand is.</summary>
public sealed record CommandTeleport(Vec2? Destination, HandAnimation Animation, float? SwipeAngle = null)
    : Command(Animation, SwipeAngle)
{
    internal override IEnumerator<Wait> Execute(Hand hand)
    {
        if (Destination is not { } destination)
            yield break;
        hand.Pos(destination);
        yield return Wait.NextFrame;
    }
}

/// <summary>Glides to a point.</summary>
public sealed record CommandTravel(Vec2 Destination, float Time, HandAnimation Animation, float? SwipeAngle = null)
    : Command(Animation, SwipeAngle)
{
    internal override IEnumerator<Wait> Execute(Hand hand)
    {
        yield return hand.Travel(Time, Destination);
    }
}
