/*
 * Builds the skeleton and the organs game from a list of body parts. Each part is drawn in the
 * whole body and also gets a hidden gap and a hidden loose piece. The controller later draws some
 * of the pairs, opens their gaps and moves their pieces into dishes. A piece dropped in its gap
 * runs Gap.Fill, which raises Placed and so ends the round.
 */
namespace Bodrik.Games.Health.BodyPieces;

/// <summary>A child behind the surgery's see-through screen, with dishes for the loose pieces on both sides.</summary>
public static class BodyPiecesScenes
{
    /// <summary>
    /// The longer side of a piece in its dish; dishes in a column are 1.9 apart, which leaves 0.5
    /// between full-sized pieces.
    /// </summary>
    private const float DishRoom = 1.4f;

    /// <summary>
    /// LayOut gives each missing piece a dish of its own, so a play can have at most five rounds.
    /// </summary>
    private static readonly IReadOnlyList<Vec2> Dishes =
    [
        (-4.1, 1.6),
        (-4.1, -0.3),
        (-4.1, -2.2),
        (4.1, 1.8),
        (4.1, -0.1),
    ];

    public static void Skeleton(Scene scene) =>
        Build(scene, GameId.DOCTOR_SKELETON, "doctor/skeleton", Anatomy.Skeleton);

    public static void Organs(Scene scene) => Build(scene, GameId.DOCTOR_ORGAN, "doctor/organs", Anatomy.Organs);

    /// <summary>
    /// The id also picks the intro: the controller plays the skeleton's for DOCTOR_SKELETON and the
    /// organs' for any other.
    /// </summary>
    private static void Build(Scene scene, GameId id, string file, IReadOnlyList<BodyPiece> anatomy)
    {
        var art = scene.Art(file);
        scene.Backdrop(scene.Art("doctor/surgery")["surgery"]);
        // Below the dishes, her hat clear of them.
        scene.Character(CharacterId.ZELKA, (5.3, -3.8), 0.95f, outfit: id);
        scene.Place(art["screen"]);
        var whole = scene.Add("Whole");
        var gaps = scene.Add("Gaps");
        // Inactive, so pieces that are not drawn stay out of play; PutIn moves the drawn ones out
        // to a dish.
        var pieces = scene.Add("Pieces", active: false);
        var dishes = Dishes.Select(at => scene.Place(art["dish"], at).Object).ToList();
        var held = scene.Add("Held");

        var game = scene.Minigame(
            new BodyPiecesController
            {
                GameId = id,
                Pieces = pieces,
                Gaps = gaps,
                Dishes = dishes,
                GapsGrow = true,
            }
        );

        // Gaps and pieces must be added in the same order, since the controller pairs them by
        // position. The index is the Id of both, which keeps the left humerus (2) apart from the
        // right one (6).
        foreach (var (number, part) in anatomy.Index())
        {
            whole.Place(art[$"{part.Name}-filled"], part.At);
            AddGap(gaps, art, part, number).Placed += game.Placed;
            AddPiece(
                pieces,
                art[part.Name],
                part,
                new()
                {
                    Id = number,
                    DragParent = held,
                    ReturnToStartTime = 0.5f,
                }
            );
        }
    }

    private static Gap AddGap(SceneObject gaps, ArtFile art, BodyPiece part, int id)
    {
        var place = gaps.Add(part.Name, part.At, scale: 0)
            .DropPlace(art[$"{part.Name}-gap"], new DropObject { Id = id });
        // Only LayOut enables the collider, and only for a drawn gap; it also grows that gap from
        // scale 0, which needs GapsGrow.
        place.Col.Enabled = false;
        var gap = place.With(new Gap { Filled = art[$"{part.Name}-filled"] });
        place.OnDrop += gap.Fill;
        return gap;
    }

    private static void AddPiece(SceneObject pieces, Drawing drawing, BodyPiece part, DragObject drag)
    {
        // A drawing of 2.8 by 0.7 gets scale 0.5 and lies 1.4 by 0.35; a small drawing is enlarged
        // in the same way.
        var fit = DishRoom / MathF.Max(drawing.Bounds.Width, drawing.Bounds.Height);
        var piece = pieces.Add(part.Name, scale: fit);
        piece
            .Piece(drawing, drag)
            .With(
                new LoosePiece
                {
                    Part = part.Part,
                    Drag = drag,
                    PopSound = Clip.Effect("common_pop"),
                }
            );
    }
}
