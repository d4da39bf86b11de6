namespace Bodrik.Games.Health.Dentist;

/// <summary>A button of the tool panel, and the tick it shows once its tool has done its work.</summary>
public sealed record ToolButton(SceneObject Object, SceneObject Done);

/// <summary>Where a step of the close-up has got.</summary>
public enum CloseUpState
{
    /// <summary>The panel is up, and the hand is yet to point at the step's button.</summary>
    Waiting,

    /// <summary>The hand points at the button, and only that button opens the close-up.</summary>
    Offered,

    /// <summary>Dad closes his eyes, the close-up opens and the tool comes.</summary>
    Opening,

    /// <summary>The big tooth in view is being worked.</summary>
    Working,

    /// <summary>The row brings the next big tooth into view.</summary>
    NextTooth,

    /// <summary>The last big tooth is done, and the close-up is about to close.</summary>
    Closing,
}

/// <summary>
/// A tool of the panel: chosen by its button once the hand points at it, it works the big teeth of the close-up one at a
/// time. Closing, it ticks its button and brings the panel up again for the next.
/// </summary>
public abstract class CloseUpStep : TreatmentStep
{
    private const float HandAfter = 1;
    private const float EyesClosing = 1.25f;
    private const float PanelTime = 0.5f;
    private const float RowTime = 0.75f;
    private const float CloseAfter = 1;

    private LumenAnimation? _rowMove;

    /// <summary>Its button on the panel.</summary>
    public required ToolButton Button { get; init; }

    public CloseUpState State { get; private set; }

    /// <summary>Which big tooth is in view, or coming into view.</summary>
    public int Item { get; private set; }

    /// <summary>Whether the row of big teeth stands still.</summary>
    public bool RowIsStill => _rowMove is not { IsDone: false };

    protected static CloseUp CloseUp => Dentist.CloseUp;
    protected BigTooth Tooth => CloseUp.Teeth[Item];

    /// <summary>Seconds from one big tooth done to the next made ready.</summary>
    protected virtual float NextAfter => 1;

    /// <summary>Whether a big tooth done, but for the last, is cheered.</summary>
    protected virtual bool CheersEachTooth => true;

    /// <summary>Whether the row slides to its first place as the tool comes.</summary>
    protected virtual bool MovesRowFirst => true;

    /// <summary>Whether the work on the big tooth in view is done.</summary>
    protected abstract bool ToothDone { get; }

    /// <summary>Makes ready the work on the big tooth in view.</summary>
    protected abstract void Open();

    /// <summary>As the work on a big tooth is done, before the next is brought; the last included.</summary>
    protected virtual void Leave() { }

    protected override IEnumerator<Wait> InAnimationImplementation(float animationTime)
    {
        State = CloseUpState.Waiting;
        yield return Wait.Seconds(HandAfter);
        State = CloseUpState.Offered;
        Hints.Tap(Button.Object.Position);
        var refusing = OtherButtons.Select(other => Run(Refusing(other))).ToList();
        yield return Waits.Tap(Button.Object);
        refusing.ForEach(routine => routine.Stop());
        Hints.Hide();

        State = CloseUpState.Opening;
        Dentist.Dad.Play("eyes_closing", thenLoop: "eyes_closed");
        yield return Wait.Seconds(EyesClosing);
        Line.PlayAsNarration(cutPrevious: false);
        Dentist.HidePanel();
        CloseUp.Panel.LocalScale = Vec2.Zero;
        CloseUp.Panel.Active = true;
        CloseUp.Panel.Scale(Vec2.One, PanelTime, OutBack);
        Item = 0;
        yield return Wait.Seconds(Line.Length / 2);

        BringTool();
        if (MovesRowFirst)
            MoveRow();
        Open();
        State = CloseUpState.Working;
    }

    protected override IEnumerator<Wait> OutAnimationImplementation(float animationTime)
    {
        yield return Run(base.OutAnimationImplementation(animationTime));
        Button.Done.Active = true;
        CloseUp.Panel.Scale(Vec2.Zero, PanelTime, InBack, onComplete: () => CloseUp.Panel.Active = false);
        Dentist.Run(Routines.Do(PanelTime, () => CloseUp.Row.LocalPosition = CloseUp.Places[0]));
        Dentist.Dad.Queue(Controller.Scared, loop: true);
        Dentist.ShowPanel();
    }

    protected override void Tick()
    {
        base.Tick();
        CheckTooth();
    }

    /// <summary>Brings the next big tooth, or closes the close-up after the last, once the one in view is done.</summary>
    /// <remarks>Also for a step to call as soon as a piece of its work is done, before the work bar sees it full.</remarks>
    protected void CheckTooth()
    {
        if (State != CloseUpState.Working || !ToothDone)
            return;
        Hints.Hide();
        Leave();
        if (Item < CloseUp.Teeth.Count - 1)
        {
            if (CheersEachTooth)
                ProgressEffects.Get.WinParticlesBurst(Dentist.Object);
            Item++;
            MoveRow();
            State = CloseUpState.NextTooth;
            Run(Routines.Do(NextAfter, OpenNext));
            return;
        }
        Dentist.PutWorkBarAway();
        Dentist.StopSounds();
        // The tool goes with the work, so that it is out of sight before the close-up closes over Dad's mouth.
        Tool.Hide();
        State = CloseUpState.Closing;
        ProgressEffects.Get.WinParticlesBurst(Dentist.Object);
        Run(Routines.Do(CloseAfter, () => Sequence!.Next()));
    }

    /// <summary>The panel's buttons of the other tools, done or to come.</summary>
    private IEnumerable<SceneObject> OtherButtons =>
        Dentist.Steps.OfType<CloseUpStep>().Where(step => step != this).Select(step => step.Button.Object);

    // The offered button alone opens the close-up; a tap on another shows that it was refused.
    private static IEnumerator<Wait> Refusing(SceneObject button)
    {
        while (true)
        {
            yield return Waits.Tap(button);
            ProgressEffects.Get.WrongOverlayFlash();
        }
    }

    private void OpenNext()
    {
        Open();
        State = CloseUpState.Working;
        // A tool let go while the row moved has shown no way to the next big tooth.
        ShowHint();
    }

    private void MoveRow()
    {
        Dentist.ShowWork(0);
        _rowMove = CloseUp.Row.Move(CloseUp.Places[Item], RowTime, InOutSine, localPos: true);
    }
}
