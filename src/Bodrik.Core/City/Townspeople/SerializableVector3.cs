/*
 * Converts between flat points and the three-part form in saves: reading a point drops Z, and
 * storing one writes Z as 0, so a depth does not survive the round trip.
 */
namespace Bodrik.Core.City.Townspeople;

/// <summary>A position with its depth, as saves hold it.</summary>
public record struct SerializableVector3(float X, float Y, float Z) : ISaveRecord
{
    public static implicit operator Vec2(SerializableVector3 saved) => new(saved.X, saved.Y);

    public static implicit operator SerializableVector3(Vec2 point) => new(point.X, point.Y, 0);

    public void Describe(SaveFields fields) =>
        (X, Y, Z) = (fields.Keep(X, "x"), fields.Keep(Y, "y"), fields.Keep(Z, "z"));

    public override readonly string ToString() => $"[{X}, {Y}, {Z}]";
}
