namespace Bodrik.Games.Health.Clinic;

/// <summary>The clipboard of the visit's tasks, which comes out to tick each one off as it is done.</summary>
public sealed class TaskList : Component
{
    private const float ComesIn = 1.5f;
    private const float Shown = 2;
    private const float GoesOut = 1.2f;
    private const float BeforeTheNext = 1;

    private int _ticked;

    public required ClipPlayer Panel { get; init; }

    /// <summary>In the order of the tasks that get one.</summary>
    public required IReadOnlyList<SceneObject> Ticks { get; init; }

    /// <param name="ticked">Runs as the tick is drawn.</param>
    public IEnumerator<Wait> Tick(Action ticked)
    {
        Object.Active = true;
        Panel.Play("Show");
        yield return Wait.Seconds(ComesIn);
        var tick = Ticks[_ticked++];
        tick.Active = true;
        ticked();
        ProgressEffects.Get.WinParticlesBurst(tick.Position);
        yield return Wait.Seconds(Shown);
        Panel.Play("Hide");
        yield return Wait.Seconds(GoesOut);
        yield return Wait.Seconds(BeforeTheNext);
    }
}
