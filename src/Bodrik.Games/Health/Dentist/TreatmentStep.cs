namespace Bodrik.Games.Health.Dentist;

/// <summary>
/// What every step of the visit shares: its line, its tool, which slides in and away again, the tool's working sound,
/// and the hand that shows the tool taken to where it works.
/// </summary>
public abstract class TreatmentStep : Step
{
    private const float SlideTime = 1;
    private const float HintAfter = 1;

    /// <summary>How far to each side of what it works the hand rubs a tool: within it, so that it shows the rub on it.</summary>
    private const float RubReach = 0.35f;
    private const float StrokeTime = 0.3f;

    public required DentistTool Tool { get; init; }

    /// <summary>What the step is about, said as the child is given the tool.</summary>
    public abstract GameAudio Line { get; }

    /// <summary>What the tool sounds like while it works; it plays again when it ends.</summary>
    public abstract Clip ToolSound { get; }

    /// <summary>Whether the tool sounds and shows its effect as soon as it is taken, not only as it works.</summary>
    protected virtual bool WorksWhenTaken => false;

    protected static Controller Dentist => Minigame.As<Controller>();
    protected static DentistAudioLibrary Sounds => Controller.Sounds;

    /// <summary>Whether this is the step in play.</summary>
    protected bool IsInPlay => Dentist.Step == this;

    /// <summary>Whether the tool must stay a while on what it works, so that the hand rubs it there.</summary>
    protected virtual bool WorksOverTime => false;

    /// <summary>Where the tool is to be taken now, if anywhere.</summary>
    protected abstract Vec2? WorkPlace { get; }

    protected override void Wake()
    {
        Tool.Tool.OnPickedUp += Taken;
        Tool.Tool.OnLetGo += LetGo;
    }

    protected override void Tick()
    {
        if (Tool.Tool.IsHeld || Tool.Effect is not { } effect)
            return;
        Dentist.StopSounds();
        if (effect.IsPlaying)
            effect.Stop();
    }

    protected override IEnumerator<Wait> OutAnimationImplementation(float animationTime)
    {
        Tool.Hide();
        yield break;
    }

    /// <summary>Shows the tool, ready to be taken, and slides it in; the hand shows the way once it is there.</summary>
    protected void BringTool()
    {
        Tool.Show();
        // On a narrower screen the place beside the bubble lies partly off it: the tool comes as far as it is seen whole.
        var to = InView.Nearest(Tool.Object, Dentist.ToolPlace);
        Tool.Object.Move(to, SlideTime, InOutSine);
        // The hand carries the tool; a finger that comes down anywhere takes the hand away, and with it the tool back
        // to where it lay, where a child who copies the hand takes it. It comes back a moment after the finger lifts.
        Hints.Again(ShowHint, firstAfter: SlideTime, stuck: HintAfter);
    }

    /// <summary>Shows the hand taking the tool to where it works, unless the tool is in the finger.</summary>
    protected void ShowHint()
    {
        if (!IsInPlay || Tool.Tool.IsHeld || !Tool.Object.IsActive || WorkPlace is not { } place)
            return;
        ShowWay(Tool.Tool.TakenAt, Tool.Tool.FingerFor(place));
    }

    /// <summary>The gesture that takes the tool so that its tip lands on the place where it works.</summary>
    /// <param name="from">Where the finger takes hold of the tool as it lies, with no jump of the tool.</param>
    /// <param name="to">Where the finger is with the tip on the place.</param>
    protected virtual void ShowWay(Vec2 from, Vec2 to)
    {
        if (WorksOverTime)
            Hints.Rub(from, to, Vec2.Right * RubReach, secondsPerStroke: StrokeTime, carrying: Tool.Object);
        else
            Hints.Drag(() => from, to, carrying: Tool.Object);
    }

    protected virtual void Taken()
    {
        if (!IsInPlay)
            return;
        Hints.Hide();
        if (!WorksWhenTaken)
            return;
        Dentist.PlayToolSound();
        Tool.Effect?.Play();
    }

    protected virtual void LetGo()
    {
        if (!IsInPlay || Dentist.GameFinished)
            return;
        Dentist.StopSounds();
        if (WorksWhenTaken)
            Tool.Effect?.Stop();
    }
}
