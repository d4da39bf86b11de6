namespace Bodrik.Games.Health.Clinic;

/// <summary>
/// Grandpa's check-up on the couch: thorns, his heart, his breath, his eyes, his blood pressure and his nails, one task
/// after another, with a list that ticks off the tasks as they are done.
/// </summary>
public sealed class ClinicController : Minigame
{
    private const float FirstTaskAfter = 2;
    private const float ClosingLineAfter = 0.5f;
    private const float WinAfterZoom = 3.5f;

    /// <summary>The tasks, in the order of the visit.</summary>
    public required IReadOnlyList<ClinicStep> Steps { get; init; }
    public required Rig Patient { get; init; }
    public required Framing Framing { get; init; }
    public required TaskList TaskList { get; init; }

    private StepSequence Sequence => field ??= new(this, Steps) { Leaving = Leave };

    private float TasksDone => (Sequence.Index + 1f) / Steps.Count;

    private static ClinicAudioLibrary Audio => AudioLibrary.Of<ClinicAudioLibrary>();

    protected override GameAudio BackgroundMusic => Audio.BackgroundMusic;

    protected override void OnStartMinigame()
    {
        Sequence.Finished += () => End(victory: true);
        Run(Routines.Do(FirstTaskAfter, () => Sequence.Next()));
    }

    // Grandpa is fine: he sits back, and the room is seen whole again.
    protected override IEnumerator<Wait> EndAnimation()
    {
        Run(Routines.Do(ClosingLineAfter, () => Audio.End.PlayAsNarration(cutPrevious: false)));
        Patient.Play("ok", loop: true);
        Framing.Show(View.Whole);
        yield return Wait.Seconds(WinAfterZoom);
    }

    private IEnumerator<Wait> Leave(Step done)
    {
        var task = (ClinicStep)done;
        task.Tool?.Hush();
        ReportProgress(TasksDone);
        if (task.Ticks)
            yield return Wait.For(TaskList.Tick(task.Ticked));
    }
}
