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

    private static DentistController Dentist => Minigame.As<DentistController>();

    /// <summary>Makes it dirty again and touchable, with the whole brushing ahead.</summary>
    public void EnableInteraction()
    {
        Object.Active = true;
        if (Cleaned)
            Dirt.Alpha = _dirty;
        Cleaned = false;
        Target.TimeNeeded = Dentist.CleanTime * DentistController.CleanAt;
        Target.Restart();
        Target.Enabled = true;
    }

    /// <summary>A frame in which the brush or the scanner lies on it.</summary>
    public void Worked(Tool tool)
    {
        if (Dentist.Kind == Phase.RADIOGRAPHY && HasCaries)
            Dentist.IsScanning();
    }

    /// <summary>A frame of brushing.</summary>
    public void Rubbed(float progress)
    {
        if (Dentist.Kind == Phase.BRUSH)
            Dentist.CleanTooth(Dirt, _dirty, progress);
    }

    public void Clean()
    {
        if (Dentist.Kind != Phase.BRUSH)
            return;
        Cleaned = true;
        Dentist.ItemCleaned(Object, Dirt);
        // One with caries stays touchable for the scan.
        Target.Enabled = HasCaries;
    }

    protected override void Wake()
    {
        _dirty = Dirt.Alpha;
        Caries?.Object.Active = HasCaries;
        Target.Accepts = tool => Dentist.Kind is Phase.BRUSH or Phase.RADIOGRAPHY;
        Target.OnToolStayed += Worked;
        Target.OnProgress += Rubbed;
        Target.OnRubbed += Clean;
    }

    protected override void Start()
    {
        Dentist.Register(this);
        Target.TimeNeeded = Dentist.CleanTime * DentistController.CleanAt;
    }
}
