/*
 * Assembles the garbage round in code: backdrop, starting deck, ledge and bag templates, road,
 * truck, depot and progress bar, all handed at the end to the Controller that runs the game. A
 * ledge is built with its root at height 0 and its deck height inside it, so ledges are placed by
 * x alone. The constants tie drawings, colliders and hints together. WheelDrop is the one to
 * watch, as Controller keeps its own copy of the same value, and the two must agree.
 */
using Bodrik.Core.Kit.Bars;
using Bodrik.Core.Kit.Strokes;

namespace Bodrik.Games.Street.Garbage;

/// <summary>
/// A hill town of ledges and gaps under a breezy sky. The truck waits on the depot's ledge on the left; the first
/// ledge to reach stands across the gap, and more come as the view moves on.
/// </summary>
public static class GarbageScene
{
    private const float TileWidth = 17.5f;
    private const float RoadWidth = 0.3f;
    /// <summary>
    /// From back to front: ledges and depot floor 2, depot back 3, doorway 4, bags 5, truck 6, road
    /// 8, hint trail 9, depot front 10.
    /// </summary>
    private const int LedgeOrder = 2;
    private const int TruckOrder = 6;
    private const int RoadOrder = 8;
    private const int BagOrder = 5;
    private const float LedgeHalfWidth = 1.5f;
    private const float TruckLength = 2.1f;
    private const float WheelBase = 1.24f;
    /// <summary>
    /// With the wheels' centres 0.1 below the truck's middle, this reaches down 0.35, which is
    /// WheelDrop: change one and the truck floats above its deck or starts sunk into it.
    /// </summary>
    private const float WheelRadius = 0.25f;

    /// <summary>From the truck's middle down to the deck it stands on.</summary>
    private const float WheelDrop = 0.35f;

    private static readonly Vec2 TruckAt = (-3.5, -1.15);
    private static readonly Colour Asphalt = Colour.Hex(0x7d7595);

    /// <summary>The decks' heights, from low to high, one for each kind of ledge.</summary>
    private static readonly IReadOnlyList<(string Look, float Deck)> Kinds =
    [
        ("ledge-wood", -2.3f),
        ("ledge-brick", -1.9f),
        ("ledge-stone", -1.2f),
        ("ledge-hedge", -0.6f),
        ("ledge-house", 0),
    ];

    private static readonly IReadOnlyList<string> BagLooks = ["bag-green", "bag-blue", "bag-slate", "bag-yellow"];

    private static ArtFile Art => ArtFile.Load("garbage/town");

    /// <summary>
    /// The bag template comes first because each ledge template takes it in.
    /// </summary>
    public static void Build(Scene scene)
    {
        AddScenery(scene);
        var startDeck = TruckAt.Y - WheelDrop;
        scene.Place(Art["start"], (TruckAt.X, startDeck), order: LedgeOrder);
        // Reaches from x -10.5 to -2, with its top at -1.5.
        Deck(scene.Add("Start deck", (TruckAt.X, startDeck)), -7, 1.5f);

        var bag = BagTemplate();
        var kinds = Kinds.Select(kind => LedgeTemplate(kind.Look, kind.Deck, bag)).ToList();
        // The brick ledge, its deck at -1.9, 0.4 below the start. Its x is the same 3.5 that
        // LedgeMaker gets as FirstX, so the two change together.
        scene.Spawn(kinds[1], new Vec2(3.5f, 0));
        // Solid while it is still being drawn, because in the finale the truck sets off along a
        // road that Controller is still extending.
        var road = scene
            .Add("Road")
            .With(
                new StrokeDrawer
                {
                    Look = StrokeStaging.CrayonStroke(Asphalt, RoadOrder, RoadWidth),
                    Solidity = Solidity.AsItGrows,
                    Spacing = 0.1f,
                }
            );

        // HintFrom is added to the truck's checkpoint: from (-3.5, -1.15) the hand starts at
        // (-1.8, -1.4), 0.2 past the deck's end and 0.1 above its top.
        scene.Minigame(
            new Controller
            {
                GameId = GameId.GARBAGE,
                InstructionSound = Clip.Line("garbage_intro"),
                Bar = AddBar(scene),
                Truck = AddTruck(scene),
                Ledges = scene.Add("Ledges").With(new LedgeMaker { FirstX = 3.5f, Kinds = kinds }),
                Road = road,
                RoadWidth = RoadWidth,
                Depot = AddDepot(scene),
                HintFrom = (LedgeHalfWidth + 0.2f, 0.1f - WheelDrop),
                HintTrail = scene.Add("Hint trail", active: false).With(HintTrail()),
            }
        );
    }

    private static void AddScenery(Scene scene)
    {
        var sky = scene.Add("Sky");
        sky.Place(Art["sky"], order: new(SortingLayer.Background, 0)).IsBackdrop = true;
        // The second tile has no drawing, and the huge width keeps it far out of view.
        sky.With(
            new SceneryStrip
            {
                Tiles = [sky, scene.Add("Sky beyond")],
                TileWidth = 1000,
                Follow = 1,
            }
        );
        Strip(scene, "hills", y: -2.2f, follow: 0.6f, order: 1);
        Strip(scene, "clouds", y: 2.2f, follow: 0.8f, order: 2);
    }

    private static void Strip(Scene scene, string drawing, float y, float follow, int order)
    {
        var strip = scene.Add(drawing);
        // The second tile starts one width to the right, the same width the strip is told, so that
        // the two join without a gap.
        SceneObject[] tiles = [strip.Add("Tile", (0, y)), strip.Add("Tile", (TileWidth, y))];
        foreach (var tile in tiles)
            tile.Sprite(Art[drawing], new(SortingLayer.Background, order));
        strip.With(
            new SceneryStrip
            {
                Tiles = tiles,
                TileWidth = TileWidth,
                Follow = follow,
            }
        );
    }

    private static Truck AddTruck(Scene scene)
    {
        var truck = scene.Add("Truck", TruckAt);
        // Driven at a walking pace, it cannot pass through the road in a step, and its drive makes up what a bend costs.
        var body = truck.With(new Body { AngularDamping = 1, Swept = false });
        var rig = truck.Rig("garbage/truck", order: TruckOrder);

        // Round wheels take the bumps of a hand-drawn road, and a low chassis keeps the weight down, so that a bump
        // tips the truck no more than a real one.
        foreach (var x in new[] { -WheelBase / 2, WheelBase / 2 })
            truck.With(
                new CircleCollider
                {
                    Radius = WheelRadius,
                    Offset = (x, -0.1),
                    CatchesPointer = false,
                }
            );
        // Its underside is 0.1 below the truck's middle, 0.25 clear of the ground under the
        // wheels.
        truck.With(
            new BoxCollider
            {
                Size = (TruckLength - 0.2f, 0.3),
                Offset = (0, 0.05),
                CatchesPointer = false,
            }
        );
        // Nose comes to 0.62 + 0.25 = 0.87, the front edge of the front wheel, from which
        // Controller leads in a road begun too high.
        return truck.With(
            new Truck
            {
                Body = body,
                Rig = rig,
                Nose = WheelBase / 2 + WheelRadius,
            }
        );
    }

    private static Template<Ledge> LedgeTemplate(string look, float deck, Template<Bag> bag) =>
        new(
            look,
            root =>
            {
                root.Place(Art[look], (0, deck), order: LedgeOrder);
                // Solid 0.16 beyond the nominal half width at either end, so 3.32 across.
                Deck(root.Add("Deck", (0, deck)), -LedgeHalfWidth - 0.16f, LedgeHalfWidth + 0.16f);
                // The truck's middle when it stands on this deck; the finale uses it as the
                // checkpoint for a ledge not yet reached.
                var spot = root.Add("Spot", (0, deck + WheelDrop));
                // Where the hint's hand ends its road: just inside the near end and slightly above
                // the deck.
                var landing = root.Add("Landing", (-LedgeHalfWidth + 0.3f, deck + 0.05f));

                // Only once the truck's nose is this far in does all of it stand on the deck.
                var noseIn = LedgeHalfWidth * 2 - 0.4f;
                // A thin upright sensor centred 1.1 right of the ledge's middle, from the deck to
                // 2 above it. When a nose 0.87 long touches its near side at 1.0, the rear wheel's
                // back edge is at about -0.74, well onto the deck.
                root.With(
                    new BoxCollider
                    {
                        Size = (0.2, 2),
                        Offset = (-LedgeHalfWidth + noseIn, deck + 1),
                        IsTrigger = true,
                        CatchesPointer = false,
                    }
                );
                return root.With(
                    new Ledge
                    {
                        Spot = spot,
                        Landing = landing,
                        Bags = [bag],
                    }
                );
            }
        );

    /// <summary>A deck's top, solid from one end to the other and down past the foot of the screen.</summary>
    private static void Deck(SceneObject deck, float left, float right) =>
        deck.With(
            new BoxCollider
            {
                Size = (right - left, 6),
                Offset = ((left + right) / 2, -3),
                CatchesPointer = false,
                Friction = 0.4f,
            }
        );

    private static Template<Bag> BagTemplate() =>
        new(
            "Bag",
            root =>
            {
                // Starts with no drawing; Bag receives this sprite together with all the looks.
                var sack = root.Sprite(null, BagOrder);
                root.With(
                    new BoxCollider
                    {
                        Size = (0.7, 0.9),
                        Offset = (0, 0.05),
                        IsTrigger = true,
                        CatchesPointer = false,
                    }
                );
                return root.With(new Bag { Sack = sack, Looks = [.. BagLooks.Select(look => Art[look])] });
            }
        );

    /// <summary>
    /// Stays inactive until Depot.Open places it on the deck's height and grows it from nothing, so
    /// the position given here is replaced. Everything hangs from the one object and therefore
    /// moves and grows with it, its floor at local height 0 to meet the road.
    /// </summary>
    private static Depot AddDepot(Scene scene)
    {
        var depot = scene.Add("Depot", (0, -1.5), active: false);
        depot.Place(Art["depot-floor"], order: LedgeOrder);
        depot.Place(Art["depot-back"], order: LedgeOrder + 1);
        Deck(depot.Add("Floor"), -7.2f, 0.2f);
        var doorway = depot.Add("Doorway");
        doorway.Group(LedgeOrder + 2);
        // Clips the door to the doorway, so that it vanishes from sight as it slides up.
        doorway.Mask(Art["depot-doorway"]);
        var door = doorway.Add("Door");
        door.Sprite(Art["depot-door"]).Masked();
        // In front of the truck, which therefore disappears behind it as it drives in.
        depot.Place(Art["depot-front"], order: TruckOrder + 4);
        // The end point lies 1.3 beyond the solid floor's right end.
        return depot.With(new Depot { Door = door, EndPoint = depot.Add("End point", (1.5, 0)) });
    }

    private static ProgressBar AddBar(Scene scene)
    {
        var bar = scene.ProgressBar();
        // Added beside the mask, not inside it, so the level's mask does not clip it and BarTruck
        // can use the mask's local height directly as its own lowest point.
        var truck = bar.ContentMask.Parent!.Add("Truck", (-0.05, 0), scale: 0.48f);
        truck.Sprite(Art["icon"], order: 10);
        truck.With(new BarTruck { Bar = bar });
        return bar;
    }

    /// <summary>
    /// Equal widths at head and tail keep the line from tapering, and its order puts it just above
    /// the road.
    /// </summary>
    private static Trail HintTrail() =>
        new()
        {
            Life = 6,
            Width = 0.2f,
            TailWidth = 0.2f,
            LongestStep = 1,
            Tint = Colour.White,
            Sorting = RoadOrder + 1,
        };
}
