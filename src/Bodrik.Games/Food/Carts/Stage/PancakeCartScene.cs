/*
 * Builds the pancake cart with its own wiring: plates and cups first, then the pans, jug, coffee
 * machine and topping jars that use them, then the levels, lesson, cooking controller and game
 * controller. Batter goes from the jug to a pan, the pans and jars work with the shared plates,
 * and the coffee machine works with the cups. The events are joined at the end, once both the
 * lesson and the game exist to answer them.
 */
using Bodrik.Games.Food.Carts.Strawberry;
using static Bodrik.Games.Food.Carts.CartUnlock;
using static Bodrik.Games.Food.Carts.Stage.CartStaging;

namespace Bodrik.Games.Food.Carts.Stage;

/// <summary>A striped pancake cart on a sunny breakfast square, with a coffee machine at its end.</summary>
public static class PancakeCartScene
{
    /// <summary>
    /// Back row, for the pans and plates.
    /// </summary>
    private const float RowA = -1.85f;
    /// <summary>
    /// Front row, for the cups and topping jars.
    /// </summary>
    private const float RowB = -3f;

    /// <summary>
    /// Calls Load each time it is read, so Build keeps the result in a local and passes it on.
    /// </summary>
    private static ArtFile Art => ArtFile.Load("carts/pancakes");

    /// <summary>
    /// The order matters: each list is captured by the machines made after it, and the order of the
    /// toppings carries through to the unlock keys, the lesson and the particles.
    /// </summary>
    public static void Build(Scene scene)
    {
        var art = Art;
        var menu = PancakeMenu.Create(art);
        scene.Backdrop(ArtFile.Load("carts/square")["square"]);
        scene.Place(art["awning"], (0, 3.85), order: CounterOrder);
        var cart = scene.Add("Cart");
        cart.Place(art["counter"], (0, CounterTop), order: CounterOrder);
        // One order above the counter, so that the wheels are drawn over it.
        cart.Place(art["wheel"], (-5.3, -3.5), order: CounterOrder + 1);
        cart.Place(art["wheel"], (5.3, -3.5), order: CounterOrder + 1);

        // The parent is what the levels unlock as CENTRAL_STATIONS; the list below is what the
        // pans, jars and lesson use.
        var plates = cart.Add("Plates");
        // Plates start at x 0.3 and stand 1.2 apart, so the second is at 1.5.
        var plateList = Enumerable
            .Range(0, PancakeLevels.Plates)
            .Select(i => Plate(plates, i, (0.3f + 1.2f * i, RowA), art))
            .ToList();
        var cups = cart.Add("Cups");
        // Cups stand 0.95 apart from x 2.8, to the right of the coffee machine at 1.75.
        var cupList = Enumerable.Range(0, PancakeLevels.Cups).Select(i => Cup(cups, i, (2.8f + 0.95f * i, RowB), art)).ToList();

        var pans = cart.Add("Pans");
        // Pans start at x -3.55 and stand 1.25 apart, so the second is at -2.3. All of them share
        // the one plate list.
        var panList = Enumerable
            .Range(0, PancakeLevels.Pans)
            .Select(i => Pan(pans, i, (-3.55f + 1.25f * i, RowA), art, plateList))
            .ToList();
        // One button feeds every pan with batter, so it takes the finished pan list.
        var jug = Button(
            cart,
            "Jug",
            (-3.55, -2.85),
            art["jug"],
            picture => new CookingMachineButton
            {
                Machines = panList,
                Product = menu.Batter,
                AnimationTransform = picture,
                ClickSound = Clip.Effect("carts_pour"),
            }
        );
        // Holds the coffee machine alone, and is the object unlocked as RIGHT_MACHINES.
        var machines = cart.Add("Coffee");
        // The coffee needs no button: the machine names its own FinalProduct, starts and delivers
        // automatically, and waits for a cup. No BurningTime is set, unlike on the pans.
        Timed(
            machines,
            "Coffee machine",
            (1.75, -2.7),
            art["coffee-machine"],
            watch => new DelayMachine
            {
                NeededTime = 3,
                FinalProduct = menu.Coffee,
                NeededStation = cupList,
                StartsAutomatically = true,
                DeliverAutomatically = true,
                WaitForStationToWork = true,
                ChangeStationSprite = true,
                StopWorkingSoundOnDone = true,
                WorkingSound = Clip.Effect("carts_brew"),
                DeliverSound = Clip.Effect("carts_pour"),
                Watch = watch.Watch,
                RadialMask = watch.Mask,
                RadialRenderer = watch.Face,
            }
        );

        (string Name, ProductSO Product)[] toppings =
        [
            ("strawberry", menu.Strawberry),
            ("chocolate", menu.Chocolate),
            ("banana", menu.Banana),
            ("blueberry", menu.Blueberry),
        ];
        // Each jar turns the plain pancake into its own topping's product. The name also picks the
        // drawing, so banana needs jar-banana in the art. Jars run from x -2.45 to 0.55, one unit
        // apart, and keep the order of the toppings.
        var jars = toppings
            .Select((topping, i) => Jar(cart, $"Jar {topping.Name}", (-2.45f + i, RowB), art[$"jar-{topping.Name}"], picture => new InstantMachine
            {
                NecessaryProduct = menu.Plain,
                FinalProduct = topping.Product,
                NeededStation = plateList,
                Renderer = picture,
                ProduceSound = Clip.Effect("carts_topping"),
            }))
            .ToList();

        // Rows are unlocked through their parents, while the jug and jars go by their own objects.
        // EXTRA_1 to EXTRA_4 follow the order of the toppings, so moving a topping changes which
        // jar a key stands for.
        var levels = scene
            .Add("Levels")
            .With(
                new LevelManager
                {
                    Levels = PancakeLevels.All(menu),
                    UnlockConfig =
                    [
                        new(RIGHT_BUTTON_1, jug.Object),
                        new(LEFT_MACHINES, pans),
                        new(CENTRAL_STATIONS, plates),
                        new(RIGHT_MACHINES, machines),
                        new(RIGHT_STATIONS, cups),
                        new(EXTRA_1, jars[0].Object),
                        new(EXTRA_2, jars[1].Object),
                        new(EXTRA_3, jars[2].Object),
                        new(EXTRA_4, jars[3].Object),
                    ],
                }
            );
        // The forced extra and the forced products have to agree: jars[0] is the strawberry jar
        // only because strawberry is the first topping. If the toppings are reordered, change both
        // together.
        var lesson = scene
            .Add("Lesson")
            .With(
                new StrawberryCartManager
                {
                    PancakeBT = jug,
                    PancakeMachine = panList,
                    PancakeProduct = menu.Batter,
                    ForcedExtra = jars[0],
                    PancakePlate = plateList,
                    CoffeeStations = cupList,
                    ForcedProducts = [menu.Coffee, menu.Strawberry],
                }
            );
        var queue = Queue(scene);
        // Takes templates for products and customers rather than finished objects, along with the
        // whole menu, batter included if All lists it.
        var cooking = scene
            .Add("Cooking")
            .With(
                new CookingController
                {
                    LevelProgressBar = scene.ProgressBar(),
                    ProductPrefab = ProductTemplate,
                    ClientPrefab = Customer(Characters),
                    Rubbish = Bin(scene, (-4.45, -3.15), 0.8f),
                    ClientsPos = queue,
                    Products = menu.All,
                }
            );
        scene.SpecialRewardBar((-4.1, 0.95), coinsToUnlock: 3);

        // Ties the cooking, levels and lesson together. Each particle effect pairs a jar with the
        // topping at the same index, whose name picks the drawing, such as drop-banana.
        var game = scene.Minigame(
            new Controller
            {
                GameId = GameId.WAITERS,
                SaveName = nameof(GameId.WAITERS),
                Cooking = cooking,
                LevelManager = levels,
                SpecificGameManager = lesson,
                ThrashSound = Clip.Effect("carts_bin"),
                ExtraParticles =
                [
                    .. toppings.Select((topping, i) => new ParticleByMachine(jars[i], Effect(art[$"drop-{topping.Name}"]), Colour.White, Rotate: false)),
                ],
            }
        );
        // Lets the lesson know when the jug is used.
        jug.OnUse += lesson.CheckPancakeButton;
        // Only the first jar reports to the lesson, as it is the ForcedExtra. The lambda drops the
        // event's argument, which CheckExtraMachine does not take.
        jars[0].ProduceEvent += _ => lesson.CheckExtraMachine();
        // The first jar now has two handlers, and the lesson's runs before the animation because
        // it was added first.
        foreach (var jar in jars)
            jar.ProduceEvent += game.ExtraAnimation;
        foreach (var pan in panList)
            pan.StartWorkingEvent += game.AppearProductAnimation;
    }

    /// <summary>
    /// FinalProduct is left unset, unlike on the coffee machine, since the jug supplies the batter.
    /// The product's place is added under the machine that Timed has just made, so it moves with
    /// the pan.
    /// </summary>
    private static DelayMachine Pan(SceneObject pans, int i, Vec2 at, ArtFile art, IReadOnlyList<Station> plates) =>
        Timed(
            pans,
            $"Pan {i + 1}",
            at,
            art["pan"],
            watch => new DelayMachine
            {
                NeededTime = 4,
                BurningTime = 8,
                NeededStation = plates,
                ProductWorkingPosition = watch.Machine.Add("Product", (0, 0.02)),
                WorkingSound = Clip.Effect("carts_sizzle"),
                DeliverSound = Clip.Effect("carts_deliver"),
                Watch = watch.Watch,
                RadialMask = watch.Mask,
                RadialRenderer = watch.Face,
            }
        );

    /// <summary>
    /// MoveOnlyProduct is set here but not on the cups: the pancake leaves and the plate stays.
    /// </summary>
    private static Station Plate(SceneObject plates, int i, Vec2 at, ArtFile art) =>
        Station(
            plates,
            $"Plate {i + 1}",
            at,
            art["plate"],
            (product, sprite, collider) => new Station
            {
                ProductPosition = product,
                Renderer = sprite,
                Col = collider,
                MoveOnlyProduct = true,
                DeliverSound = Clip.Effect("carts_deliver"),
            }
        );

    /// <summary>
    /// The empty cup serves both as the first picture and as EmptySprite, because the coffee
    /// machine is set to change the sprite of its station.
    /// </summary>
    private static Station Cup(SceneObject cups, int i, Vec2 at, ArtFile art) =>
        Station(
            cups,
            $"Cup {i + 1}",
            at,
            art["cup-empty"],
            (product, sprite, collider) => new Station
            {
                ProductPosition = product,
                Renderer = sprite,
                Col = collider,
                EmptySprite = art["cup-empty"],
                DeliverSound = Clip.Effect("carts_deliver"),
            }
        );
}
