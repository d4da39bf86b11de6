namespace Bodrik.Tweening;

/// <summary>
/// Starts tweens. A tween begins a frame after the call at the earliest, from the values its target has then, and drives
/// only the channels it is given. It ends without a callback when its target is destroyed.
/// </summary>
public static class CodeAnimation
{
    /// <summary>Moves, scales and turns an object: <c>lid.Animate(0.4f, OutBack, y: 2, localPos: true)</c>.</summary>
    /// <param name="animationTime">Seconds for one iteration.</param>
    /// <param name="delay">Scaled seconds before it begins.</param>
    /// <param name="scale">The scale on every axis that is not given one of its own.</param>
    /// <param name="rotation">
    /// A world angle, reached the short way round and without overshoot; one that lies whole turns from the start, as
    /// <c>thing.Rotation + 360</c>, turns them.
    /// </param>
    /// <param name="loop">Repeats until stopped, whatever <paramref name="iterations"/> says.</param>
    /// <param name="delayPersistent">Waits the delay once more before every iteration.</param>
    /// <param name="transformTarget">Supplies the goals of the given position and scale channels at the start.</param>
    /// <param name="onBeforeIteration">Runs once, after the delay and before the start values are read.</param>
    /// <param name="onComplete">Runs two frames after the goal was reached.</param>
    /// <param name="pace">The frames on which it moves its target, which reaches the goal on time all the same.</param>
    public static LumenAnimation Animate(
        this SceneObject target,
        float animationTime,
        CurveType curveType,
        float delay = 0,
        float? x = null,
        float? y = null,
        float? z = null,
        float? scale = null,
        float? xScale = null,
        float? yScale = null,
        float? zScale = null,
        float? rotation = null,
        bool localPos = false,
        int iterations = 1,
        bool loop = false,
        LoopType loopType = LoopType.Yoyo,
        bool delayPersistent = false,
        SceneObject? transformTarget = null,
        bool ignoreTimeScale = false,
        Action? onBeforeIteration = null,
        Action? onAfterIteration = null,
        Action? onComplete = null,
        Pace pace = Pace.EveryFrame
    )
    {
        var scales = new Axes(xScale ?? scale, yScale ?? scale, zScale ?? scale);
        var tween = new PoseTween(target, new(x, y, z), scales, rotation)
        {
            Duration = animationTime,
            Curve = curveType,
            Delay = delay,
            DelayPersistent = delayPersistent,
            Iterations = Math.Max(iterations, 1),
            Loop = loop,
            LoopType = loopType,
            LocalPos = localPos,
            TransformTarget = transformTarget,
            IgnoreTimeScale = ignoreTimeScale,
            OnBeforeIteration = onBeforeIteration,
            OnAfterIteration = onAfterIteration,
            OnComplete = onComplete,
            Pace = pace,
        };
        return TweenRunner.Instance.Play(tween.Steps());
    }

    /// <summary>Blends a tint: <c>shade.BlendColor(0.3f, Linear, a: 0)</c>. Every iteration starts from the first tint.</summary>
    public static LumenAnimation BlendColor(
        this Visual target,
        float animationTime,
        CurveType curveType,
        float delay = 0,
        float? r = null,
        float? g = null,
        float? b = null,
        float? a = null,
        int iterations = 1,
        bool loop = false,
        Action? onComplete = null,
        Pace pace = Pace.EveryFrame
    ) =>
        TweenRunner.Instance.Play(
            new ColourTween(target, r, g, b, a) { Pace = pace }.Steps(
                animationTime,
                curveType,
                delay,
                iterations,
                loop,
                onComplete
            )
        );

    /// <summary>Stops every tween of the run where it is.</summary>
    public static void StopAll() => TweenRunner.Instance.StopAllRoutines();
}
