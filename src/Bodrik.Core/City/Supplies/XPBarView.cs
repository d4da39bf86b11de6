/*
 * Draws the progress towards the next building and moves from site to site. An animated SetAmount
 * ends in OnFilledTo, which celebrates a full bar, empties it and scales it out, then plays any
 * leftover fill. An instant SetAmount skips all that. Reappear attaches the bar to a new site and
 * makes it active again.
 */
namespace Bodrik.Core.City.Supplies;

/// <summary>The way to the next building, shown at its site.</summary>
public sealed class XPBarView : Component
{
    private const float FillTime = 0.42f;
    private const float ShownScale = 0.75f;
    private const int UpperOrder = 24;
    private const int LowerOrder = 34;
    private static readonly Vec2 FootOfSite = (-0.15, 0.15);

    private LumenAnimation? _fillAnim;

    /// <summary>Its x scale is the fill.</summary>
    public required Sprite BarFilling { get; init; }
    public required Colour FillingColor { get; init; }
    public required Particles FullBarParticles { get; init; }
    public required Sprite NextUnlockSprite { get; init; }
    public required SortingGroup Group { get; init; }

    /// <summary>The fill to show after a full bar.</summary>
    public float ExtraXPFillAfterLevelUp { get; set; }

    public void SetAmount(float fill, bool instant)
    {
        // Anything above 1 becomes exactly 1, which the equality test in OnFilledTo relies on: 1.3
        // counts as full.
        fill = Scalar.Clamp01(fill);
        _fillAnim?.Stop();
        if (instant)
        {
            BarFilling.Object.LocalScale = new(fill, 1);
            return;
        }
        _fillAnim = BarFilling.Object.Animate(FillTime, OutSine, xScale: fill, onComplete: () => OnFilledTo(fill));
        BarFilling.ColorBlend(FillingColor, FillTime + 0.1f, SoftLoop);
        NextUnlockSprite.Object.Parent!.Pulse(FillTime / 2, InOutSine);
    }

    public void SetNextUnlockSprite(Drawing picture, bool doEffect)
    {
        NextUnlockSprite.Drawing = picture;
        if (doEffect)
            NextUnlockSprite.Object.Pulse(0.2f, InOutSine);
    }

    public void Reappear(SceneObject area, bool isUpper)
    {
        Object.SetParent(area, keepWorldPose: false);
        (Object.LocalPosition, Object.Active) = (FootOfSite, true);
        Object.ScaleIn(Vec2.All(ShownScale), 0.4f, OutBack);
        Group.Order = isUpper ? UpperOrder : LowerOrder;
    }

    private void OnFilledTo(float fill)
    {
        if (fill == 1)
        {
            FullBarParticles.Play();
            // The instant path starts no animation, so this call does not lead back here.
            SetAmount(0, instant: true);
            Object.ScaleOut(0.25f, OutBack);
        }
        if (ExtraXPFillAfterLevelUp != 0)
            SetAmount(ExtraXPFillAfterLevelUp, instant: false);
        // Cleared after use: the fill just started ends in this method too, and must find 0 or it
        // would repeat without end.
        ExtraXPFillAfterLevelUp = 0;
    }
}
