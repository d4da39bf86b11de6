/*
 * Builds the shop's scene once and leaves the play to the components it wires together. Build goes
 * from the stand to the beam, then to the pans, the Balance on the right pan and at last the
 * Controller, because each step needs objects made before it. No bag or metal weight is made at
 * this point: their templates call Bag and MetalWeight later, whenever a Shelf or the Controller
 * spawns one. The tables of places must keep step with the lists in ScaleWeights.
 */
namespace Bodrik.Games.Food.ShopKeeper;

/// <summary>
/// A grocery: a balance scale on the counter, bags of food beside it, and Bodrik behind his apron. Metal weights come
/// down on the left pan; bags go onto the right one.
/// </summary>
public static class ShopKeeperScene
{
    private const float ArmLength = 2.3f;
    private const int ScaleOrder = 1;
    private const int PanOrder = 3;
    private const int WeightOrder = 4;
    private const int BagOrder = 5;

    // A bag let go off the pan slides home in the time it takes to slide onto it.
    private const float HomeTime = 0.5f;

    private static readonly Vec2 Pivot = (0.5, -0.4);

    // Where the scale stands on the counter, and rocks.
    private static readonly Vec2 Foot = (0.5, -2.2);
    private static readonly Vec2 TickAt = (0.5, 1.7);
    private static readonly Vec2 Counter = (0, -1.76);

    /// <summary>
    /// One x for each entry of ScaleWeights.Bags, by index, so the sixth bag, of 10, stands at 4.0;
    /// a seventh weight with no x here would throw while the scene is built. Neighbours are at
    /// least 1 apart, the width of a bag's collider, so bags on the counter do not overlap to the
    /// touch.
    /// </summary>
    private static readonly IReadOnlyList<float> ShelfX = [-3.2f, -2.2f, -1.2f, 2.0f, 3.0f, 4.0f];

    /// <summary>
    /// The lower row of three fills first. The Controller zips these places with the drawn weights,
    /// so a weight without a place would be neither shown nor counted in the target.
    /// </summary>
    private static readonly IReadOnlyList<Vec2> WeightPlaces =
    [
        (-0.8, 0.74),
        (0, 0.74),
        (0.8, 0.74),
        (-0.4, 1.36),
        (0.4, 1.36),
    ];
    /// <summary>
    /// Six places, because the greatest target, five weights of 5, is 25 and takes all the bags: 1
    /// + 2 + 3 + 4 + 5 + 10.
    /// </summary>
    private static readonly IReadOnlyList<Vec2> BagPlaces =
    [
        (-0.85, 1.2),
        (0, 1.2),
        (0.85, 1.2),
        (-0.85, 2.1),
        (0, 2.1),
        (0.85, 2.1),
    ];

    private static readonly TextStyle Number = new() { Size = 0.3f, Colour = Palette.Ink };
    private static readonly TextStyle Comparison = new()
    {
        Size = 0.42f,
        Colour = Palette.Ink,
        Box = (1.2, 0.45),
    };

    private static ArtFile Art => ArtFile.Load("shop/scale");

    public static void Build(Scene scene)
    {
        var sounds = AudioLibrary.Of<ShopKeeperAudioLibrary>();
        scene.Backdrop(ArtFile.Load("shop/grocery")["shop"]);
        var keeper = scene.Character(CharacterId.BODRIK, (-4.75, -3.5), 0.82f, order: 1, outfit: GameId.SHOP_KEEPER);

        // Parent of the whole scale, so that rocking it moves the post, board, beam and pans
        // together. Places under it count from the foot: Pivot - Foot is (0, 1.8).
        var stand = scene.Add("Scale", Foot);
        stand.Place(Art["post"], Pivot - Foot, order: ScaleOrder);
        // Hangs on the stand and not on the beam, so the comparison does not tilt with the
        // weighing.
        var board = stand.Place(Art["board"], Pivot - Foot - (0, 1.15), order: ScaleOrder + 1).Object;
        var text = board.Add("Text").Label("", Comparison, order: ScaleOrder + 2);
        var beam = stand.Add("Beam", Pivot - Foot);
        beam.Place(Art["beam"], order: ScaleOrder + 1);
        var left = AddPan(beam, -ArmLength);
        var right = AddPan(beam, ArmLength);
        // A bag let go just over the pan counts too, as the pan rises under it.
        right.With(
            new BoxCollider
            {
                Size = (3, 2.9),
                Offset = (0, 1.2),
                IsTrigger = true,
                CatchesPointer = false,
            }
        );

        // At 12 degrees an arm of 2.3 lifts this pan by about 0.48 when the left side is heavier.
        var balance = right.With(
            new Balance
            {
                TakesByPosition = true,
                Beam = beam,
                Stand = stand,
                MostTilt = 12,
                Board = text,
                Slots = [.. BagPlaces.Select(at => new PanSlot(right.Add("Slot", at)))],
                Stars = right.Add("Stars", (0, 2.7)),
                AddSound = sounds.AddBalance,
            }
        );
        var tick = scene.Button("tick", TickAt);
        // Hidden until a bag lies on the pan; the Controller then shows it while the pan's weight
        // is above zero.
        tick.Object.Active = false;

        // The first target has one weight and each right weighing adds one, so the fifth and last
        // round fills all five left places.
        scene.Minigame(
            new Controller
            {
                GameId = GameId.SHOP_KEEPER,
                InstructionSound = sounds.Instruction.Clip,
                Bar = scene.ProgressBar(),
                WeightKinds = [.. ScaleWeights.Metal.Select(weight => new WeightKind(weight, MetalWeight(weight)))],
                LeftPan = [.. WeightPlaces.Select(at => left.Add("Place", at))],
                RoundsToComplete = 5,
                Keeper = keeper,
                WeighButton = tick,
                Shelves = [.. ScaleWeights.Bags.Select((weight, index) => AddShelf(scene, weight, index))],
                Balance = balance,
            }
        );
    }

    /// <summary>A pan standing on one end of the beam, kept level as the beam tilts.</summary>
    private static SceneObject AddPan(SceneObject beam, float x)
    {
        var pan = beam.Add(x < 0 ? "Left pan" : "Right pan", (x, 0));
        pan.Place(Art["pan"], order: PanOrder);
        // The pan is a child of the beam and turns with it; this eases it back to angle 0.
        pan.With(new StaysLevel());
        return pan;
    }

    private static Shelf AddShelf(Scene scene, int weight, int index) =>
        scene
            .Add($"Bags of {weight}", Counter + (ShelfX[index], 0))
            .With(
                new Shelf
                {
                    Weight = weight,
                    Bags = new($"Bag of {weight}", root => Bag(root, weight)),
                    AppearSound = AudioLibrary.Of<ShopKeeperAudioLibrary>().BagSparkle,
                }
            );

    private static Bag Bag(SceneObject root, int weight)
    {
        var group = root.Group(BagOrder);
        root.Place(Art[$"bag-{weight}"]);
        root.Add("Number", (0, 0.04)).Label($"{weight}", Number, order: 1);
        root.With(new BoxCollider { Size = (1, 1) });
        var sparkles = root.Particles(Bursts.Twinkles, order: 2);
        var drag = root.With(
            new DragObject
            {
                HeldWhereTaken = true,
                ScaleOnDrag = null,
                DisableAfterDrop = false,
                ReturnToStartAfterDrop = false,
                HomeCurve = InOutSine,
                ReturnToStartTime = HomeTime,
            }
        );
        // Added last, since it is handed the drag, group and sparkles made above.
        return root.With(
            new Bag
            {
                Weight = weight,
                Drag = drag,
                Group = group,
                Sparkles = sparkles,
            }
        );
    }

    // A metal weight has no collider, so that it stays where the game put it.
    private static Template<SceneObject> MetalWeight(int weight) =>
        new(
            $"Weight of {weight}",
            root =>
            {
                root.Group(WeightOrder);
                root.Place(Art[$"weight-{weight}"]);
                root.Add("Number", (0, 0.25)).Label($"{weight}", Number, order: 1);
                return root;
            }
        );
}
