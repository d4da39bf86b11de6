using Bodrik.Games.Food.Carts.Machines;
using Bodrik.Games.Food.Carts.Stations;
using Bodrik.Games.Food.Carts.Strawberry;
using static Bodrik.Games.Food.Carts.CartUnlock;
using static Bodrik.Games.Food.Carts.Stage.CartStaging;

namespace Bodrik.Games.Food.Carts.Stage;

/// <summary>
/// A cart seen from the cook's side: cookers and their dishes at the back of the counter, the jug, the extras and the drinks
/// at the front, and customers queueing beyond it.
/// </summary>
public static partial class CartScene
{
    private const float RowA = -1.85f;
    private const float RowB = -3f;
    private static readonly Vec2 JugAt = (-3.55, -2.85);
    private static readonly Vec2 DrinkMachineAt = (1.75, -2.95);
    private static readonly Vec2 BinAt = (-4.45, -3.15);
    private static readonly Vec2 CoinJarAt = (-4.3, 0.95);

    // From the side away from the jar, so that nobody walks behind it to or from the queue.
    private const float ClientsComeFrom = 10;
    private const int CoinsToPresent = 3;

    public static void Build(Scene scene, CartLook look)
    {
        var art = ArtFile.Load(look.Art);
        var menu = look.Menu(art);
        scene.Backdrop(ArtFile.Load(look.Backdrop)[Path.GetFileName(look.Backdrop)]);
        scene.Place(art["awning"], (0, 3.85), order: CounterOrder);
        var cart = scene.Add("Cart");
        cart.Place(art["counter"], (0, CounterTop), order: CounterOrder);
        cart.Place(art["wheel"], (-5.3, -3.5), order: CounterOrder + 1);
        cart.Place(art["wheel"], (5.3, -3.5), order: CounterOrder + 1);
        cart.Place(art["hotplate"], (-2.3, -1.95), order: CounterOrder + 2);
        cart.Place(art["mat"], (1.5, -1.9), order: CounterOrder + 2);

        var dishes = cart.Add("Dishes");
        var dishList = Enumerable.Range(0, CartLevels.Cookers).Select(i => Dish(dishes, i, art)).ToList();
        var cups = cart.Add("Cups");
        var cupList = Enumerable.Range(0, CartLevels.Cups).Select(i => Cup(cups, i, art)).ToList();
        var cookers = cart.Add("Cookers");
        var cookerList = Enumerable
            .Range(0, CartLevels.Cookers)
            .Select(i => Cooker(cookers, i, art, look, dishList))
            .ToList();
        var jug = Button(
            cart,
            "Jug",
            JugAt,
            art["jug"],
            picture => new CookingMachineButton
            {
                Machines = cookerList,
                Product = menu.Base,
                AnimationTransform = picture,
                ClickSound = Clip.Effect("carts_pour"),
            }
        );
        var drinks = cart.Add("Drinks");
        Timed(
            drinks,
            "Drink machine",
            DrinkMachineAt,
            art["drink-machine"],
            parts => new DelayMachine
            {
                NeededTime = look.DrinkTime,
                FinalProduct = menu.Drink,
                NeededStation = cupList,
                StartsAutomatically = true,
                DeliverAutomatically = true,
                WaitForStationToWork = true,
                ChangeStationSprite = true,
                StopWorkingSoundOnDone = true,
                WorkingSound = look.DrinkSound,
                DeliverSound = Clip.Effect("carts_pour"),
                Watch = parts.Watch,
                RadialMask = parts.Mask,
                RadialRenderer = parts.Face,
            }
        );
        var extras = menu.Extras.Select((extra, i) => Extra(cart, i, extra, menu.Plain, art, dishList)).ToList();

        var levels = scene
            .Add("Levels")
            .With(
                new LevelManager
                {
                    Levels = look.Levels(menu),
                    UnlockConfig =
                    [
                        new(RIGHT_BUTTON_1, jug.Object),
                        new(LEFT_MACHINES, cookers),
                        new(CENTRAL_STATIONS, dishes),
                        new(RIGHT_MACHINES, drinks),
                        new(RIGHT_STATIONS, cups),
                        new(EXTRA_1, extras[0].Object),
                        new(EXTRA_2, extras[1].Object),
                        new(EXTRA_3, extras[2].Object),
                        new(EXTRA_4, extras[3].Object),
                    ],
                }
            );
        var lesson = scene
            .Add("Lesson")
            .With(
                new StrawberryCartManager
                {
                    Jug = jug,
                    Pans = cookerList,
                    Topping = extras[0],
                    Plates = dishList,
                    Cups = cupList,
                    ForcedProducts = [menu.Drink, menu.Extras[0]],
                }
            );
        var cooking = scene
            .Add("Cooking")
            .With(
                new CookingController
                {
                    ProductPrefab = ProductTemplate,
                    ClientPrefab = Customer(Characters),
                    Rubbish = Bin(scene, BinAt, 0.8f),
                    ClientsPos = Queue(scene),
                    ClientStartX = [ClientsComeFrom],
                    Products = menu.All,
                }
            );
        scene.SpecialRewardBar(CoinJarAt, CoinsToPresent);

        var game = scene.Minigame(
            new Controller
            {
                GameId = GameId.WAITERS,
                Bar = scene.ProgressBar(),
                SaveName = look.SaveName,
                Cooking = cooking,
                LevelManager = levels,
                SpecificGameManager = lesson,
                ThrashSound = Clip.Effect("carts_bin"),
                ExtraParticles =
                [
                    .. menu.Extras.Select(
                        (extra, i) =>
                            new ParticleByMachine(
                                extras[i],
                                Effect(art[$"drop-{extra.Name}"]),
                                Colour.White,
                                Rotate: false
                            )
                    ),
                ],
            }
        );
        foreach (var extra in extras)
            extra.ProduceEvent += game.ExtraAnimation;
        foreach (var cooker in cookerList)
            cooker.StartWorkingEvent += game.AppearProductAnimation;
    }
}
