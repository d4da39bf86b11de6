/*
 * Lays out the counting board and returns its CountingGame, already wired. Build makes the sign,
 * box, berries and tick first, since the game takes them when it is made, and only then can the
 * tick's click be tied to its Check. The drawing orders let berries lie inside the box: back at 1,
 * berries from 10 to 17, front at 20.
 */
namespace Bodrik.Games.Garden.Farm.Counting;

/// <summary>Eight strawberries at the top of the board, the sign with its number, the box below and the green tick.</summary>
public static class CountingStage
{
    private const int Slots = 8;
    private const float SlotPitch = 0.45f;
    private const float BerrySize = 1.3f;
    private static readonly Vec2 BoxAt = (0, -1.5);
    private static readonly Vec2 SignAt = (-3.0, 1.2);
    private static readonly Vec2 TickAt = (3.1, -1.3);
    private static readonly TextStyle Number = new() { Size = 0.9f, Colour = Palette.Ink };

    public static CountingGame Build(SceneObject stage, ArtFile art)
    {
        var sign = stage.Add("Sign", SignAt);
        sign.Place(art["sign"], order: 1);
        var text = sign.Add("Number", (0, 0.25f)).Label("0", Number, 2);
        // Two rows of three: dot 4 lands in the middle of the second row, at (0, -0.75). The
        // target is drawn from 1 to 5, so six dots cover it.
        var dots = Enumerable
            .Range(0, 6)
            .Select(dot =>
                sign.Place(art["dot"], new Vec2((dot % 3 - 1) * 0.32f, -0.45f - dot / 3 * 0.3f), order: 2).Object
            )
            .ToList();

        // The box stands at the world's middle, where strawberries beyond its slots spill.
        var box = stage.Add("Berry box", BoxAt);
        box.Place(art["berry-box-back"], order: 1);
        var slots = box.Add("Slots", (0, 0.3f), BerrySize);
        // Slots are centred on the box, and dividing by the parent's scale keeps their spacing at
        // 0.45 on the board: the first sits at -1.575, the last at 1.575.
        List<SceneObject> places =
        [
            .. Enumerable
                .Range(0, Slots)
                .Select(slot =>
                    slots.Add($"Slot {slot + 1}", new Vec2((slot - (Slots - 1) / 2f) * SlotPitch / BerrySize, 0))
                ),
        ];
        box.Place(art["berry-box-front"], order: 20);
        var spill = box.With(new Spill { SlotsParent = slots, XRange = 1.6f });
        var zone = box.With(
            new DropZone
            {
                Id = 1,
                Slots = places,
                RandomSlots = true,
                Overflow = spill.Place,
            }
        );
        box.With(DragStagingArea(art["berry-box-back"]));

        // Two rows of four: berry 5 goes to column 1 of the lower row, at (-0.15, 0.85). With
        // eight berries and a highest target of 5, the child can put in too many.
        var berries = Enumerable
            .Range(0, Slots)
            .Select(berry =>
            {
                var at = new Vec2(-1.2f + berry % 4 * 1.05f, 1.85f - berry / 4 * 1.0f);
                var piece = stage
                    .Add($"Strawberry {berry + 1}", at, BerrySize)
                    .Piece(art["berry"], new DragObject { Id = 1 });
                piece.Object.Group(10 + berry);
                return piece;
            })
            .ToList();
        var tick = stage.Button(art["tick"], TickAt, order: 5);
        var game = stage.With(
            new CountingGame
            {
                Box = zone,
                Strawberries = berries,
                Number = text,
                Dots = dots,
                TickButton = tick.Object,
                DropSound = Clip.Effect("garden_berry_drop"),
                MaxCount = 6,
                RandomTarget = true,
            }
        );
        tick.OnClick += game.Check;
        return game;
    }

    /// <summary>
    /// CatchesPointer is off so that this area, as large as the box, does not take touches meant
    /// for the berries in it.
    /// </summary>
    private static BoxCollider DragStagingArea(Drawing drawing) =>
        new()
        {
            Size = drawing.Bounds.Size,
            Offset = drawing.Bounds.Centre,
            IsTrigger = true,
            CatchesPointer = false,
        };
}
