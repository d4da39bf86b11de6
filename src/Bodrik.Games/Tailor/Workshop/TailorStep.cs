using Bodrik.Core.Kit.Audio.Professions;

namespace Bodrik.Games.Tailor.Workshop;

/// <summary>What the workshop's steps share: the controller, the lines, and a hint only on the first garment.</summary>
public abstract class TailorStep : Step
{
    private bool _started;

    protected static Controller Workshop => Minigame.As<Controller>();
    protected static TaylorAudioLibrary Lines => ManagerSound.Get.TaylorAudioLibrary;

    public override IEnumerator<Wait> StartStep()
    {
        if (!_started)
        {
            _started = true;
            HandEnabled = true;
            FirstStart();
        }
        Prepare();
        Object.Active = true;
        yield return Wait.For(Enter());
        yield return Wait.For(base.StartStep());
    }

    public override IEnumerator<Wait> EndStep()
    {
        DisableHand();
        yield return Wait.For(Leave());
        yield return Wait.For(base.EndStep());
    }

    public void DisableHand()
    {
        StopHandCoroutine();
        HandEnabled = false;
        Hints.End();
    }

    /// <summary>Once a game, when the step first comes.</summary>
    protected virtual void FirstStart() { }

    /// <summary>Every time, before the step is shown.</summary>
    protected virtual void Prepare() { }

    /// <summary>Every time, as it comes in; the hint follows.</summary>
    protected virtual IEnumerator<Wait> Enter()
    {
        yield break;
    }

    protected virtual IEnumerator<Wait> Leave()
    {
        yield break;
    }

    protected override IEnumerator<Wait> InAnimationImplementation(float animationTime)
    {
        yield return Wait.NextFrame;
    }

    protected override IEnumerator<Wait> OutAnimationImplementation(float animationTime)
    {
        yield return Wait.NextFrame;
    }
}
