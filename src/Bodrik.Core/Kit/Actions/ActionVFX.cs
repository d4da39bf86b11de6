/*
 * Runs visual effects on one object, some as routines over the sprite's alpha and some as
 * animations of its scale or rotation. Fades end in OnActionDoneCallback, which enables the next
 * action; it is called directly and not through Complete, so HideAfterFinish plays no part.
 */
namespace Bodrik.Core.Kit.Actions;

/// <summary>Fades, squishes and wobbles its object when asked. The fades and the scaling out report it done.</summary>
public sealed class ActionVFX : GameAction
{
    private const float AutoFadeTime = 0.75f;
    private const float JellyStretch = 0.1f;

    private LumenAnimation? _squishyAnim;
    private LumenAnimation? _rotationAnim;
    private LumenAnimation? _scaleBeatingAnim;

    public bool AutoFadeIn { get; init; }

    public Sprite SpriteRenderer => field ??= Object.Get<Sprite>()!;

    public override void EnableAction()
    {
        base.EnableAction();
        if (AutoFadeIn)
            FadeIn(AutoFadeTime);
    }

    /// <summary>Shows the object, fading from nothing to the alpha it has.</summary>
    public void FadeIn(float duration)
    {
        Object.Active = true;
        // Read before the alpha is zeroed, because it is the value that the fade climbs back to.
        var alpha = SpriteRenderer.Alpha;
        SpriteRenderer.Alpha = 0;
        Run(Fade(alpha, duration));
    }

    public void FadeOut() => Run(Fade(0, 1));

    public void AlphaChangeByProgress(float progress) => SpriteRenderer.Alpha = progress;

    /// <summary>
    /// Turns rising progress into fading: 0.25 gives an alpha of 0.75.
    /// </summary>
    public void AlphaChangeByProgressInverse(float progress) => SpriteRenderer.Alpha = 1 - progress;

    public void Squishy()
    {
        // True when there is no animation yet or the last one is done. JellyVerticalSquish shares
        // the field, so neither starts while the other runs.
        if (_squishyAnim is not { IsDone: false })
            _squishyAnim = Object.Pulse(0.1f, InOutSine);
    }

    public void JellyVerticalSquish()
    {
        // The target is built from the present scale, so a start at a height of 1.05 would aim for
        // 1.15 and not 1.1.
        if (_squishyAnim is not { IsDone: false })
            _squishyAnim = Object.Scale(Object.LocalScale + Vec2.Up * JellyStretch, 0.2f, InOutSine, iterations: 2);
    }

    public void SoftRotationYoyo(float rotation)
    {
        if (_rotationAnim is not { IsDone: false })
            _rotationAnim = Object.Animate(0.3f, InOutSine, rotation: rotation, localPos: true, iterations: 2);
    }

    public void ScaleBeating()
    {
        if (_scaleBeatingAnim is not { IsDone: false })
            _scaleBeatingAnim = Object.ScaleBeating(0.2f, InOutSine);
    }

    /// <summary>Done at once, before the object has shrunk.</summary>
    public void ScaleOut()
    {
        // Stopped first, or the beating and the shrinking would both drive the scale.
        _scaleBeatingAnim?.Stop();
        Run(Routines.Do(0, () => Object.ScaleOut(0.35f, InOutSine)));
        OnActionDoneCallback();
    }

    private IEnumerator<Wait> Fade(float target, float duration)
    {
        var from = SpriteRenderer.Alpha;
        // With nothing to change, as in fading out at alpha 0, the ramp is skipped and the action
        // is still reported done.
        if (from != target)
            yield return Wait.For(
                Routines.Ramp(duration, share => SpriteRenderer.Alpha = float.Lerp(from, target, share))
            );
        OnActionDoneCallback();
    }
}
