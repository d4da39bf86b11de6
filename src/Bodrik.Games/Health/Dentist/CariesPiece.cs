namespace Bodrik.Games.Health.Dentist;

/// <summary>A dark spot on a big tooth, which the drill wears away.</summary>
public sealed class CariesPiece : Component
{
    public required RubTarget Target { get; init; }
    public required Sprite Spot { get; init; }

    private float _dark;

    public bool Cleaned { get; private set; }
    public bool Ready { get; private set; }

    private static DentistController Dentist => Minigame.As<DentistController>();

    public void EnableInteraction()
    {
        Object.Active = true;
        Ready = true;
        Target.Enabled = true;
    }

    protected override void Wake()
    {
        Target.Enabled = false;
        Target.Accepts = tool => Ready && !Cleaned && Dentist.Kind is Phase.TALADRO or Phase.LASER;
        _dark = Spot.Alpha;
        Target.OnProgress += progress => Dentist.CleanTooth(Spot, _dark, progress);
        Target.OnRubbed += Clean;
        Target.OnToolLeft += tool => Dentist.CurrentTool?.Effect?.Stop();
    }

    protected override void Start() => Target.TimeNeeded = Dentist.SecondPhaseTime * DentistController.CleanAt;

    private void Clean()
    {
        Cleaned = true;
        Target.Enabled = false;
        Dentist.ItemCleaned(Object, Spot);
    }
}
