/*
 * Assembles a playable cart from a CartLook: scenery, stations, machines, customers, the lesson
 * and the controller that runs the levels. Objects are handed to one another as they are made, so
 * the order runs from stations to the machines that fill them, then to the jug, the coach, the
 * lesson and the controller. Every cooker, cup and extra is built once, whatever the level, and
 * the controller receives them under the CartPart keys that the levels use to say how many to
 * show.
 */
using Bodrik.Games.Food.Carts.Machines;
using Bodrik.Games.Food.Carts.Stations;
using static Bodrik.Games.Food.Carts.CartPart;
using static Bodrik.Games.Food.Carts.Stage.CartStaging;

namespace Bodrik.Games.Food.Carts.Stage;

/// <summary>
/// A cart seen from the cook's side: cookers and their dishes at the back of the counter, the jug, the extras and the drinks
/// at the front, and customers queueing beyond it.
/// </summary>
public static partial class CartScene
{
    /// <summary>
    /// Height of the back row, where the cookers and dishes stand.
    /// </summary>
    private const float RowA = -1.85f;
    /// <summary>
    /// Height of the front row of extras and cups; the jug and drink machine have heights of their
    /// own close to it.
    /// </summary>
    private const float RowB = -3f;

    // Where the back row stops taking taps, at the pan's handle; the front row takes them only below, so that a tap low
    // on a pan or a dish never lands on the jug, a jar or the drink machine drawn over it.
    private const float FrontRowTop = -2.52f;
    /// <summary>
    /// With FrontRowTop at -2.52, taps on the jug reach at most 0.33 above this point.
    /// </summary>
    private static readonly Vec2 JugAt = (-3.55, -2.85);
    private static readonly Vec2 DrinkMachineAt = (1.75, -2.95);
    private static readonly Vec2 BinAt = (-4.45, -3.15);
    private static readonly Vec2 CoinJarAt = (-4.3, 0.95);

    // From the side away from the jar, so that nobody walks behind it to or from the queue.
    private const float CustomersComeFrom = 10;
    private const int CoinsToPresent = 3;

    /// <summary>
    /// The look's Menu must give at least four extras, since the first four are taken by index
    /// below. Its art must hold a drop- drawing for each extra as well as the fixed parts.
    /// </summary>
    public static void Build(Scene scene, CartLook look)
    {
        var art = ArtFile.Load(look.Art);
        var menu = look.Menu(art);
        // The drawing is named after the last part of the path, so carts/square is looked up as
        // square.
        scene.Backdrop(ArtFile.Load(look.Backdrop)[Path.GetFileName(look.Backdrop)]);
        scene.Place(art["awning"], (0, 3.85), order: CounterOrder);
        var cart = scene.Add("Cart");
        cart.Place(art["counter"], (0, CounterTop), order: CounterOrder);
        cart.Place(art["wheel"], (-5.3, -3.5), order: CounterOrder + 1);
        cart.Place(art["wheel"], (5.3, -3.5), order: CounterOrder + 1);
        cart.Place(art["hotplate"], (-2.3, -1.95), order: CounterOrder + 2);
        cart.Place(art["mat"], (1.5, -1.9), order: CounterOrder + 2);

        // The row's parent is kept apart from the list: the controller takes the parent, while the
        // machines take the stations themselves.
        var dishes = cart.Add("Dishes");
        var dishList = Enumerable.Range(0, CartLevels.MostCookers).Select(i => Dish(dishes, i, art, look)).ToList();
        var cups = cart.Add("Cups");
        var cupList = Enumerable.Range(0, CartLevels.MostCups).Select(i => Cup(cups, i, art)).ToList();
        var cookers = cart.Add("Cookers");
        var cookerList = Enumerable
            .Range(0, CartLevels.MostCookers)
            .Select(i => Cooker(cookers, i, art, look, dishList))
            .ToList();
        // One jug serves all the cookers: it holds their list and the base product, so the cookers
        // have to exist by now.
        var jug = Button(
            cart,
            "Jug",
            JugAt,
            art["jug"],
            picture => new MachineButton
            {
                Machines = cookerList,
                Product = menu.Base,
                Picture = picture,
                PressSound = Clip.Effect("carts_pour"),
            },
            FrontRowTop
        );
        // The machine is reached later only through this parent, so the result of Timed is not
        // kept.
        var drinks = cart.Add("Drinks");
        // Nobody pours into this machine, so it names its own Output and starts by itself. It has
        // no BurnTime, and it waits for a cup and delivers to it without a tap.
        Timed(
            drinks,
            "Drink machine",
            DrinkMachineAt,
            art["drink-machine"],
            parts => new TimedMachine
            {
                CookTime = look.DrinkTime,
                Output = menu.Drink,
                Stations = cupList,
                StartsByItself = true,
                DeliversByItself = true,
                WaitsForStation = true,
                StationChangesPicture = true,
                QuietWhenDone = true,
                WorkingSound = look.DrinkSound,
                DeliverSound = Clip.Effect("carts_pour"),
                Watch = parts.Watch,
                Sweep = parts.Mask,
                Face = parts.Face,
            },
            FrontRowTop
        );
        // Keeps the menu's order, which ties each index to its Extra1 to Extra4 key and to its
        // drop effect below.
        var extras = menu.Extras.Select((extra, i) => Extra(cart, i, extra, menu.Plain, art, dishList)).ToList();

        var coach = scene
            .Add("Coach")
            .With(
                new Coach
                {
                    Jug = jug,
                    Cookers = cookerList,
                    Extras = extras,
                    Dishes = dishList,
                    Cups = cupList,
                }
            );
        // The first order is the drink and the first extra, so a level that gives the lesson needs
        // both on its menu, as the soup cart's first level does.
        var lesson = scene.Add("Lesson").With(new Lesson { Coach = coach, FirstOrder = [menu.Drink, menu.Extras[0]] });
        var queue = scene
            .Add("Queue")
            .With(
                new CustomerQueue
                {
                    ProductTemplate = ProductTemplate,
                    CustomerTemplate = Customer(Characters),
                    Bin = Bin(scene, BinAt, 0.8f),
                    Places = Places(scene),
                    ComeFrom = [CustomersComeFrom],
                    Products = menu.All,
                }
            );
        scene.SpecialRewardBar(CoinJarAt, CoinsToPresent);

        // Rows are passed by their parent and single parts by their own object. The keys must
        // cover what CartLevels puts in a level's Parts.
        var game = scene.Minigame(
            new Controller
            {
                GameId = GameId.WAITERS,
                Bar = scene.ProgressBar(),
                SaveName = look.SaveName,
                Queue = queue,
                Levels = look.Levels(menu),
                Parts =
                [
                    new(Jug, jug.Object),
                    new(Cookers, cookers),
                    new(Dishes, dishes),
                    new(Drinks, drinks),
                    new(Cups, cups),
                    new(Extra1, extras[0].Object),
                    new(Extra2, extras[1].Object),
                    new(Extra3, extras[2].Object),
                    new(Extra4, extras[3].Object),
                ],
                Lesson = lesson,
                Coach = coach,
                BinSound = Clip.Effect("carts_bin"),
                ExtraEffects =
                [
                    .. menu.Extras.Select((extra, i) => new ExtraEffect(extras[i], Effect(art[$"drop-{extra.Name}"]))),
                ],
            }
        );
        // Subscribed last, because the handlers belong to the controller, which itself needed the
        // extras to be built.
        foreach (var extra in extras)
            extra.Used += game.ThrowExtra;
        foreach (var cooker in cookerList)
            cooker.Started += game.PopIn;
    }
}
