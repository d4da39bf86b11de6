/*
 * Blends a visual's tint towards the channels that have a goal, one step a frame, running every
 * iteration forwards from the tint found after the delay.
 */
namespace Bodrik.Tweening;

/// <summary>One run of <see cref="CodeAnimation.BlendColor"/>.</summary>
internal sealed class ColourTween(Visual target, float? r, float? g, float? b, float? a)
{
    public Pace Pace { get; init; }

    public IEnumerator<Wait> Steps(
        float duration,
        CurveType curve,
        float delay,
        int iterations,
        bool loop,
        Action? onComplete
    )
    {
        yield return Wait.Seconds(delay);
        var start = target.Tint;
        for (var count = 0; (loop || count < iterations) && target.IsAlive(); count++)
        {
            for (var done = 0f; done < 1 && target.IsAlive(); )
            {
                done += TweenRunner.Share(Game.Current.Clock.Delta, duration);
                // The last step is applied even when Pace would skip it, so an iteration ends on
                // the curve's exact end value.
                if (done >= 1 || Pace.Shows(target.Object.Scene))
                    Apply(start, curve.Evaluate(done));
                yield return Wait.NextFrame;
            }
            yield return Wait.NextFrame;
        }

        // A target that died gets no completion.
        if (target.IsAlive())
            onComplete?.Invoke();
    }

    private void Apply(Colour start, float weight)
    {
        // A channel without a goal takes its present value, so other code may change it meanwhile.
        float Mix(float from, float? to, float present) => to is { } goal ? float.Lerp(from, goal, weight) : present;

        var now = target.Tint;
        target.Tint = new(
            Mix(start.R, r, now.R),
            Mix(start.G, g, now.G),
            Mix(start.B, b, now.B),
            Mix(start.A, a, now.A)
        );
    }
}
