namespace Bodrik.Games.Health.Clinic;

/// <summary>
/// A task of Grandpa's visit. It says what to do, brings its tool to hand and shows the way, again whenever the tool is
/// let go short of its work; what the work is, each task says.
/// </summary>
public abstract class ClinicStep : Step
{
    private const float ShownAgainAfter = 1;

    private bool _worked;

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
        // One in the child's hand stays there, and the hand shows only the way from it.
        var tool = Tool!;
        var carried = tool.Tool.IsHeld ? null : tool.Object;
        Hints.Drag(() => tool.Tool.TakenAt, tool.Tool.FingerFor(headTo), seconds, carrying: carried);
    }

    /// <summary>As <see cref="ShowBringing"/>, and the hand rubs the head to and fro across the point before it lets go.</summary>
    protected void ShowRubbing(Vec2 headOn, Vec2 reach, float seconds = 1)
    {
        var tool = Tool!;
        var carried = tool.Tool.IsHeld ? null : tool.Object;
        Hints.Rub(tool.Tool.TakenAt, tool.Tool.FingerFor(headOn), reach, seconds, carrying: carried);
    }

    private IEnumerator<Wait> Bring(ClinicTool tool)
    {
        yield return Wait.For(tool.Come(ToolPlace));
        ShowTheWayNow();
    }

    // A tool let go where it did nothing is refused, and goes back to where it was brought.
    private void LetGo()
    {
        var tool = Tool!;
        if (!Released() && tool.Tool.Enabled && !IsDone)
        {
            // The way is shown afresh from where the tool goes back to.
            Hints.Hide();
            ProgressEffects.Get.WrongOverlayFlash();
            tool.GoBack();
        }
        if (tool.Tool.Enabled && !Hints.IsShowing)
            Hints.After(ShownAgainAfter, ShowTheWayNow);
    }

    // The tool may have been put away meanwhile, taken while it came and let go at its work, or have nothing left to do.
    private void ShowTheWayNow()
    {
        if (Tool is { IsComing: false } tool && tool.Tool.Enabled && !IsDone)
            ShowTheWay();
    }
}
