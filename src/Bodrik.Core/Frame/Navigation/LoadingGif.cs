/*
 * Turns its object by one whole Angle when more than Time has built up, one step a tick at most,
 * keeping the remainder.
 */
namespace Bodrik.Core.Frame.Navigation;

/// <summary>Ticks a wheel of spokes round, clockwise.</summary>
public sealed class LoadingGif : Component
{
    private float _elapsed;

    public float Angle { get; init; } = 30;
    public float Time { get; init; } = 0.1f;

    protected override void Tick()
    {
        if (_elapsed > Time)
        {
            _elapsed -= Time;
            Object.LocalRotation -= Angle;
        }
        _elapsed += Clock.Delta;
    }
}
