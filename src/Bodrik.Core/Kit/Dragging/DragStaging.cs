namespace Bodrik.Core.Kit.Dragging;

/// <summary>Short ways for a scene file to set out pieces and their places.</summary>
public static class DragStaging
{
    private const float SmallestTouch = 1;

    /// <summary>Makes a piece of an object, with an area that covers its picture and is big enough for a finger.</summary>
    public static T Piece<T>(this SceneObject thing, Drawing drawing, T piece)
        where T : DragObject
    {
        thing.Sprite(drawing);
        thing.With(AreaOver(drawing, thing.WorldScale));
        return thing.With(piece);
    }

    /// <summary>Makes a place of an object. It never comes between the finger and a piece.</summary>
    public static T DropPlace<T>(this SceneObject thing, Drawing drawing, T place)
        where T : DropObject
    {
        thing.Sprite(drawing);
        thing.With(AreaOver(drawing, Vec2.One)).CatchesPointer = false;
        return thing.With(place);
    }

    /// <summary>Makes a tool of an object, with an area that covers its picture and is big enough for a finger.</summary>
    public static Tool Tool(this SceneObject thing, Drawing drawing, Tool tool)
    {
        thing.Sprite(drawing);
        thing.With(AreaOver(drawing, thing.WorldScale));
        return thing.With(tool);
    }

    /// <summary>Adds the round tip of a tool, at a point of it.</summary>
    public static Collider Tip(this SceneObject tool, Vec2 at, float radius = 0.3f) =>
        tool.Add("Tip", at).With(new CircleCollider { Radius = radius });

    /// <summary>Adds a piece and the gap it belongs in, which shows the piece once it is dropped there.</summary>
    public static (DragObject Piece, DropObject Place) DragPair(
        this SceneNode parent,
        int id,
        Drawing piece,
        Vec2 at,
        Drawing gap,
        Vec2 gapAt
    )
    {
        var hole = parent.Add(gap.Name, gapAt);
        var filled = hole.Add(piece.Name, active: false).Sprite(piece).Object;
        var place = hole.DropPlace(gap, new DropObject { Id = id, ObjectToAppear = filled });
        var loose = parent.Add(piece.Name, at).Piece(piece, new DragObject { Id = id });
        loose.Object.Group(order: 1);
        return (loose, place);
    }

    /// <summary>An area over the drawing, big enough for a finger at the scale that it is shown at.</summary>
    internal static BoxCollider AreaOver(Drawing drawing, Vec2 shown)
    {
        var touch = new Vec2(Room(shown.X), Room(shown.Y));
        return BoxCollider.Over(drawing.Bounds.Including(Rect.Around(drawing.Bounds.Centre, touch)));

        static float Room(float scale) => scale == 0 ? SmallestTouch : SmallestTouch / MathF.Abs(scale);
    }
}
