/*
 * Builds the farm's scene: backdrop, crates, crew, board of little games, controller and plants.
 * Build follows the order in which the objects need one another: the controller takes the crew and
 * the board when it is made, and each plant takes the controller. Crates and plants are not handed
 * to the controller, which finds both in the scene when it wakes. The lists of positions at the
 * top also decide how many plants and gardeners there are.
 */
using Bodrik.Games.Garden.Farm.Board;
using Bodrik.Games.Garden.Farm.Counting;
using Bodrik.Games.Garden.Farm.Gardeners;
using Bodrik.Games.Garden.Farm.Maze;
using Bodrik.Games.Garden.Farm.Pipes;
using Bodrik.Games.Garden.Farm.Plants;
using Bodrik.Games.Garden.Farm.Rolling;
using Bodrik.Games.Garden.Farm.Snails;
using Bodrik.Games.Garden.Farm.Worms;

namespace Bodrik.Games.Garden.Farm;

/// <summary>
/// A sunny market garden behind a picket fence: three orange trees at the back, three strawberry bushes in front, the
/// crates on the left and three gardeners waiting at the front.
/// </summary>
public static class FarmScene
{
    /// <summary>
    /// Things nearer the child get higher orders, in steps of ten. The index is added to the base,
    /// so trees take 10 to 12, bushes 20 to 22 and gardeners 30 to 32; more than ten of a kind
    /// would run into the next.
    /// </summary>
    private const int TreeOrder = 10;
    private const int BushOrder = 20;
    private const int CrewOrder = 30;
    private const int CrateOrder = 40;

    // Small enough at home to stand in the gaps between the bushes, clear of them.
    private const float GardenerSize = 0.68f;
    private const float TreeSize = 1.1f;
    private const float BushSize = 1.3f;
    private const float CrateSize = 1.3f;
    /// <summary>
    /// The shade lies over the farm and under the board: the same layer, 400 against 500.
    /// </summary>
    private static readonly Sorting ShadeOrder = new(SortingLayer.GameFront, 400);
    private static readonly Sorting BoardOrder = new(SortingLayer.GameFront, 500);

    private const float HeapFloor = 0.1f;
    private static readonly Vec2 HeapPitch = new(0.34f, 0.21f);

    private static readonly IReadOnlyList<Vec2> Trees = [(-3.0, 0.5), (0.0, 0.55), (3.0, 0.5)];
    private static readonly IReadOnlyList<Vec2> Bushes = [(-3.0, -1.6), (0.0, -1.65), (3.0, -1.6)];
    /// <summary>
    /// One gardener is made for each home, and Looks is read with the same index, so it needs at
    /// least as many entries.
    /// </summary>
    private static readonly IReadOnlyList<Vec2> Homes = [(-1.5, -3.4), (1.5, -3.45), (4.65, -3.4)];
    /// <summary>
    /// GardenerLooks names only berry and sky; sunny takes its default, a white shirt and no beard.
    /// </summary>
    private static readonly IReadOnlyList<string> Looks = ["sunny", "berry", "sky"];

    private static ArtFile Art => ArtFile.Load("garden/farm");

    public static void Build(Scene scene)
    {
        scene.Backdrop(Art["farm"]);
        // Neither crate sets a capacity, so each holds 9 and the game is won once both do; one
        // full crate alone gives a progress of 9 / 18 = 0.5.
        Crate(scene, "Orange crate", FruitType.Orange, (-5.28, -0.75));
        Crate(scene, "Strawberry crate", FruitType.Strawberry, (-5.28, -2.75));
        var crew = Crew(scene);
        var board = Board(scene);
        var game = scene.Minigame(
            new Controller
            {
                GameId = GameId.GARDEN,
                Bar = scene.ProgressBar(),
                Crew = crew,
                Microgames = board,
                FruitPictures = new Dictionary<FruitType, Drawing>
                {
                    [FruitType.Orange] = Art["orange"],
                    [FruitType.Strawberry] = Art["strawberry"],
                },
                CheerSound = Clip.Effect("garden_cheer"),
            }
        );
        for (var tree = 0; tree < Trees.Count; tree++)
            AddPlant(scene, game, PlantKinds.Orange, FruitType.Orange, Trees[tree], TreeOrder + tree);
        for (var bush = 0; bush < Bushes.Count; bush++)
            AddPlant(scene, game, PlantKinds.Strawberry, FruitType.Strawberry, Bushes[bush], BushOrder + bush);
    }

    /// <summary>The board that opens over the farm, with a little game on it at a time.</summary>
    private static MicrogameHost Board(Scene scene)
    {
        var art = ArtFile.Load("garden/board");
        var shade = scene.Add("Board shade");
        shade.Place(art["shade"], order: ShadeOrder);
        shade.Blocker();
        var popup = scene.Add("Board");
        popup.Group(BoardOrder);
        popup.Place(art["board"]);
        // The controller gives a chance only to the kinds it finds here, so a game left out of
        // this list is never opened by a roll.
        Microgame[] games =
        [
            WormsStage.Build(popup.Add("Worms"), art),
            CountingStage.Build(popup.Add("Counting"), art),
            SnailsStage.Build(popup.Add("Snails"), art),
            PipesStage.Build(popup.Add("Pipes"), art),
            MazeStage.Build(popup.Add("Maze"), art),
            RollingStage.Build(popup.Add("Drawing"), art),
        ];
        return scene
            .Add("Microgames")
            .With(
                new MicrogameHost
                {
                    Shade = shade,
                    Popup = popup,
                    Microgames = games,
                }
            );
    }

    private static Crate Crate(Scene scene, string name, FruitType fruit, Vec2 at)
    {
        var root = scene.Add(name, at, CrateSize);
        root.Group(CrateOrder);
        root.Place(Art["crate-back"]);
        var heap = root.Add("Heap");
        var drawing = Art[fruit == FruitType.Orange ? "orange" : "strawberry"];
        // A heap of four, three and two, each row in the gaps of the one below, so that every row shows over the rim.
        List<SceneObject> items = [];
        // Row 0 has x at -0.51, -0.17, 0.17 and 0.51; row 1 starts at -0.34 and lies 0.21 higher.
        // That makes 4 + 3 + 2 = 9 pictures, as many as the crate's default capacity. They are
        // added from the bottom up because the crate shows them in list order.
        for (var (row, across) = (0, 4); across > 1; row++, across--)
        for (var column = 0; column < across; column++)
        {
            var spot = new Vec2((column - (across - 1) / 2f) * HeapPitch.X, HeapFloor + row * HeapPitch.Y);
            items.Add(heap.Place(drawing, spot, 0.8f, order: 1 + row).Object);
        }
        // Order 10 puts the front over the heap, whose rows use 1 to 3.
        root.Place(Art[fruit == FruitType.Orange ? "crate-front-orange" : "crate-front-strawberry"], order: 10);
        return root.With(new Crate { Fruit = fruit, Heap = items });
    }

    private static Crew Crew(Scene scene)
    {
        // Gardeners walk in world coordinates, so their parent stays at the origin, unscaled.
        var crew = scene.Add("Gardeners");
        List<Gardener> gardeners = [];
        for (var index = 0; index < Homes.Count; index++)
        {
            var root = crew.Add($"Gardener {index + 1}", Homes[index]);
            var rig = root.Rig("garden/gardener", scale: GardenerSize, order: CrewOrder + index, loop: "idle");
            GardenerLooks.Dress(rig, Looks[index]);
            // The middle gardener faces the other way; only the sign changes, so its size stays.
            if (index == 1)
                rig.Object.LocalScale = rig.Object.LocalScale with { X = -rig.Object.LocalScale.X };
            gardeners.Add(
                root.With(
                    new Gardener
                    {
                        Rig = rig,
                        ConfirmSounds = [.. Enumerable.Range(1, 3).Select(n => Clip.Effect($"garden_okay_{n}"))],
                        EffortSounds = [.. Enumerable.Range(1, 3).Select(n => Clip.Effect($"garden_hup_{n}"))],
                    }
                )
            );
        }
        return crew.With(
            new Crew
            {
                Gardeners = gardeners,
                FrontY = -3.3f,
                BackY = 1.0f,
            }
        );
    }

    /// <summary>
    /// Orange makes a tree and any other fruit a strawberry bush, so the kind passed in must match.
    /// Only the rig is scaled, which leaves the offsets here in farm units: the tree at (3, 0.5)
    /// has its work spot at (4.35, 0.35).
    /// </summary>
    private static Plant AddPlant(Scene scene, Controller game, PlantKind kind, FruitType fruit, Vec2 at, int order)
    {
        var tree = fruit == FruitType.Orange;
        // The last digit of the order gives the number, so 21 becomes Strawberry bush 2. This
        // holds while the base orders are multiples of ten.
        var root = scene.Add($"{(tree ? "Orange tree" : "Strawberry bush")} {order % 10 + 1}", at);
        var rig = root.Rig(
            tree ? "garden/orange" : "garden/strawberry",
            scale: tree ? TreeSize : BushSize,
            order: order
        );
        var buttonAt = tree ? new Vec2(0, 1.9f) : new Vec2(0, 1.45f);
        var (button, eventRing, workRing) = PlantButton.Add(root, buttonAt, Art);
        return root.With(
            new Plant
            {
                Farm = game,
                Kind = kind,
                Rig = rig,
                Button = button,
                WorkSpot = root.Add("Work spot", tree ? new Vec2(1.35f, -0.15f) : new Vec2(1.25f, -0.1f)),
                EventWatch = eventRing,
                WorkingWatch = workRing,
                WatchColour = tree ? Palette.Orange : Palette.Red,
                GardenerSide = GardenerSide.Front,
                Fruit = fruit,
                FruitSpawn = root.Add("Fruit spawn", tree ? new Vec2(0, 1.8f) : new Vec2(0, 0.5f)),
            }
        );
    }
}
