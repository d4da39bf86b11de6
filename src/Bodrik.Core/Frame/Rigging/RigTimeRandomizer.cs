namespace Bodrik.Core.Frame.Rigging;

/// <summary>Lets copies of one animated thing drift out of step.</summary>
public sealed class RigTimeRandomizer : Component
{
    private const float Spread = 0.1f;

    protected override void Start() => Object.Get<Rig>()?.TimeScale *= Dice.Range(1 - Spread, 1 + Spread);
}
