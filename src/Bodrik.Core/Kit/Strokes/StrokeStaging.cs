namespace Bodrik.Core.Kit.Strokes;

/// <summary>The short way for a scene file to give strokes their look.</summary>
public static class StrokeStaging
{
    /// <summary>The width of a child's crayon line, and of the collider it becomes.</summary>
    public const float CrayonWidth = 0.24f;

    private const float EdgeWidth = 0.04f;
    private const float ColourInset = 0.06f;
    private const float GleamWidth = 0.05f;
    private const float GleamLift = 0.035f;

    /// <summary>A stroke of crayon, solid at its width once its drawer says so.</summary>
    public static Template<Stroke> CrayonStroke(Colour crayon, int order, float width = CrayonWidth) =>
        new(
            "Stroke",
            root =>
            {
                List<Vec2> points = [];
                root.CrayonLine(points, crayon, order, width);
                var collider = root.With(new StrokeCollider { Width = width, CatchesPointer = false });
                return root.With(new Stroke { Points = points, Collider = collider });
            }
        );

    /// <summary>
    /// Shows points that the caller keeps as a crayon line, with an ink edge one order below and a gleam along its top.
    /// </summary>
    public static void CrayonLine(
        this SceneObject root,
        List<Vec2> points,
        Colour crayon,
        int order,
        float width = CrayonWidth
    )
    {
        void Coat(string name, Colour colour, float coatWidth, int coatOrder, float lift = 0) =>
            root.Add(name, new(0, lift))
                .With(
                    new Line
                    {
                        Points = points,
                        Tint = colour,
                        Width = coatWidth,
                        Sorting = coatOrder,
                    }
                );

        // All edges lie under all colour, so that strokes which touch read as one.
        Coat("Edge", Palette.Ink, width + EdgeWidth, order - 1);
        Coat("Colour", crayon, width - ColourInset, order);
        Coat("Gleam", Colour.Lerp(crayon, Colour.White, 0.6f), GleamWidth, order, lift: GleamLift);
    }
}
