namespace Bodrik.Tweening;

/// <summary>One run of <see cref="CodeAnimation.Animate"/>.</summary>
internal sealed class PoseTween(SceneObject target, Axes position, Axes scale, float? rotation)
{
    private readonly float? _turnPerIteration = rotation;
    private Axes _position = position;
    private Axes _scale = scale;
    private float? _rotation = rotation;
    private Axes _startPosition;
    private Axes _startScale;
    private float _startRotation;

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
        Begin();

        for (var count = 0; (Loop || count < Iterations) && target.IsAlive(); count++)
        {
            if (DelayPersistent)
                yield return Wait.Seconds(Delay);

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
    }

    private void Apply(float weight)
    {
        Axes.Lerp(_startPosition, _position, weight).SetPosition(target, LocalPos);
        Axes.Lerp(_startScale, _scale, weight).SetScale(target);
        if (_rotation is { } angle)
            target.Rotation = _startRotation + Scalar.AngleBetween(_startRotation, angle) * Scalar.Clamp01(weight);
    }

    private void EndIteration()
    {
        if (LoopType == LoopType.Incremental)
        {
            _startPosition = Axes.PositionOf(target, LocalPos);
            _position += _startPosition;
            _startRotation = target.Rotation;
            _rotation = _startRotation + _turnPerIteration;
        }

        if (LoopType == LoopType.Yoyo || _rotation is not { } angle)
            return;
        if (LocalPos)
            target.LocalRotation = angle;
        else
            target.Rotation = angle;
    }
}
