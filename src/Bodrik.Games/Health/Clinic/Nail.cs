namespace Bodrik.Games.Health.Clinic;

/// <summary>How a nail is seen to, in the order of the visit.</summary>
public enum NailCare
{
    Brushing,
    Polishing,
}

/// <summary>
/// A nail of the held-out hand: brushed clean of its dirt, when it shows only a little dull, then polished bright. The
/// rubbing adds up over touches, and the nail is seen as far along as the rubbing counts.
/// </summary>
public sealed class Nail : Component
{
    // The rubbing that counts as done, as a share of the whole.
    private const float DoneAt = 0.9f;

    // How dull a brushed nail still looks: clean, with a little less shine than a polished one.
    private const float DullOnceBrushed = 0.25f;

    private ClinicTool? _tool;
    private NailCare _care;

    public required RubTarget Target { get; init; }
    public required Rig Hand { get; init; }

    /// <summary>The slots of the hand that show what the brush takes away.</summary>
    public required IReadOnlyList<string> Dirt { get; init; }

    /// <summary>The slots of the hand that show what the polish takes away.</summary>
    public required IReadOnlyList<string> Dullness { get; init; }

    /// <summary>The shine of a polished nail.</summary>
    public Particles? Shine { get; init; }

    /// <summary>Seconds of rubbing in all.</summary>
    public float RubbingTime { get; init; } = 3;

    /// <summary>How many quick passes across it do the whole work, so that a sweep across the nails works each one.</summary>
    public int Passes { get; init; } = 5;

    public bool IsClean { get; private set; }

    public event Action? Cleaned;

    /// <summary>Sets the nail to be seen to by this tool.</summary>
    public void Ready(NailCare care, ClinicTool tool)
    {
        (_care, _tool, IsClean) = (care, tool, false);
        (Target.TimeNeeded, Target.EachPass) = (RubbingTime, RubbingTime / Passes);
        Target.Restart();
        Target.Enabled = true;
    }

    protected override void Wake()
    {
        Target.Enabled = false;
        Target.Accepts = tool => tool == _tool?.Tool && !IsClean;
        Target.OnToolEntered += tool => _tool?.Work();
        Target.OnToolLeft += tool => _tool?.Rest();
        Target.OnProgress += Rubbed;
    }

    protected override void Start()
    {
        Show(dirt: 1, dullness: 1);
        Object.Active = false;
    }

    private void Rubbed(float progress)
    {
        var done = Scalar.Clamp01(progress / DoneAt);
        if (_care == NailCare.Brushing)
            Show(dirt: 1 - done, dullness: 1 + (DullOnceBrushed - 1) * done);
        else
            Show(dirt: 0, dullness: DullOnceBrushed * (1 - done));
        if (done >= 1)
            Clean();
    }

    private void Show(float dirt, float dullness)
    {
        foreach (var slot in Dirt)
            Hand.TintSlot(slot, Colour.White.WithAlpha(dirt));
        foreach (var slot in Dullness)
            Hand.TintSlot(slot, Colour.White.WithAlpha(dullness));
    }

    private void Clean()
    {
        Target.Enabled = false;
        ProgressEffects.Get.WinParticlesBurst(Object.Position);
        IsClean = true;
        if (_care == NailCare.Polishing)
            Shine?.Play();
        Cleaned?.Invoke();
    }
}
