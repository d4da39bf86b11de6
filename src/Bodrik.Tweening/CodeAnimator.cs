namespace Bodrik.Tweening;

public enum AnimationType
{
    Move,
    Scale,
    Rotate,
}

/// <summary>
/// One tween that a scene stores on an object. An axis without a target is left alone; a turn's angle is
/// <see cref="ZTarget"/>.
/// </summary>
public sealed class CodeAnimator : Component
{
    /// <summary>As <see cref="Iterations"/>: plays until stopped.</summary>
    public const int Endless = -1;

    private LumenAnimation? _lumenAnimation;
    private Axes _targets;
    private (Axes Position, Axes LocalPosition, Axes Scale, float Rotation)? _original;
    private bool _isRewinding;

    public AnimationType AnimationType { get; set; }

    /// <summary>Plays when the scene starts.</summary>
    public bool AutoPlay { get; init; } = true;

    /// <summary>Plays afresh whenever the component is enabled, instead of when the scene starts.</summary>
    public bool StartOnEnable { get; init; }
    public float Duration { get; set; } = 0.75f;
    public float Delay { get; set; }
    public CurveType CurveType { get; init; }
    public int Iterations { get; init; }
    public LoopType LoopType { get; init; }

    /// <summary>The targets are offsets from the values at the time of playing.</summary>
    public bool IsRelative { get; init; }
    public bool IsLocal { get; init; }

    /// <summary>When off, it jumps to the targets and plays back to where it was, which then become its targets.</summary>
    public bool To { get; init; } = true;

    public float? XTarget
    {
        get => _targets.X;
        set => _targets = _targets with { X = value };
    }
    public float? YTarget
    {
        get => _targets.Y;
        set => _targets = _targets with { Y = value };
    }
    public float? ZTarget
    {
        get => _targets.Z;
        set => _targets = _targets with { Z = value };
    }

    /// <summary>Supplies the values of the axes that have a target, when the tween begins.</summary>
    public SceneObject? ToTransform { get; init; }

    public event Action? OnStart;
    public event Action? OnIteration;
    public event Action? OnComplete;

    private Axes Present
    {
        get =>
            AnimationType switch
            {
                AnimationType.Move => Axes.PositionOf(Object, IsLocal),
                AnimationType.Scale => Axes.ScaleOf(Object),
                _ => new(0, 0, IsLocal ? Object.LocalRotation : Object.Rotation),
            };
        set
        {
            if (AnimationType == AnimationType.Move)
                value.SetPosition(Object, IsLocal);
            else if (AnimationType == AnimationType.Scale)
                value.SetScale(Object);
            else if (IsLocal)
                Object.LocalRotation = value.Z ?? Object.LocalRotation;
            else
                Object.Rotation = value.Z ?? Object.Rotation;
        }
    }

    /// <param name="reverse">Keeps the start values saved by the play before.</param>
    public LumenAnimation Play(bool reverse = false)
    {
        if (!reverse)
            SaveOriginalValues();
        if (IsRelative)
            _targets += Present;
        if (!To)
            (Present, _targets) = (_targets, _targets.TakenFrom(Present));
        _lumenAnimation = StartTween();
        if (IsRelative)
            _targets += Present * -1;
        return _lumenAnimation;
    }

    public void Stop() => _lumenAnimation?.Stop();

    /// <summary>
    /// Aims at the saved start values (x and y, or the angle of a turn) and plays. From then on a move reports no completion.
    /// </summary>
    public void Rewind()
    {
        if (_original is not var (position, localPosition, scale, rotation))
            return;
        _isRewinding = true;
        if (AnimationType == AnimationType.Rotate)
        {
            // A turn is played on the local angle, and the saved one is the world's.
            ZTarget = rotation - (Object.Rotation - Object.LocalRotation);
            Play(reverse: true);
            return;
        }
        var start =
            AnimationType == AnimationType.Scale ? scale
            : IsLocal ? localPosition
            : position;
        _targets = _targets.TakenFrom(start) with { Z = ZTarget };
        Play(reverse: true);
    }

    public void SetMove() => AnimationType = AnimationType.Move;

    public void SaveOriginalValues() =>
        _original = (
            Axes.PositionOf(Object, local: false),
            Axes.PositionOf(Object, local: true),
            Axes.ScaleOf(Object),
            Object.Rotation
        );

    public void ResetOriginalValues()
    {
        if (_original is not var (position, _, scale, rotation))
            return;
        position.SetPosition(Object, local: false);
        scale.SetScale(Object);
        Object.Rotation = rotation;
    }

    protected override void Start()
    {
        if (AutoPlay && !StartOnEnable)
            Play();
    }

    protected override void OnEnabled()
    {
        if (!StartOnEnable)
            return;
        // Tweens outlast deactivation, so the last one would fight the new one.
        Stop();
        ResetOriginalValues();
        Play();
    }

    private LumenAnimation StartTween()
    {
        var position = AnimationType == AnimationType.Move ? _targets : default;
        var scale = AnimationType == AnimationType.Scale ? _targets : default;
        var turns = AnimationType == AnimationType.Rotate;
        return Object.Animate(
            Duration,
            CurveType,
            Delay,
            x: position.X,
            y: position.Y,
            z: position.Z,
            xScale: scale.X,
            yScale: scale.Y,
            zScale: scale.Z,
            rotation: turns ? ZTarget ?? 0 : null,
            localPos: IsLocal || turns,
            iterations: Iterations,
            loop: Iterations == Endless,
            loopType: LoopType,
            transformTarget: ToTransform,
            onBeforeIteration: OnStart,
            onAfterIteration: OnIteration,
            onComplete: _isRewinding && AnimationType == AnimationType.Move ? null : OnComplete
        );
    }
}
