namespace Bodrik.Games.Street.FiremanHose;

/// <summary>What a window shows of its fire: the flame flares up as it catches, and the tenant waves once it is out.</summary>
public sealed class Window : Component
{
    public required Rig Flame { get; init; }
    public required Rig Tenant { get; init; }

    public void Flare() => Flame.Play("flare", thenLoop: "burn");

    public void Wave() => Tenant.Play("hi", loop: true);
}
