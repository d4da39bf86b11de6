using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;
using Piece = nkast.Aether.Physics2D.Collision.Shapes.Shape;

namespace Bodrik.Engine.Physics.Solver;

/// <summary>
/// Cuts a shape into the pieces that the solver knows. It never uses the library's chains: they share one static
/// scratch edge, which two games on different threads would both write.
/// </summary>
internal static class ConvexPieces
{
    private const float Density = 1;
    private const float SmallestArea = 1e-5f;

    public static IEnumerable<Piece> Of(Shape shape, Affine toFrame, bool dynamic)
    {
        Vertices path = [];
        foreach (var point in shape.Points)
        {
            var vertex = toFrame.Apply(point).ToSolver();
            if (path.Count == 0 || AreApart(vertex, path[^1]))
                path.Add(vertex);
        }

        // A ball that has shrunk to almost nothing must keep some weight, or its spin overflows.
        if (shape.Radius > 0)
            return Stroke(path, MathF.Max(shape.Radius, Settings.LinearSlop));
        if (!shape.Filled)
            return Edges(path, closed: false);
        if (!AreApart(path[0], path[^1]))
            path.RemoveAt(path.Count - 1);
        if (path.Count < 3)
            return [];
        if (path.Count <= Settings.MaxPolygonVertices && IsConvex(path))
            return Polygons([path]);

        // A rim has no seams to trip over and may cross itself, but it has no weight and does not meet other rims.
        return dynamic
            ? Polygons(Triangulate.ConvexPartition(path, TriangulationAlgorithm.Earclip))
            : Edges(path, closed: true);
    }

    private static bool AreApart(Vector2 a, Vector2 b) => (a - b).Length() > Settings.LinearSlop;

    private static bool IsConvex(Vertices outline)
    {
        outline.ForceCounterClockWise();
        return outline.IsConvex();
    }

    private static IEnumerable<Piece> Polygons(List<Vertices> outlines) =>
        outlines
            .Where(outline => outline.GetArea() > SmallestArea)
            .Select(outline => new PolygonShape(outline, Density));

    private static IEnumerable<Piece> Stroke(Vertices path, float radius)
    {
        for (var i = 0; i < path.Count; i++)
        {
            yield return new CircleShape(radius, Density) { Position = path[i] };
            if (i == 0)
                continue;

            // The solver gives polygons a skin and circles none; flanks and joints must come out level.
            var (from, to) = (path[i - 1], path[i]);
            var half = MathF.Max(radius - Settings.PolygonRadius, Settings.LinearSlop);
            var side = ((to - from).ToVec2().Normalized.Rotated(90) * half).ToSolver();
            yield return new PolygonShape([from - side, to - side, to + side, from + side], Density);
        }
    }

    /// <summary>Each edge knows its neighbours, so that nothing catches on the joints.</summary>
    private static IEnumerable<Piece> Edges(Vertices path, bool closed)
    {
        var count = closed ? path.Count : path.Count - 1;
        Vector2 At(int index) => path[(index + path.Count) % path.Count];

        for (var i = 0; i < count; i++)
        {
            yield return new EdgeShape(At(i), At(i + 1))
            {
                HasVertex0 = closed || i > 0,
                Vertex0 = At(i - 1),
                HasVertex3 = closed || i < count - 1,
                Vertex3 = At(i + 2),
            };
        }
    }
}
