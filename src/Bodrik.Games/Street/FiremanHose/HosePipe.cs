namespace Bodrik.Games.Street.FiremanHose;

/// <summary>Draws the hose from this object to the nozzle, sagging under its own weight.</summary>
public sealed class HosePipe : Component
{
    private const int Segments = 28;

    /// <summary>The nozzle's lower end.</summary>
    public required SceneObject Coupling { get; init; }

    /// <summary>Lines in the world that all take the hose's course: its outline, its colour, its shine.</summary>
    public required IReadOnlyList<Line> Strokes { get; init; }

    /// <summary>The y of the ground that it hangs towards.</summary>
    public required float Ground { get; init; }

    protected override void LateTick()
    {
        var (from, to) = (Object.Position, Coupling.Position);
        var (leaving, arriving) = (new Vec2(from.X + 2, Ground), new Vec2(to.X, MathF.Min(Ground, to.Y - 1)));
        for (var stroke = 0; stroke < Strokes.Count; stroke++)
        {
            var points = Strokes[stroke].Points;
            points.Clear();
            for (var step = 0; step <= Segments; step++)
                points.Add(Curve(from, leaving, arriving, to, (float)step / Segments));
        }
    }

    private static Vec2 Curve(Vec2 a, Vec2 b, Vec2 c, Vec2 d, float t)
    {
        var rest = 1 - t;
        return rest * rest * (rest * a + 3 * t * b) + t * t * (3 * rest * c + t * d);
    }
}
