/*
 * Lays out the snail scene and returns the SnailsGame that runs it. Each snail carries a
 * ToolTarget and so does the jar; SnailsGame listens to these to learn when the tweezers reach a
 * snail and when they bring it to the jar. A snail brought there is offered to the DropZone, which
 * is given the slots made here.
 */
namespace Bodrik.Games.Garden.Farm.Snails;

/// <summary>Strawberry leaves across the board with eight snails on them, the jar on the right and the tweezers below.</summary>
public static class SnailsStage
{
    /// <summary>
    /// SnailsGame ends at eight snails in the jar, so fewer spots than that would leave it unable
    /// to finish.
    /// </summary>
    private static readonly IReadOnlyList<Vec2> Spots =
    [
        (-3.3, 1.4),
        (-2.2, 0.7),
        (-0.2, 0.7),
        (0.8, 1.4),
        (1.45, 0.55),
        (-3.9, 0.55),
        (-1.1, 1.9),
        (0.1, 2.0),
    ];
    private static readonly Vec2 JarAt = (3.0, -0.3);
    private static readonly Vec2 TweezersAt = (-2.4, -1.75);
    private static readonly Vec2 TipAt = (0.25, 0.98);

    // The tips stand a little above and right of the fingertip, where the finger sees them take a snail.
    private static readonly Vec2 TipFromFinger = (0.25, 1.0);
    private static readonly Vec2 SlotPitch = (0.62, 0.5);

    public static SnailsGame Build(SceneObject stage, ArtFile art)
    {
        stage.Place(art["leaves"], (-1.2f, 1.0f), order: 1);
        var snails = Spots
            .Select(
                (at, index) =>
                {
                    // The snail remembers this position when it wakes and returns to it if let go
                    // outside the jar.
                    var root = stage.Add($"Snail {index + 1}", at);
                    root.Sprite(art["snail"], 3);
                    root.With(new CircleCollider { Radius = 0.35f });
                    return root.With(new Snail { Target = root.With(new ToolTarget()) });
                }
            )
            .ToList();

        var jar = stage.Add("Jar", JarAt);
        jar.Place(art["jar-back"], order: 4);
        var slots = jar.Add("Slots", (0, -0.95f));
        // Two columns and four rows, filled from the bottom left. The whole-number division picks
        // the row: slot 5 gives x = 0.5 * 0.62 = 0.31 and y = 2 * 0.5 = 1.
        List<SceneObject> places =
        [
            .. Enumerable
                .Range(0, 8)
                .Select(slot =>
                    slots.Add($"Slot {slot + 1}", new Vec2((slot % 2 - 0.5f) * SlotPitch.X, slot / 2 * SlotPitch.Y))
                ),
        ];
        // Between the jar's back at 4 and its front at 6.
        slots.Group(5);
        jar.Place(art["jar-front"], order: 6);
        jar.With(
            new BoxCollider
            {
                Size = (1.7, 2.4),
                Offset = (0, -0.1),
                IsTrigger = true,
                CatchesPointer = false,
            }
        );
        // SnailsGame fetches this from the drop zone's own object without a null check, so both
        // must be on the jar.
        jar.With(new ToolTarget());
        var zone = jar.With(new DropZone { Slots = places });

        var tweezers = stage.Add("Tweezers", TweezersAt);
        tweezers.Group(8);
        var tool = tweezers.Tool(
            art["tweezers"],
            new Tool { Tip = tweezers.Tip(TipAt), TipFromFinger = TipFromFinger }
        );
        return stage.With(
            new SnailsGame
            {
                Tweezers = tool,
                Snails = snails,
                Jar = zone,
                PickAudio = Clip.Effect("garden_snail_pick"),
                DropAudio = Clip.Effect("garden_snail_drop"),
            }
        );
    }
}
