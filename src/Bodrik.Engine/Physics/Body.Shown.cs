namespace Bodrik.Engine.Physics;

// There are fewer physics steps than frames, so a body drawn where it is would stand still every sixth frame. It is
// drawn part of the way through its last step instead.
public sealed partial class Body
{
    private (Vec2 Shift, float Turn, Vec2 Position, float Rotation) _stride;
    private (Vec2 Position, float Rotation)? _truePose;

    /// <summary>Where it is drawn, up to a physics step behind: for a camera or a picture that follows it.</summary>
    public Vec2 ShownPosition => Object.Position - _stride.Shift * Lag;

    /// <summary>The world angle at which it is drawn.</summary>
    public float ShownRotation => Object.Rotation - _stride.Turn * Lag;

    /// <summary>A body that was placed since its last step is drawn where it was put.</summary>
    private float Lag =>
        _truePose is null && (_stride.Position, _stride.Rotation) == (Object.Position, Object.Rotation)
            ? Game.Physics.ShareOfStepToCome
            : 0;

    internal void NoteStride(Vec2 shift, float turn) => _stride = (shift, turn, Object.Position, Object.Rotation);

    internal void ForgetStride() => _stride = default;

    internal void TakeShownPose()
    {
        if ((_stride.Shift, _stride.Turn) == (Vec2.Zero, 0) || Lag == 0)
            return;
        var shown = (ShownPosition, ShownRotation);
        _truePose = (Object.LocalPosition, Object.LocalRotation);
        (Object.Position, Object.Rotation) = shown;
    }

    internal void TakeTruePose()
    {
        if (_truePose is { } pose)
            (Object.LocalPosition, Object.LocalRotation) = pose;
        _truePose = null;
    }
}
