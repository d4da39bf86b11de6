namespace Bodrik.Engine.Geometry;

/// <summary>Arithmetic that motion needs beyond <see cref="float.Lerp"/> and <see cref="Math.Clamp(float, float, float)"/>.</summary>
public static class Scalar
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>How far the value lies from one end to the other, limited to 0..1.</summary>
    public static float Progress(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>The value wrapped into 0..length, also when it is negative.</summary>
    public static float Wrap(float value, float length) =>
        Math.Clamp(value - MathF.Floor(value / length) * length, 0, length);

    /// <summary>The short way round from one angle to another, in degrees.</summary>
    public static float AngleBetween(float from, float to)
    {
        var turn = Wrap(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    public static float MoveTowards(float value, float target, float distance) =>
        MathF.Abs(target - value) <= distance ? target : value + MathF.CopySign(distance, target - value);
}
