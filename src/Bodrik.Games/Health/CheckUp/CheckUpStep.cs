using Bodrik.Core.Kit.Audio.Professions;

namespace Bodrik.Games.Health.CheckUp;

/// <summary>What the steps of the check-up share: the doctor, the narrator's lines and the hand's hints.</summary>
public abstract class CheckUpStep : Step
{
    protected const string ZelkaIdle = "front_idle";

    private const float HintTravelTime = 1;

    protected CheckUpStep() => HandEnabled = true;

    protected static DoctorController Doctor => Minigame.As<DoctorController>();
    protected static DoctorAudioLibrary Lines => ManagerSound.Get.DoctorAudioLibrary;

    /// <summary>Has the hand drag from one point to another, over and over, in place of any other hint.</summary>
    protected void HintDrag(Vec2 from, Vec2 to)
    {
        var hand = ShowHand(from);
        hand.StartVisualSwipe((to - from).Angle);
        HandInvoker = new(hand);
        HandInvoker.AddCommand(
            new CommandTeleport(from, HandAnimation.Idle),
            new CommandTravel(to, HintTravelTime, HandAnimation.HoldAndRelease)
        );
        Run(HandInvoker.ExecuteLoop());
    }

    /// <summary>Has the hand tap a point, over and over, in place of any other hint.</summary>
    protected void HintTap(Vec2 at) => ShowHand(at).ClickStatic();

    protected Hand ShowHand(Vec2 at)
    {
        HideHand();
        HandObject = Doctor.GetHand();
        HandObject.Pos(at);
        HandObject.Show();
        return HandObject;
    }

    protected void HideHand()
    {
        HandInvoker?.ClearQueue();
        HandObject?.Dismiss();
        (HandInvoker, HandObject) = (null, null);
    }

    /// <summary>For when the child has understood: no hint stays, and none that was due comes.</summary>
    protected void EndHints()
    {
        HandEnabled = false;
        StopHandCoroutine();
        HideHand();
    }

    protected override IEnumerator<Wait> OutAnimationImplementation(float animationTime)
    {
        yield return Wait.NextFrame;
    }
}
