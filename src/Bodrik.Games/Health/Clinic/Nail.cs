namespace Bodrik.Games.Health.Clinic;

/// <summary>How a nail is seen to, in the order of the visit.</summary>
public enum NailCare
{
    Brushing,
    Polishing,
}

/// <summary>A nail of the held-out hand: brushed clean of dirt, then polished bright.</summary>
public sealed class Nail : Component
{
    private const float CleanBelow = 0.1f;

    private IReadOnlyList<string> _dirt = [];
    private float _alpha;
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

    public bool IsClean { get; private set; }

    public event Action? Cleaned;

    /// <summary>Sets the nail to be seen to by this tool.</summary>
    public void Ready(NailCare care, ClinicTool tool)
    {
        (_dirt, _care, _tool, IsClean) = (care == NailCare.Brushing ? Dirt : Dullness, care, tool, false);
        Target.TimeNeeded = RubbingTime;
        Target.Restart();
        Target.Enabled = true;
    }

    protected override void Wake()
    {
        Target.Enabled = false;
        Target.Accepts = tool => tool == _tool?.Tool && !IsClean;
        Target.OnToolEntered += Entered;
        Target.OnToolLeft += tool => _tool?.Rest();
        Target.OnProgress += Rubbed;
    }

    protected override void Start()
    {
        foreach (var slot in Dirt.Concat(Dullness))
            Hand.TintSlot(slot, Colour.White);
        Object.Active = false;
    }

    private void Entered(Tool tool)
    {
        _tool?.Work();
        _alpha = _dirt.Count > 0 ? Hand.SlotTint(_dirt[0]).A : 0;
    }

    // The rubbing adds up over touches, and each touch fades on from where the last one left the dirt.
    private void Rubbed(float progress)
    {
        var opacity = _alpha * (1 - progress);
        foreach (var slot in _dirt)
            Hand.TintSlot(slot, Colour.White.WithAlpha(opacity));
        if (opacity < CleanBelow)
            Clean();
    }

    private void Clean()
    {
        Target.Enabled = false;
        ProgressEffects.Get.WinParticlesBurst(Object.Position);
        IsClean = true;
        foreach (var slot in _dirt)
            Hand.TintSlot(slot, Colour.White.WithAlpha(0));
        _dirt = [];
        if (_care == NailCare.Polishing)
            Shine?.Play();
        Cleaned?.Invoke();
    }
}
