namespace Bodrik.Games.Health.Clinic;

/// <summary>
/// A task of Grandpa's visit. It says what to do, brings its tool to hand and shows the way, again whenever the tool is
/// let go short of its work; what the work is, each task says.
/// </summary>
public abstract class ClinicStep : Step
{
    private const float ShownAgainAfter = 1;

    protected ClinicStep()
    {
        // The list's tick is the cheer for a task done.
        CheersOnFinish = false;
        Finished += () => IsDone = true;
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
        tool.Tool.OnPickedUp += Hints.Hide;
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

    /// <summary>What the task makes of its tool being let go, before the way is shown again.</summary>
    protected virtual void Released() { }

    /// <summary>
    /// Shows the tool taken by its neck and carried until its head is at a point: the hand lets go where the finger must,
    /// for the head to work there.
    /// </summary>
    protected void ShowBringing(Vec2 headTo, float seconds = 1)
    {
        var tool = Tool!.Tool;
        Hints.Drag(() => tool.TakenAt, tool.FingerFor(headTo), seconds);
    }

    private IEnumerator<Wait> Bring(ClinicTool tool)
    {
        yield return Wait.For(tool.Come(ToolPlace));
        ShowTheWayNow();
    }

    private void LetGo()
    {
        Released();
        if (Tool!.Tool.Enabled && !Hints.IsShowing)
            Hints.After(ShownAgainAfter, ShowTheWayNow);
    }

    // The tool may have been put away meanwhile, taken while it came and let go at its work, or have nothing left to do.
    private void ShowTheWayNow()
    {
        if (Tool is { IsComing: false } tool && tool.Tool.Enabled && !IsDone)
            ShowTheWay();
    }
}
