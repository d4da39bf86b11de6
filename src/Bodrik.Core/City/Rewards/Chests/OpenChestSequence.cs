/*
 * Plays the opening of one chest as a timed routine and reports back when it is over. SetupAndOpen
 * dresses the scene and starts DelayedOpen, which opens the lid, lifts the reward, then hides the
 * scene and flies a copy of the picture to the dress-up button. That button is borrowed from the
 * game's chrome for the flight, and EndFlight gives it back whether the routine finishes or the
 * board is disabled first.
 */
namespace Bodrik.Core.City.Rewards.Chests;

/// <summary>Opens a chest across the whole screen, and flies what was in it to the dress-up button.</summary>
public sealed class OpenChestSequence : Component
{
    private const float FlightTime = 0.8f;
    private const float FlightDelay = 0.1f;
    private const float LandingScale = 0.25f;
    private const float VanishTime = 0.19f;
    private const float PulseTime = 0.2f;
    private const int OverEveryPopup = 200;

    /// <summary>
    /// Not null only while a copy is in flight, which is also while the dress-up button is on loan.
    /// </summary>
    private SceneObject? _flyingReward;

    public float OpenDelay { get; init; } = 0.3f;
    public float RewardOutDelay { get; init; } = 0.25f;
    public float TimeUntilClose { get; init; } = 2.5f;

    /// <summary>Holds all that is seen, and is active only while the chest is.</summary>
    public required SceneObject Content { get; init; }
    public required Rig AnimatedChest { get; init; }
    public required Sprite Reward { get; init; }
    public required Vec2 RewardRoom { get; init; }

    /// <summary>Lifts the reward out of the chest whenever it is activated.</summary>
    public required SceneObject RewardAnimator { get; init; }

    private static UIController Chrome => Main.Instance.UIController;

    public void SetupAndOpen(Drawing rewardSprite, string paint, Action onFinishSequence)
    {
        Content.Active = true;
        AnimatedChest.Wear(paint);
        AnimatedChest.Play("closed_idle", loop: true);
        Reward.ShowWithin(rewardSprite, RewardRoom);
        Run(DelayedOpen(rewardSprite, onFinishSequence));
    }

    /// <summary>The back key can take the board away in mid-flight.</summary>
    protected override void OnDisabled() => EndFlight();

    /// <summary>
    /// While lent, the button is visible but cannot be pressed, and the whole chrome is sorted
    /// above the popups so that the flight shows over the board.
    /// </summary>
    private static void LendDressUpButton(bool lent)
    {
        Chrome.DressUpButton.Object.Active = lent;
        Chrome.DressUpButton.IsEnabled = !lent;
        Chrome.Object.Get<SortingGroup>()!.Sorting = lent ? ScreenOrder.Popup(OverEveryPopup) : ScreenOrder.Chrome;
    }

    /// <summary>
    /// With the default delays, 0.3 + 0.25 + 2.5 = 3.05 seconds pass before the flight is set up.
    /// </summary>
    private IEnumerator<Wait> DelayedOpen(Drawing picture, Action onFinish)
    {
        yield return Wait.Seconds(OpenDelay);
        AnimatedChest.Play("open", thenLoop: "open_idle");
        yield return Wait.Seconds(RewardOutDelay);
        RewardAnimator.Active = true;
        yield return Wait.Seconds(TimeUntilClose);

        LendDressUpButton(true);
        var button = Chrome.DressUpButton.Object;
        // Made a sibling of the button, so the button's LocalPosition can serve directly as the
        // target of the move.
        var copy = _flyingReward = button.Parent!.Add("Reward");
        copy.Add("Picture").Sprite(null, order: 1).ShowWithin(picture, RewardRoom);
        // The copy takes the place of the shown reward before that is hidden, so the picture does
        // not jump. Switching the presenter off also lets the next chest activate it anew.
        copy.Position = Reward.Object.Position;
        RewardAnimator.Active = Content.Active = false;

        copy.Scale(LandingScale, FlightTime, InOutSine);
        yield return copy.Move(button.LocalPosition, FlightTime, InOutSine, FlightDelay, localPos: true);
        copy.Scale(0, VanishTime, InOutSine);
        ProgressEffects.Get.SmallStep(button.Position);
        yield return button.Pulse(PulseTime, InOutSine);
        // Comes before the callback, so that if the callback closes the board, OnDisabled finds no
        // flight left to end.
        EndFlight();
        onFinish();
    }

    private void EndFlight()
    {
        // Without a live copy there is no loan to undo, and going on would hide a dress-up button
        // that this sequence never borrowed.
        if (!_flyingReward.IsAlive())
            return;
        _flyingReward.Destroy();
        _flyingReward = null;
        LendDressUpButton(false);
    }
}
