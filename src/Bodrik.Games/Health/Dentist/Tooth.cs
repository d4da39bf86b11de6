namespace Bodrik.Games.Health.Dentist;

/// <summary>A tooth of the open mouth: brushed clean, and, where it has caries, scanned.</summary>
public sealed class Tooth : Component
{
    public required RubTarget Target { get; init; }
    public required Sprite Dirt { get; init; }
    public Sprite? Caries { get; init; }

    private float _dirty;

    public bool HasCaries => Caries is not null;
    public bool Cleaned { get; private set; }

    /// <summary>Raised as it is brushed clean.</summary>
    public event Action? Brushed;

    /// <summary>Raised for each frame that the scanner lies on it, if it has caries.</summary>
    public event Action? Scanned;

    private static Controller Dentist => Minigame.As<Controller>();

    /// <summary>Makes it dirty again and touchable, with the whole brushing ahead.</summary>
    public void MakeDirty()
    {
        Object.Active = true;
        if (Cleaned)
            Dirt.Alpha = _dirty;
        Cleaned = false;
        Target.TimeNeeded = Dentist.BrushTime * Controller.CleanAt;
        Target.Restart();
        Target.Enabled = true;
    }

    protected override void Wake()
    {
        _dirty = Dirt.Alpha;
        Target.Accepts = tool => Dentist.Step is BrushStep or ScanStep;
        Target.OnToolStayed += Worked;
        Target.OnProgress += Rubbed;
        Target.OnRubbed += Clean;
    }

    protected override void Start() => Target.TimeNeeded = Dentist.BrushTime * Controller.CleanAt;

    private void Worked(Tool tool)
    {
        if (Dentist.Step is ScanStep && HasCaries)
            Scanned?.Invoke();
    }

    private void Rubbed(float progress)
    {
        if (Dentist.Step is BrushStep)
            Dentist.Rub(Dirt, _dirty, progress);
    }

    private void Clean()
    {
        if (Dentist.Step is not BrushStep)
            return;
        Cleaned = true;
        Dentist.RubbedOff(Object, Dirt);
        // One with caries stays touchable for the scan.
        Target.Enabled = HasCaries;
        Brushed?.Invoke();
    }
}
