/*
 * Shows a battery's charge as a bar that stretches sideways and changes colour, with a separate
 * show of rays. SetAmount jumps to a level or animates towards it, and AnimateRays runs a timed
 * routine. Each keeps a handle to its last run, so that a new call stops the earlier one.
 */
namespace Bodrik.Core.City.Supplies;

/// <summary>The battery bar, whose colour tells how full it is.</summary>
public sealed class BatteryView : Component
{
    private const float FillTime = 0.42f;
    private const float RaysTime = 1;

    private LumenAnimation? _fillAnimation;
    private Routine? _raysAnimation;

    /// <summary>Its x scale is the fill.</summary>
    public required Sprite BarFilling { get; init; }
    public required SceneObject BatteryContainer { get; init; }
    public required (Colour High, Colour Medium, Colour Low) FillingColors { get; init; }
    public required Rig AnimatedRays { get; init; }

    public void SetAmount(float fill, bool instant)
    {
        _fillAnimation?.Stop();
        // The bounds are exclusive, so 0.5 gives Medium and 0.2 gives Low.
        var colour = fill switch
        {
            > 0.5f => FillingColors.High,
            > 0.2f => FillingColors.Medium,
            _ => FillingColors.Low,
        };
        if (instant)
        {
            (BarFilling.Object.LocalScale, BarFilling.Tint) = (new(fill, 1), colour);
            return;
        }
        _fillAnimation = BarFilling.Object.Animate(
            FillTime,
            OutSine,
            xScale: fill,
            onComplete: () => BatteryContainer.Pulse(FillTime / 2, InOutSine)
        );
        // The bar turns white in 0.21 s and takes its new colour in another 0.21 s, which together
        // match the 0.42 s fill.
        BarFilling.ColorBlend(
            Colour.White,
            FillTime / 2,
            InSine,
            onComplete: () => BarFilling.ColorBlend(colour, FillTime / 2, InSine)
        );
    }

    public void AnimateRays()
    {
        // An earlier routine left running would hide the rays before the new second is up.
        _raysAnimation?.Stop();
        _raysAnimation = Run(DoRaysAnimation());
    }

    protected override void Start() => AnimatedRays.Object.Active = false;

    private IEnumerator<Wait> DoRaysAnimation()
    {
        AnimatedRays.Object.Active = true;
        AnimatedRays.Play("idle", loop: true);
        yield return Wait.Seconds(RaysTime);
        AnimatedRays.Object.Active = false;
    }
}
