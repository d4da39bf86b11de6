namespace Bodrik.Engine.Rigs;

/// <summary>A joint of a skeleton. Parents come before their children, and the root's parent is -1.</summary>
internal sealed record Bone(string Name, int Parent, BonePose Setup);

/// <summary>A move in world units, an anticlockwise turn in degrees and a scale.</summary>
internal record struct BonePose(Vec2 Move, float Turn, Vec2 Scale)
{
    public static BonePose Rest => new(Vec2.Zero, 0, Vec2.One);

    public readonly Affine Matrix => Affine.Of(Move, Turn, Scale);

    /// <summary>The pose that gives a matrix without skew. A mirror is kept in the x scale.</summary>
    public static BonePose Of(Affine matrix)
    {
        var width = matrix.Determinant < 0 ? -matrix.XAxis.Length : matrix.XAxis.Length;
        var turn = new Vec2(matrix.YAxis.Y, -matrix.YAxis.X).Angle;
        return new(matrix.Origin, turn, new Vec2(width, matrix.YAxis.Length));
    }

    /// <summary>This pose changed by what an animation keys.</summary>
    public readonly BonePose With(in BonePose change) =>
        new(Move + change.Move, Turn + change.Turn, Scale * change.Scale);
}
