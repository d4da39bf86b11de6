namespace Bodrik.Games.Food.Pizza;

/// <summary>
/// A pizzeria. In the shop a customer of the family waits behind the counter; below it, out of sight until her order
/// is taken, lies the kitchen, a long one: dough and toppings at its left end, the tunnel oven along it, and the board
/// and boxes where the pizza comes out.
/// </summary>
public static partial class PizzaScene
{
    private const float CustomerScale = 1.2f;
    private const float BubbleScale = 0.85f;
    private const float IconScale = 1.15f;
    private const float BoxScale = 0.65f;

    // Far enough right that board, cutter and box all stay clear of the progress bar at 4:3.
    private const float CutCameraX = 20.5f;

    private static readonly Vec2 BubbleAt = (-0.3, 2.3);
    private static readonly Vec2 BoxAt = (23.55, -1.5);

    // On the counter in front of the customer, as the shop shows it once it has come back beside the board.
    private static readonly Vec2 ServingAt = (CutCameraX - 3.7f, -1.7);
    private static readonly IReadOnlyList<float> QueueX = [-1.2f, 1.05f, 3.3f];
    private const float FeetY = -3.4f;

    private static ArtFile Shop => ArtFile.Load("pizza/shop");
    private static ArtFile Art => ArtFile.Load("pizza/kitchen");

    public static void Build(Scene scene)
    {
        var sounds = AudioLibrary.Of<PizzaAudioLibrary>();
        var camera = Camera.Main;

        var shop = scene.Add("Shop");
        shop.Backdrop(Shop["shop"]).IsBackdrop = true;
        InGameCharacter[] customers =
        [
            Customer(shop, CharacterId.GRANDMA, QueueX[0]),
            Customer(shop, CharacterId.DAD, QueueX[1]),
            Customer(shop, CharacterId.GRANDPA, QueueX[2]),
        ];
        shop.Place(Shop["counter"], (0, -3.3), order: 5);
        shop.Place(Shop["till"], (5.6, -2.0), order: 6);
        shop.Place(Shop["napkins"], (-5.7, -2.0), order: 6);
        var (tienda, shopIcons) = ShopBubble(shop);
        var eat = shop.Add("Eating", (QueueX[0], 1.1)).Particles(PizzaParticles.Crumbs(Art), order: 30);

        var kitchen = scene.Add("Kitchen", active: false);
        var parts = AddKitchen(kitchen);
        var boxed = scene.Add("Boxed pizza", BoxAt, active: false);
        boxed.Sprite(Art["box-pizza"], new Sorting(SortingLayer.GameFront, 5));
        boxed.With(new Body { Kind = BodyKind.Kinematic });
        var feeder = boxed.With(
            new ShopFeeder { Col = boxed.With(new BoxCollider { Size = (3, 3), IsTrigger = true }) }
        );

        scene.Minigame(
            new Controller
            {
                GameId = GameId.PIZZA,
                Bar = scene.ProgressBar(),
                BakedPizzaColor = Colour.Hex(0xffc870),
                Cam = camera,
                CutCameraX = CutCameraX,
                TiendaView = shop,
                Cocina = kitchen,
                GloboTienda = tienda,
                GloboKitchen = parts.Bubble,
                GloboIngredients = parts.Icons,
                GloboIngredientsTienda = shopIcons,
                Ingredients = [.. Toppings.Select((name, id) => Topping(name, id))],
                TomatoSauceIngredient = Sauce("tomato", IngredientType.TOMATO_SAUCE),
                CheeseSauceIngredient = Sauce("cheese", IngredientType.CHEESE_SAUCE),
                BolIngredients = parts.Bowls,
                Salsas = parts.Pots,
                MasasHand = parts.Dough,
                ClientCharacters = customers,
                CharacterAvatarSprites = [Art["avatar-grandma"], Art["avatar-dad"], Art["avatar-grandpa"]],
                ClientAvatarRenderer = parts.Avatar,
                Pizza = parts.Pizza,
                Tray = parts.Peel,
                Oven = parts.Oven,
                CuttingZone = parts.Board,
                PizzaBoxOpen = parts.BoxOpen,
                PizzaBoxClosed = parts.BoxClosed,
                ShopFeeder = feeder,
                ServingSpot = ServingAt,
                EatPS = eat,
                Narrations = [Clip.Line("pizza_dough"), Clip.Line("pizza_oven"), null, Clip.Line("pizza_give")],
                NarrationTime = [1, 2.5f, 0, 1],
                Dough = Clip.Effect("pizza_dough"),
                Addtopping = Clip.Effect("pizza_topping"),
                CatchPala = Clip.Effect("pizza_peel"),
            }
        );
    }

    private static InGameCharacter Customer(SceneObject shop, CharacterId id, float x)
    {
        var customer = shop.Character(id, (x, FeetY), CustomerScale, order: 2, touchable: true);
        customer.Object.Tag = "Character";
        return customer;
    }

    private static (Tienda Bubble, Sprite[] Icons) ShopBubble(SceneObject shop)
    {
        var bubble = shop.Add("Order", BubbleAt, BubbleScale);
        bubble.Sprite(Shop["bubble"], new Sorting(SortingLayer.GameFront, 0));
        var icons = OrderIcons(bubble, -1.35f, 0.9f);
        var tienda = bubble.With(
            new Tienda { Col = bubble.With(new BoxCollider { Size = (4, 1.6f), IsTrigger = true }) }
        );
        return (tienda, icons);
    }

    /// <summary>The four toppings of an order in a row, from the first at x.</summary>
    private static Sprite[] OrderIcons(SceneObject note, float x, float pitch) =>
        [
            .. Enumerable
                .Range(0, 4)
                .Select(index =>
                    note.Add($"Icon {index}", (x + index * pitch, 0), IconScale)
                        .Sprite(null, new Sorting(SortingLayer.GameFront, 1))
                ),
        ];

    private static IngredientConfig Topping(string name, int id) =>
        new(
            Art[$"fill-{name}"],
            Art[$"icon-{name}"],
            new($"Piece of {name}", root => root.Sprite(Art[$"piece-{name}"])),
            IngredientType.TOUCH,
            MinQuantity: 3,
            Id: id
        );

    private static IngredientConfig Sauce(string name, IngredientType type) =>
        new(Art[$"pot-{name}"], Art[$"pot-{name}"], null, type, 0, -1);
}
