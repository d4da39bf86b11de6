namespace Bodrik.Games.Health.Clinic;

/// <summary>Grandpa's nails on his held-out hand, each rubbed with the tool until it is clean, or bright.</summary>
public sealed class NailsStep : ClinicStep
{
    // Across the nail, as far as its sides.
    private static readonly Vec2 Stroke = (0.12, 0);
    private const float SecondsPerNail = 0.55f;

    public required NailCare Care { get; init; }
    public required IReadOnlyList<Nail> Nails { get; init; }

    /// <summary>Where the room closes in as the task begins; none to stay as it is.</summary>
    public View? Close { get; init; }

    /// <summary>What Grandpa plays as the task begins; none to go on as he is.</summary>
    public string? Pose { get; init; }

    /// <summary>What goes, with the nails, as the task is ticked off: the held-out hand, once all is done.</summary>
    public IReadOnlyList<SceneObject> PutAwayOnTick { get; init; } = [];

    public override void Ticked()
    {
        foreach (var thing in PutAwayOnTick.Concat(Nails.Select(nail => nail.Object)))
            thing.Active = false;
    }

    protected override void Wake()
    {
        base.Wake();
        foreach (var nail in Nails)
        {
            nail.Cleaned += NailCleaned;
            nail.Target.OnProgress += _ => Worked();
        }
    }

    protected override void Begin()
    {
        if (Close is { } view)
            Clinic.Framing.Show(view);
        if (Pose is { } pose)
            Clinic.Patient.Play(pose, loop: true);
        foreach (var nail in Nails)
        {
            nail.Object.Active = true;
            nail.Ready(Care, Tool!);
        }
    }

    // One nail left is rubbed; more are swept across in one go, from the thumb on, as each nail passed over is worked. The
    // sweep ends going down towards the little finger, and no arrow points on from there to the edge.
    protected override void ShowTheWay()
    {
        var tool = Tool!.Tool;
        var left = Nails.Where(nail => !nail.IsClean).Select(nail => tool.FingerFor(nail.Object.Position)).ToList();
        if (left.Count > 1)
            Hints.Trace([tool.TakenAt, .. left], SecondsPerNail, carrying: tool.Object, arrowToTheEnd: false);
        else if (Nails.FirstOrDefault(nail => !nail.IsClean) is { } nail)
            ShowRubbing(nail.Object.Position, Stroke, seconds: 1.5f);
        else
            base.ShowTheWay();
    }

    // The nails are the brushing's and the polishing's alike.
    private void NailCleaned()
    {
        if (!IsRunning)
            return;
        Hints.Hide();
        if (!Nails.All(nail => nail.IsClean))
            return;
        Tool!.PutAway();
        Finish();
    }
}
