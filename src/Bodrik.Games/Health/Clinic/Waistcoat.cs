namespace Bodrik.Games.Health.Clinic;

/// <summary>
/// Grandpa's own waistcoat, buttoned while this object is active and opened while it is not: the doctor listens at his
/// shirt, and he wears the same clothes in every view.
/// </summary>
public sealed class Waistcoat : Component
{
    private const string Slot = "torso";
    private const string Buttoned = "torso";
    private const string Open = "open";

    public required Rig Rig { get; init; }

    protected override void OnEnabled() => Rig.Show(Slot, Buttoned);

    protected override void OnDisabled()
    {
        // The scene may be taking him away with it.
        if (Rig.IsAlive())
            Rig.Show(Slot, Open);
    }
}
