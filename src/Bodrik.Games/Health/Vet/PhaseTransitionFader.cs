/*
 * Runs one routine that sets the sheet clear, waits for a fade to full white, holds, then waits
 * for a fade back to clear. Each fade is a routine of its own, starting from whatever alpha the
 * last one left.
 */
namespace Bodrik.Games.Health.Vet;

/// <summary>A white sheet over the screen that fades in, holds, and fades out, between two phases.</summary>
public sealed class PhaseTransitionFader : Component
{
    public required Sprite SpriteRenderer { get; init; }
    public float FadeTime { get; init; } = 0.25f;
    public float TimeBetweenFades { get; init; } = 0.5f;

    public void FadeInOut() => Run(Fading());

    private IEnumerator<Wait> Fading()
    {
        SpriteRenderer.Tint = Colour.White.WithAlpha(0);
        yield return Wait.For(FadeTo(1));
        yield return Wait.Seconds(TimeBetweenFades);
        yield return Wait.For(FadeTo(0));
    }

    private IEnumerator<Wait> FadeTo(float target)
    {
        var from = SpriteRenderer.Tint.A;
        for (var progress = 0f; SpriteRenderer.Tint.A != target; progress += Clock.Delta / FadeTime)
        {
            // The clamp makes the last value land exactly on the target, which ends the loop: at
            // 0.1 s a frame, progress goes 0, 0.4, 0.8, 1.2, and 1.2 counts as 1.
            SpriteRenderer.Tint = SpriteRenderer.Tint.WithAlpha(from + (target - from) * Scalar.Clamp01(progress));
            yield return Wait.NextFrame;
        }
    }
}
