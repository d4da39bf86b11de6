/*
 * Rolls a particle's state once from its style in Born; after that Advance moves it on and Pose
 * derives where it is drawn, changing nothing. It is a mutable struct, so whoever advances a copy
 * taken from a list must store it back.
 */
namespace Bodrik.Engine.Graphics;

/// <summary>One living particle, in the world or in its emitter's space.</summary>
internal struct Particle
{
    public Drawing Drawing;
    public Colour Colour;
    public Vec2 Position;
    public Vec2 Velocity;
    public float Gravity;
    public float Scale;
    public float Rotation;
    public float Spin;
    public float Age;
    public float Life;

    /// <param name="emitter">From the emitter's space to the one the particle lives in.</param>
    public static Particle Born(ParticleStyle style, Colour colour, Affine emitter, Dice dice)
    {
        // One factor for lengths without a direction: an emitter stretched 2 by 8 has determinant
        // 16, so 4. A mirrored emitter has a negative determinant, whose root would not be a
        // number.
        var scale = MathF.Sqrt(MathF.Abs(emitter.Determinant));
        return new()
        {
            Drawing = dice.Pick(style.Drawings),
            Colour = dice.Pick(style.Colours) * colour,
            Position = emitter.Apply(style.Area * new Vec2(dice.Range(-0.5f, 0.5f), dice.Range(-0.5f, 0.5f))),
            Velocity = emitter.ApplyToDirection(Vec2.FromAngle(style.Direction.Draw(dice)) * style.Speed.Draw(dice)),
            Gravity = style.Gravity * scale,
            Scale = style.Scale.Draw(dice) * scale,
            Rotation = style.Rotation.Draw(dice),
            Spin = style.Spin.Draw(dice),
            Life = style.Life.Draw(dice),
        };
    }

    public void Advance(float seconds, Vec2 down, float speedKept)
    {
        Age += seconds;
        // Velocity changes before position, so this step already moves at the new speed. A
        // speedKept of 1 means no drag.
        Velocity = (Velocity + down * Gravity * seconds) * speedKept;
        Position += Velocity * seconds;
        Rotation += Spin * seconds;
    }

    public readonly Affine Pose(ParticleStyle style) =>
        Affine.Of(
            Position,
            style.FacesMotion ? Rotation + Velocity.Angle : Rotation,
            Vec2.All(Scale * style.ScaleOverLife.At(Age / Life))
        );
}
