namespace Bodrik.Games.Health.Clinic;

/// <summary>
/// A task of Grandpa's visit. It says what to do, brings its tool to hand and shows the way. The hand goes as soon as the
/// screen is touched, and shows nothing while the tool is held; it comes back once the screen has been left alone a
/// while, or as the finger lifts after the tool was let go short of its work. What the work is, each task says.
/// </summary>
public abstract class ClinicStep : Step
{
    private bool _worked;

    protected ClinicStep()
    {
        // The list's tick is the cheer for a task done.
        CheersOnFinish = false;
        Finished += () =>
        {
            IsDone = true;
            Hints.Clear();
        };
    }

    public required GameAudio Line { get; init; }
    public float LineAfter { get; init; } = 0.5f;

    /// <summary>Brought to hand as the task begins, and put away once it is done; none for a task done by hand.</summary>
    public ClinicTool? Tool { get; init; }

    /// <summary>Where the tool is brought to, or as near to it as it is seen whole.</summary>
    public Vec2 ToolPlace { get; init; }

    /// <summary>Whether the list gets a tick once the task is done.</summary>
    public bool Ticks { get; init; } = true;

    /// <summary>Its work is done, though it may be on show a while longer, as the list ticks it off.</summary>
    public bool IsDone { get; private set; }

    protected static ClinicController Clinic => Minigame.As<ClinicController>();

    /// <summary>Whatever the task leaves on show goes, as its tick is drawn.</summary>
    public virtual void Ticked() { }

    protected override void Wake()
    {
        if (Tool is not { } tool)
            return;
        tool.Tool.OnPickedUp += () =>
        {
            _worked = false;
            Hints.Hide();
        };
        tool.Tool.OnLetGo += LetGo;
    }

    protected override IEnumerator<Wait> InAnimationImplementation(float animationTime)
    {
        Run(Routines.Do(LineAfter, () => Line.PlayAsNarration(cutPrevious: false)));
        if (Tool is { } tool)
            Run(Bring(tool));
        Begin();
        yield break;
    }

    protected override IEnumerator<Wait> OutAnimationImplementation(float animationTime)
    {
        Tool?.PutAway();
        yield break;
    }

    /// <summary>Sets the task out, while its tool is on its way.</summary>
    protected abstract void Begin();

    /// <summary>Shows where the tool goes next, once it has come, or the tool itself while it has nowhere to go yet.</summary>
    protected virtual void ShowTheWay() => Hints.Tap(Tool!.Tool.TakenAt);

    /// <summary>
    /// What the task makes of its tool being let go, before the way is shown again: whether that did something. By
    /// default, it did if the tool has worked since it was taken.
    /// </summary>
    protected virtual bool Released() => _worked;

    /// <summary>The tool has done some of its work since it was taken, so letting it go is no wrong try.</summary>
    protected void Worked() => _worked = true;

    /// <summary>
    /// Shows the tool taken by its neck and carried until its head is at a point: the tool goes with the hand, which lets
    /// go where the finger must for the head to work there, and the tool is back where it was as the hand opens.
    /// </summary>
    protected void ShowBringing(Vec2 headTo, float seconds = 1)
    {
        var tool = Tool!.Tool;
        Hints.Drag(() => tool.TakenAt, tool.FingerFor(headTo), seconds, carrying: tool.Object);
    }

    /// <summary>As <see cref="ShowBringing"/>, and the hand rubs the head to and fro across the point before it lets go.</summary>
    protected void ShowRubbing(Vec2 headOn, Vec2 reach, float seconds = 1)
    {
        var tool = Tool!.Tool;
        Hints.Rub(tool.TakenAt, tool.FingerFor(headOn), reach, seconds, carrying: tool.Object);
    }

    private IEnumerator<Wait> Bring(ClinicTool tool)
    {
        yield return Wait.For(tool.Come(ToolPlace));
        // A finger that comes down where the hand took the tool from takes it there, wherever the hand has it by then.
        Hints.Again(ShowTheWayNow);
    }

    // A tool let go goes back to where it was brought, so that the way is shown again from there; let go where it did
    // nothing, it is refused, and the hand comes back as the finger lifts.
    private void LetGo()
    {
        var tool = Tool!;
        if (!tool.Tool.Enabled || IsDone)
            return;
        tool.GoBack();
        if (Released())
            return;
        ProgressEffects.Get.WrongOverlayFlash();
        // Shown from where the tool is back.
        Hints.After(tool.Tool.GlideTime, Hints.Missed);
    }

    // The tool may have been put away meanwhile, or be held, or have nothing left to do.
    private void ShowTheWayNow()
    {
        if (Tool is { IsComing: false } tool && tool.Tool is { Enabled: true, IsHeld: false } && !IsDone)
            ShowTheWay();
    }
}
