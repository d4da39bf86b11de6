using System.Numerics;

namespace Bodrik.Engine.Rigs;

/// <summary>A joint of a skeleton. Parents come before their children, and the root's parent is -1.</summary>
internal sealed record Bone(string Name, int Parent, BonePose Setup);

/// <summary>A move in world units, an anticlockwise turn in degrees and a scale.</summary>
internal record struct BonePose(Vector2 Move, float Turn, Vector2 Scale)
{
    public static BonePose Rest => new(Vector2.Zero, 0, Vector2.One);

    public readonly Matrix3x2 Matrix
    {
        get
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Turn));
            return new(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, Move.X, Move.Y);
        }
    }

    /// <summary>The pose that gives a matrix without skew. A mirror is kept in the x scale.</summary>
    public static BonePose Of(Matrix3x2 matrix)
    {
        var scale = new Vector2(float.Hypot(matrix.M11, matrix.M12), float.Hypot(matrix.M21, matrix.M22));
        if (matrix.GetDeterminant() < 0)
            scale.X = -scale.X;
        return new(matrix.Translation, float.RadiansToDegrees(MathF.Atan2(-matrix.M21, matrix.M22)), scale);
    }

    /// <summary>This pose changed by what an animation keys.</summary>
    public readonly BonePose With(in BonePose change) => new(Move + change.Move, Turn + change.Turn, Scale * change.Scale);
}
