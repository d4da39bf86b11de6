/*
 * Runs the choice between two chests, from their entry to their exit. InAnimation shows the chests
 * and starts their pulses; the first accepted click goes through Open, which sets ButtonClicked
 * and locks both buttons, and RewardGiven follows once the reward has had its time. OutAnimation
 * then shrinks the chests and switches the object off. SetTutorialMode has to come before
 * InAnimation, which reads the flag after its first wait. In auto progress the narration and the
 * physical batteries are left out, and the reward is reported sooner.
 */
namespace Bodrik.Core.Kit.Finish.Rewards;

/// <param name="Object">Holds the button and all that surrounds it.</param>
/// <param name="Opened">What the button shows once it is chosen.</param>
public sealed record RewardChest(SceneObject Object, AppDefaultButton Button, Rig Rays, Drawing Opened);

/// <summary>Offers one of two chests: batteries, or batteries and a key.</summary>
public sealed class GiveBatteryScreen : Component
{
    private const float Tiny = 0.0001f;
    private const float SpiralSpeed = 100;
    private const int BatteriesInChest = 5;

    /// <summary>
    /// Null until InAnimation starts the pulses, so a chest chosen before that has none to stop.
    /// </summary>
    private LumenAnimation? _bonusPulse;
    private LumenAnimation? _normalPulse;
    private bool _isTutorialEnabled;

    public required RewardChest NormalChest { get; init; }
    public required RewardChest BonusChest { get; init; }
    public required SceneObject BonusPanel { get; init; }
    public required SceneObject Spiral { get; init; }
    public required IReadOnlyList<SceneObject> Batteries { get; init; }

    /// <summary>Bursts from the chosen chest.</summary>
    public required Particles Berries { get; init; }
    public required IReadOnlyList<Particles> BonusParticles { get; init; }
    public required Clip Narration { get; init; }

    public bool ButtonClicked { get; private set; }
    public bool RewardGiven { get; private set; }

    private static bool IsAutoProgress => Main.Instance.ABTestManager.IsAutoProgressMode();

    /// <summary>In it, the bonus chest stands alone.</summary>
    public void SetTutorialMode(bool enable) => _isTutorialEnabled = enable;

    public void Reset() => Object.Active = false;

    public IEnumerator<Wait> InAnimation()
    {
        var (normal, bonus) = (NormalChest.Object, BonusChest.Object);
        Main.Instance.UIController.ApplyCanvasState(UIState.FinishScreen);
        // Shrunk before the object is switched on, so that the chests are not seen at full size
        // first.
        normal.LocalScale = bonus.LocalScale = Vec2.All(Tiny);
        Object.Active = true;
        yield return Wait.Seconds(0.1f);

        normal.Active = !_isTutorialEnabled;
        if (_isTutorialEnabled)
            bonus.LocalPosition = new(0, bonus.LocalPosition.Y);
        normal.Scale(1, 0.7f, OutElastic);
        bonus.Scale(1, 0.7f, OutElastic);
        foreach (var battery in Batteries)
            Pulse(battery, 1.2f, 0.75f);
        yield return Wait.Seconds(0.5f);

        // A quick child has chosen already.
        if (ButtonClicked)
            yield break;
        // The bonus chest draws the eye: it swells further and beats three times, at 0.8 s each,
        // to one beat of 2.4 s.
        _bonusPulse = Pulse(bonus, 1.1f, 0.8f);
        _normalPulse = Pulse(normal, 1.05f, 2.4f);
        if (!IsAutoProgress)
            ManagerSound.PlayNarration(Narration);
    }

    public void ClickNormalReward()
    {
        if (ButtonClicked || Main.Instance.Service<ITutorial>().IsTutorialInProgress)
            return;
        Open(NormalChest, _normalPulse);
        // The pulse may have been stopped part way to 1.05, so the size is set back to 1.
        NormalChest.Object.LocalScale = Vec2.One;
        if (IsAutoProgress)
            RewardGiven = true;
        else
            Run(Routines.Do(1, () => RewardGiven = true));
    }

    /// <summary>
    /// Unlike the normal chest, this one can be chosen while a tutorial is in progress.
    /// </summary>
    public void ClickBonusReward()
    {
        if (ButtonClicked)
            return;
        Open(BonusChest, _bonusPulse);
        // RewardGiven comes 0.5 s after the key: 1 s after the click in auto progress, 2.75 s
        // otherwise.
        Run(GiveKey(after: IsAutoProgress ? 0.5f : 2.25f));
    }

    public IEnumerator<Wait> OutAnimation()
    {
        foreach (var particles in BonusParticles)
            particles.Stop();
        yield return Wait.Seconds(0.5f);
        // Stopped before the chests shrink, since a looping pulse would go on setting the same
        // scale.
        _bonusPulse?.Stop();
        _normalPulse?.Stop();
        Spiral.Scale(0, 0.3f, Linear);
        yield return Wait.Seconds(0.15f);
        foreach (var part in (SceneObject[])[NormalChest.Object, BonusChest.Object, BonusPanel])
            part.Scale(Tiny, 0.5f, InBack);
        // Outlasts the 0.5 s shrink, so that the object is not switched off in the middle of it.
        yield return Wait.Seconds(0.7f);
        Object.Active = false;
    }

    /// <summary>
    /// At 100 degrees a second, a full turn takes 3.6 s.
    /// </summary>
    protected override void Tick() => Spiral.LocalRotation += SpiralSpeed * Clock.Delta;

    private static LumenAnimation Pulse(SceneObject thing, float to, float time) =>
        thing.Animate(time, SoftLoop, scale: to, loop: true);

    private void Open(RewardChest chest, LumenAnimation? pulse)
    {
        ButtonClicked = true;
        NormalChest.Button.IsEnabled = BonusChest.Button.IsEnabled = false;
        pulse?.Stop();
        chest.Button.ChangeSprite(chest.Opened);
        chest.Rays.Object.Active = true;
        chest.Rays.Play("idle2", loop: true);
        chest.Rays.Object.Scale(2, 0.25f, Linear);
        // The two chests share one set of berries, so it is moved to the chosen one before it
        // plays.
        Berries.Object.Position = chest.Object.Position;
        Berries.Play();
        ProgressEffects.Get.WinParticlesBurst(chest.Object);
        if (!IsAutoProgress)
            Main.Instance.Service<IBatterySupply>()
                .ShowPhysicalBattery(chest.Object.Position, BatteriesInChest, gameCameraConversion: false);
    }

    private IEnumerator<Wait> GiveKey(float after)
    {
        yield return Wait.Seconds(after);
        Main.Instance.Service<IKeySupply>().AddKeysWithAnimation(1);
        yield return Wait.Seconds(0.5f);
        RewardGiven = true;
    }
}
