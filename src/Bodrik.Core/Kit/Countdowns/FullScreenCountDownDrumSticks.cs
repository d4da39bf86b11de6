/*
 * Start offers the play overlay, and StartCountDown swaps it for the sticks and runs the Drum
 * routine. Drum swings the right stick onto the left once for each entry of BeatsAfterStrike, then
 * raises OnEndCountDown and puts the object away.
 */
namespace Bodrik.Core.Kit.Countdowns;

/// <summary>Offers the play button, and then counts in like a drummer. It counts once.</summary>
public sealed class FullScreenCountDownDrumSticks : Component
{
    private const float SwingTime = 0.2f;
    private const float SwingDegrees = 10;
    private const float RecoilTime = 0.05f;
    private static readonly Vec2 Recoil = (-0.05, -0.1);

    // One, two, one-two-three-four.
    private static readonly IReadOnlyList<int> BeatsAfterStrike = [2, 2, 1, 1, 1, 1];

    private bool _counting;

    public required BigPlayOverlay Overlay { get; init; }
    public required SceneObject LeftStick { get; init; }
    public required SceneObject RightStick { get; init; }

    /// <summary>The right stick's local position when it strikes.</summary>
    public required Vec2 ImpactPosition { get; init; }
    public Clip? StickSoundFX { get; init; }
    public int BeatsAMinute { get; init; } = 100;

    public event Action? OnEndCountDown;

    public void StartCountDown()
    {
        if (_counting)
            return;
        // Stays set after the count, so later calls return at once.
        _counting = true;
        Object.Active = true;
        ManagerSound.StopNarration();
        Overlay.Hide();
        LeftStick.Active = RightStick.Active = true;
        Run(Drum());
    }

    protected override void Wake() => LeftStick.Active = RightStick.Active = false;

    protected override void Start() => Overlay.Show();

    private IEnumerator<Wait> Drum()
    {
        // The rest pose is read once, before the first swing, so that each stroke returns to the
        // same place and no drift builds up.
        var (left, right, angle) = (LeftStick.LocalPosition, RightStick.LocalPosition, RightStick.Rotation);
        foreach (var beats in BeatsAfterStrike)
        {
            // At 100 beats a minute, two beats last 1.2 seconds and one lasts 0.6, so the whole
            // count takes 2 × 1.2 + 4 × 0.6 = 4.8 seconds.
            var interval = beats * 60f / BeatsAMinute;
            Swing(ImpactPosition, angle + SwingDegrees, InQuad, delay: 0, () => Clack(left));
            // Delayed to end just as the next strike begins: with an interval of 0.6 it runs from
            // 0.4 to 0.6. Both swings fit only if the interval is at least 0.4 seconds, which is
            // 150 beats a minute for a single beat.
            Swing(right, angle, OutQuad, delay: interval - SwingTime, onArrival: null);
            yield return Wait.Seconds(interval);
        }
        OnEndCountDown?.Invoke();
        Object.Active = false;
    }

    private void Swing(Vec2 to, float angle, CurveType curve, float delay, Action? onArrival) =>
        RightStick.Animate(
            SwingTime,
            curve,
            delay,
            x: to.X,
            y: to.Y,
            rotation: angle,
            localPos: true,
            onComplete: onArrival
        );

    private void Clack(Vec2 leftRest)
    {
        ManagerSound.PlaySound(StickSoundFX);
        LeftStick.LocalPosition = leftRest + Recoil;
        LeftStick.Move(leftRest, RecoilTime, InQuad, delay: RecoilTime, localPos: true);
    }
}
