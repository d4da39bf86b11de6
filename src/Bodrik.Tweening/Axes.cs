/*
 * Carries optional x, y and z values between a scene object and a tween. A null axis stays null
 * through the arithmetic, and the setters then write the target's present value back, so a tween
 * drives only its given axes.
 */
namespace Bodrik.Tweening;

/// <summary>The three axes of a position or scale. As a tween's goal, an axis without a value is left alone.</summary>
internal readonly record struct Axes(float? X, float? Y, float? Z)
{
    public bool Any => X.HasValue || Y.HasValue || Z.HasValue;

    public static Axes PositionOf(SceneObject target, bool local) =>
        local
            ? new(target.LocalPosition.X, target.LocalPosition.Y, target.LocalZ)
            : new(target.Position.X, target.Position.Y, target.Z);

    public static Axes ScaleOf(SceneObject target) => new(target.LocalScale.X, target.LocalScale.Y, target.LocalScaleZ);

    /// <summary>The other's values on the axes that have one here.</summary>
    public Axes TakenFrom(Axes other) =>
        new(X.HasValue ? other.X : null, Y.HasValue ? other.Y : null, Z.HasValue ? other.Z : null);

    /// <summary>
    /// Null on either side gives null. The weight is not clamped: from 0 to 10, a weight of 1.2
    /// gives 12, which lets a curve overshoot.
    /// </summary>
    public static Axes Lerp(Axes from, Axes to, float weight) => from * (1 - weight) + to * weight;

    public void SetPosition(SceneObject target, bool local)
    {
        // With no axis given, the position is not written at all.
        if (!Any)
            return;
        if (local)
            (target.LocalPosition, target.LocalZ) = (Over(target.LocalPosition), Z ?? target.LocalZ);
        else
            (target.Position, target.Z) = (Over(target.Position), Z ?? target.Z);
    }

    public void SetScale(SceneObject target) =>
        (target.LocalScale, target.LocalScaleZ) = (Over(target.LocalScale), Z ?? target.LocalScaleZ);

    public static Axes operator +(Axes a, Axes b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public static Axes operator *(Axes a, float factor) => new(a.X * factor, a.Y * factor, a.Z * factor);

    /// <summary>
    /// Fills missing axes from the present value.
    /// </summary>
    private Vec2 Over(Vec2 present) => new(X ?? present.X, Y ?? present.Y);
}
