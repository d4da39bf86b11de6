/*
 * Lets the drill wear a spot off a big tooth. The target stays shut until MakeReady opens it;
 * rubbing then fades the spot through the controller, and once the target reports it rubbed, Clean
 * shuts the target and raises Drilled.
 */
namespace Bodrik.Games.Health.Dentist;

/// <summary>A dark spot on a big tooth, which the drill wears away.</summary>
public sealed class CariesPiece : Component
{
    public required RubTarget Target { get; init; }
    public required Sprite Spot { get; init; }

    private float _dark;

    public bool Cleaned { get; private set; }
    public bool Ready { get; private set; }

    /// <summary>Raised as it is worn away.</summary>
    public event Action? Drilled;

    private static Controller Dentist => Minigame.As<Controller>();

    public void MakeReady()
    {
        Object.Active = true;
        Ready = true;
        Target.Enabled = true;
    }

    protected override void Wake()
    {
        Target.Enabled = false;
        Target.Accepts = tool => Ready && !Cleaned && Dentist.Step is DrillStep;
        _dark = Spot.Alpha;
        Target.OnProgress += progress => Dentist.Rub(Spot, _dark, progress);
        Target.OnRubbed += Clean;
        Target.OnToolLeft += tool => Dentist.Step?.Tool.Effect?.Stop();
    }

    /// <summary>
    /// With the default 4 seconds of work and a share of 0.8, a spot takes 3.2 seconds.
    /// </summary>
    protected override void Start() => Target.TimeNeeded = Dentist.WorkTime * Controller.CleanAt;

    private void Clean()
    {
        // Set before Drilled is raised, so that a listener that checks the spot finds it done.
        Cleaned = true;
        Target.Enabled = false;
        Dentist.RubbedOff(Object, Spot);
        Drilled?.Invoke();
    }
}
