namespace Bodrik.Games.Street.FiremanHose;

/// <summary>
/// The nozzle in the fireman's hand, turned towards where the water is to land, and the water thrown there in an arc.
/// </summary>
public sealed class Nozzle : Component
{
    // Degrees either side of the throw, and its share of speed, by which drops stray.
    private const float Spread = 4;
    private const float SpeedSpread = 0.03f;

    // The least height above the hand that it aims at: over his hat.
    private const float LeastRise = 1.8f;

    /// <summary>Where the hand holds the nozzle, from its mouth, as drawn: its handle, which keeps the nozzle out beside him.</summary>
    public required Vec2 Grip { get; init; }
    public required Rig Fireman { get; init; }
    public required string Hand { get; init; }

    /// <summary>Where the water lands, unless that is on his side of the hand or below it.</summary>
    public required SceneObject Target { get; init; }

    /// <summary>Sent off from the mouth; it is not turned with the nozzle.</summary>
    public required Particles Water { get; init; }

    protected override void LateTick()
    {
        // It aims only up and away from him, so that a finger on him never turns it or its water on his face.
        var hand = Fireman.BonePosition(Hand);
        var aim = new Vec2(MathF.Min(Target.Position.X, hand.X), MathF.Max(Target.Position.Y, hand.Y + LeastRise));
        // Turned along the throw from the hand, then the throw taken again from the mouth where that puts it.
        Object.Rotation = Throw(hand, aim, out _).Angle - 90;
        Object.Position = hand - Grip.Rotated(Object.Rotation) * Object.WorldScale.Y;
        Water.Object.Position = Object.Position;

        var velocity = Throw(Object.Position, aim, out var flight);
        var (angle, speed) = (velocity.Angle, velocity.Length);
        Water.Style = Water.Style with
        {
            Direction = (angle - Spread, angle + Spread),
            Speed = (speed * (1 - SpeedSpread), speed * (1 + SpeedSpread)),
            Life = (flight * 0.95f, flight * 1.1f),
        };
    }

    /// <summary>The velocity with which a drop from here comes down on the aim, in a flight longer the farther it goes.</summary>
    private Vec2 Throw(Vec2 from, Vec2 aim, out float flight)
    {
        var way = aim - from;
        flight = 0.3f + 0.06f * way.Length;
        return new Vec2(way.X / flight, way.Y / flight + Water.Style.Gravity * flight / 2);
    }
}
