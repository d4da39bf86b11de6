/*
 * Moves, scales and turns one object over time, as a routine advances Steps frame by frame. After
 * the delay, Begin fixes the start values; Apply then sets the pose from start, goal and the
 * curve's weight, and EndIteration settles the state for the next round. Starts and goals are
 * fields that change on the way, so an instance serves a single run. The target may die during a
 * wait, so Steps checks it after every one.
 */
namespace Bodrik.Tweening;

/// <summary>One run of <see cref="CodeAnimation.Animate"/>.</summary>
internal sealed class PoseTween(SceneObject target, Axes position, Axes scale, float? rotation)
{
    // Degrees by which a goal may miss a whole number of turns and still count as one, for angles read back wrapped.
    private const float WholeTurnSlack = 0.01f;

    /// <summary>
    /// Kept apart from _rotation, which Incremental replaces with a new absolute goal each round:
    /// given 90 and a target that has reached 90, the next goal is 180.
    /// </summary>
    private readonly float? _turnPerIteration = rotation;
    private Axes _position = position;
    private Axes _scale = scale;
    private float? _rotation = rotation;
    private Axes _startPosition;
    private Axes _startScale;
    private float _startRotation;
    private float _turn;

    public required float Duration { get; init; }
    public required CurveType Curve { get; init; }
    public required float Delay { get; init; }
    public required bool DelayPersistent { get; init; }
    public required int Iterations { get; init; }
    public required bool Loop { get; init; }
    public required LoopType LoopType { get; init; }
    public required bool LocalPos { get; init; }
    public required SceneObject? TransformTarget { get; init; }
    public required bool IgnoreTimeScale { get; init; }
    public required Action? OnBeforeIteration { get; init; }
    public required Action? OnAfterIteration { get; init; }
    public required Action? OnComplete { get; init; }
    public required Pace Pace { get; init; }

    private float FrameTime => IgnoreTimeScale ? Clock.UnscaledDelta : target.Game.Clock.Delta;

    public IEnumerator<Wait> Steps()
    {
        yield return Wait.Seconds(Delay);
        if (!target.IsAlive())
            yield break;
        OnBeforeIteration?.Invoke();
        // Comes after the callback, so that the start values include whatever it changed.
        Begin();

        for (var count = 0; (Loop || count < Iterations) && target.IsAlive(); count++)
        {
            if (DelayPersistent)
                yield return Wait.Seconds(Delay);

            // Iterations 1, 3 and so on follow the curve from its end to its beginning, so they
            // finish at weight 0, exactly on the start values.
            var backwards = LoopType == LoopType.Yoyo && count % 2 == 1;
            for (var done = 0f; done < 1 && target.IsAlive(); )
            {
                done += TweenRunner.Share(FrameTime, Duration);
                if (done >= 1 || Pace.Shows(target.Scene))
                    Apply(Curve.Evaluate(backwards ? 1 - done : done));
                yield return Wait.NextFrame;
            }

            if (!target.IsAlive())
                yield break;
            EndIteration();
            OnAfterIteration?.Invoke();
            yield return Wait.NextFrame;
        }

        if (target.IsAlive())
            OnComplete?.Invoke();
    }

    private void Begin()
    {
        if (TransformTarget.IsAlive())
        {
            _position = _position.TakenFrom(Axes.PositionOf(TransformTarget, local: false));
            _scale = _scale.TakenFrom(Axes.ScaleOf(TransformTarget));
        }
        _startPosition = Axes.PositionOf(target, LocalPos);
        _startScale = Axes.ScaleOf(target);
        _startRotation = target.Rotation;
        // Must follow the reading of _startRotation, from which the turn is measured.
        _turn = TurnTo(_rotation);
    }

    /// <summary>The short way round to an angle, unless it lies whole turns away, which are then turned.</summary>
    private float TurnTo(float? angle)
    {
        if (angle is not { } goal)
            return 0;
        // From 0 to 360 the turn is 360, a whole one, and is kept. From 350 to 10 it is -340,
        // which misses a whole turn by 20, so the short way is taken.
        var turn = goal - _startRotation;
        var wholeTurns = MathF.Round(turn / 360);
        return wholeTurns != 0 && MathF.Abs(turn - wholeTurns * 360) < WholeTurnSlack
            ? wholeTurns * 360
            : Scalar.AngleBetween(_startRotation, goal);
    }

    private void Apply(float weight)
    {
        Axes.Lerp(_startPosition, _position, weight).SetPosition(target, LocalPos);
        Axes.Lerp(_startScale, _scale, weight).SetScale(target);
        // The weight is clamped here alone, so a curve that overshoots, such as OutBack, carries
        // position and scale past their goals but not the angle.
        if (_rotation is not null)
            target.Rotation = _startRotation + _turn * Scalar.Clamp01(weight);
    }

    private void EndIteration()
    {
        if (LoopType == LoopType.Incremental)
        {
            _startPosition = Axes.PositionOf(target, LocalPos);
            _position += _startPosition;
            _startRotation = target.Rotation;
            _rotation = _startRotation + _turnPerIteration;
            _turn = TurnTo(_rotation);
        }

        // A Yoyo iteration that ran backwards has ended at the start angle, and setting the goal
        // here would make it jump.
        if (LoopType == LoopType.Yoyo || _rotation is not { } angle)
            return;
        if (LocalPos)
            target.LocalRotation = angle;
        else
            target.Rotation = angle;
    }
}
