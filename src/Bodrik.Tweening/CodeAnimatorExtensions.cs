/*
 * Passes only the axes or channels that a common tween needs to Animate or BlendColor, and returns
 * the handle by which the caller can stop or resume it. Nothing here waits or keeps state. A goal
 * worked out from the target's scale is fixed at the call, while the tween reads its start values
 * only after the delay.
 */
namespace Bodrik.Tweening;

/// <summary>The everyday tweens. Whatever they cannot say, <see cref="CodeAnimation.Animate"/> can.</summary>
public static class CodeAnimatorExtensions
{
    /// <summary>
    /// Multiplies the present local scale, so a target at 2 swells to 2.2. Pulse gets there in its
    /// first iteration and needs the second to run backwards, as Yoyo does.
    /// </summary>
    private const float PulseGrowth = 1.1f;

    /// <summary>
    /// All four channels get a goal, so the alpha is blended along with the colour.
    /// </summary>
    public static LumenAnimation ColorBlend(
        this Visual target,
        Colour to,
        float time,
        CurveType curve,
        float delay = 0,
        Action? onComplete = null
    ) => target.BlendColor(time, curve, delay, to.R, to.G, to.B, to.A, onComplete: onComplete);

    extension(SceneObject target)
    {
        // The goal is in world space unless localPos is set, whereas MoveX and MoveY are local in
        // every case.
        public LumenAnimation Move(
            Vec2 to,
            float time,
            CurveType curve,
            float delay = 0,
            bool localPos = false,
            Action? onComplete = null
        ) => target.Animate(time, curve, delay, x: to.X, y: to.Y, localPos: localPos, onComplete: onComplete);

        /// <summary>Moves to a local x.</summary>
        public LumenAnimation MoveX(
            float to,
            float time,
            CurveType curve,
            float delay = 0,
            Action? onComplete = null
        ) => target.Animate(time, curve, delay, x: to, localPos: true, onComplete: onComplete);

        /// <summary>Moves to a local y.</summary>
        public LumenAnimation MoveY(
            float to,
            float time,
            CurveType curve,
            float delay = 0,
            Action? onComplete = null
        ) => target.Animate(time, curve, delay, y: to, localPos: true, onComplete: onComplete);

        public LumenAnimation Scale(
            Vec2 to,
            float time,
            CurveType curve,
            float delay = 0,
            int iterations = 1,
            Action? onComplete = null
        ) =>
            target.Animate(
                time,
                curve,
                delay,
                xScale: to.X,
                yScale: to.Y,
                iterations: iterations,
                onComplete: onComplete
            );

        public LumenAnimation Scale(
            float to,
            float time,
            CurveType curve,
            float delay = 0,
            int iterations = 1,
            Action? onComplete = null
        ) => target.Animate(time, curve, delay, scale: to, iterations: iterations, onComplete: onComplete);

        /// <summary>Grows by a tenth and shrinks back; the time is that of each way.</summary>
        public LumenAnimation Pulse(float time, CurveType curve, float delay = 0, Action? onComplete = null) =>
            target.Scale(target.LocalScale * PulseGrowth, time, curve, delay, iterations: 2, onComplete);

        /// <summary>Pulses until stopped.</summary>
        public LumenAnimation ScaleBeating(float time, CurveType curve, float delay = 0)
        {
            var grown = target.LocalScale * PulseGrowth;
            // A looped run ends only when it is stopped or its target dies, and neither completes
            // it, so no callback is offered.
            return target.Animate(time, curve, delay, xScale: grown.X, yScale: grown.Y, loop: true);
        }

        /// <summary>Vanishes at once, and grows from nothing.</summary>
        public LumenAnimation ScaleIn(Vec2 to, float time, CurveType curve, float delay = 0)
        {
            (target.LocalScale, target.LocalScaleZ) = (Vec2.Zero, 0);
            // The zeroed scale lasts through the delay and is then read as the start. Depth was
            // zeroed too, so it needs a goal of its own to come back.
            return target.Animate(time, curve, delay, xScale: to.X, yScale: to.Y, zScale: 1);
        }

        public LumenAnimation ScaleOut(float time, CurveType curve, Action? onComplete = null) =>
            target.Scale(0, time, curve, onComplete: onComplete);
    }
}
