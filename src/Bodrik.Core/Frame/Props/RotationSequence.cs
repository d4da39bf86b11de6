namespace Bodrik.Core.Frame.Props;

/// <summary>Turns its object to an angle, the short way round.</summary>
public sealed class RotationSequence : Component
{
    public float Duration { get; init; } = 0.1f;

    public void Rotate(float targetRotation)
    {
        var start = Object.Rotation;
        var turn = Scalar.AngleBetween(start, targetRotation);
        Run(Routines.Ramp(Duration, share => Object.Rotation = start + turn * share));
    }

    public void Reverse() => Rotate(0);
}
