namespace Bodrik.Core.Kit.Actions;

/// <summary>Turns the short way to a world angle when asked, and is done on reaching it.</summary>
public sealed class RotationAction : GameAction
{
    public required float TargetRotation { get; init; }
    public float RotationTime { get; init; } = 1;

    public void Rotate() => Run(RotationRoutine());

    private IEnumerator<Wait> RotationRoutine()
    {
        var start = Object.Rotation;
        var turn = Scalar.AngleBetween(start, TargetRotation);
        yield return Wait.For(
            Routines.Ramp(
                RotationTime,
                share => Object.Rotation = start + turn * Scalar.Clamp01(OutBack.Evaluate(share))
            )
        );
        Object.Rotation = TargetRotation;
        OnActionDoneCallback();
    }
}
