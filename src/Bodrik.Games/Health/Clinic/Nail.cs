namespace Bodrik.Games.Health.Clinic;

/// <summary>A nail of the held-out hand: brushed clean of dirt, then polished bright.</summary>
public sealed class Nail : Component
{
    private const float CleanBelow = 0.1f;

    private IReadOnlyList<string> _current = [];
    private float _alpha;

    public required RubTarget Target { get; init; }
    public required Rig Hand { get; init; }
    public required IReadOnlyList<string> DirtyCepillo { get; init; }
    public required IReadOnlyList<string> DirtyPulido { get; init; }
    public Particles? Particles { get; init; }

    public bool Cleaned { get; private set; }
    public bool PhaseOne { get; private set; }

    private static ClinicController Clinic => Minigame.As<ClinicController>();

    public void ParepareNail() => Ready(DirtyCepillo, brushing: true);

    public void ResetClean() => Ready(DirtyPulido, brushing: false);

    protected override void Wake()
    {
        Target.Enabled = false;
        Target.Accepts = tool => tool.Tip.Object.Name == ClinicController.CareTip && !Cleaned;
        Target.OnToolEntered += Entered;
        Target.OnToolLeft += tool => Clinic.CurrTool?.StopParticle();
        Target.OnProgress += Rubbed;
    }

    protected override void Start()
    {
        foreach (var slot in DirtyCepillo.Concat(DirtyPulido))
            Hand.TintSlot(slot, Colour.White);
        Object.Active = false;
    }

    private void Ready(IReadOnlyList<string> slots, bool brushing)
    {
        (_current, PhaseOne, Cleaned) = (slots, brushing, false);
        Target.TimeNeeded = Clinic.TimeNails;
        Target.Restart();
        Target.Enabled = true;
    }

    private void Entered(Tool tool)
    {
        Clinic.CurrTool?.PlayParticle();
        _alpha = _current.Count > 0 ? Hand.SlotTint(_current[0]).A : 0;
    }

    // The rubbing adds up over touches, and each touch fades on from where the last one left the dirt.
    private void Rubbed(float progress)
    {
        var opacity = _alpha * (1 - progress);
        foreach (var slot in _current)
            Hand.TintSlot(slot, Colour.White.WithAlpha(opacity));
        if (opacity < CleanBelow)
            Clean();
    }

    private void Clean()
    {
        Clinic.Hints.Hide();
        Target.Enabled = false;
        ProgressEffects.Get.WinParticlesBurst(Object.Position);
        Cleaned = true;
        foreach (var slot in _current)
            Hand.TintSlot(slot, Colour.White.WithAlpha(0));
        _current = [];
        if (!PhaseOne)
            Particles?.Play();
        Clinic.CheckAllNails(PhaseOne);
    }
}
