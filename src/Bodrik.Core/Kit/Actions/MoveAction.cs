/*
 * Enabling records the present pose, then animates to Destination and passes Complete as the
 * callback for arrival. Rewind runs the same animation back to the recorded pose, so it needs an
 * earlier EnableAction.
 */
namespace Bodrik.Core.Kit.Actions;

/// <summary>Moves when it is enabled, and is done on arrival.</summary>
public sealed class MoveAction : GameAction
{
    private Vec2 _initialPosition;
    private float _initialRotation;

    public required Vec2 Destination { get; init; }

    /// <summary>When given, it also turns to this angle.</summary>
    public float? Rotation { get; init; }
    public float Duration { get; init; } = 0.5f;
    public CurveType Curve { get; init; } = InOutSine;
    public float Delay { get; init; }
    public bool IsLocal { get; init; }

    /// <summary>
    /// The pose is read before anything moves, in local or world position to match IsLocal.
    /// Enabling again records a new one.
    /// </summary>
    public override void EnableAction()
    {
        (_initialPosition, _initialRotation) = (IsLocal ? Object.LocalPosition : Object.Position, Object.Rotation);
        base.EnableAction();
        MoveTo(Destination, Rotation, Complete);
    }

    /// <summary>
    /// Passes no callback, so going back does not complete the action a second time.
    /// </summary>
    public void Rewind() => MoveTo(_initialPosition, Rotation is null ? null : _initialRotation, onComplete: null);

    private void MoveTo(Vec2 place, float? angle, Action? onComplete) =>
        Object.Animate(
            Duration,
            Curve,
            Delay,
            x: place.X,
            y: place.Y,
            rotation: angle,
            localPos: IsLocal,
            onComplete: onComplete
        );
}
