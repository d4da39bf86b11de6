namespace Bodrik.Games.Tailor.Workshop;

/// <summary>
/// What the workshop's steps share: the controller, the lines, and the hand: at once on the first garment, and on a
/// later one only for a child who waits, since she did it a minute ago.
/// </summary>
public abstract class WorkshopStep : Step
{
    /// <summary>Seconds that a hint on a later garment gives the child to go on by herself.</summary>
    public const float Hesitation = 4;

    private bool _started;
    private bool _seenBefore;

    protected static Controller Workshop => Minigame.As<Controller>();
    protected static WorkshopAudioLibrary Lines => AudioLibrary.Of<WorkshopAudioLibrary>();

    public override IEnumerator<Wait> StartStep()
    {
        _seenBefore = _started;
        if (!_started)
        {
            _started = true;
            FirstStart();
        }
        HandEnabled = true;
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

    /// <summary>Whether the hand waits for a child who has done the step before. The dressing's never does.</summary>
    protected virtual bool HintWaits => _seenBefore;

    /// <summary>Before a hint: on a step she has done before, a while for the child to do it unshown.</summary>
    protected IEnumerator<Wait> Unless(Func<bool> done)
    {
        if (!HintWaits)
            yield break;
        var until = Clock.Time + Hesitation;
        yield return Wait.Until(() => done() || Clock.Time >= until);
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
