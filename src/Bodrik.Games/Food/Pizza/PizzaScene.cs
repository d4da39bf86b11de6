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

    private static readonly IReadOnlyList<string> ToppingNames =
    [
        "salami",
        "mushroom",
        "olive",
        "pepper",
        "tomato",
        "ham",
        "pineapple",
        "basil",
    ];

    private static ArtFile Shop => ArtFile.Load("pizza/shop");
    private static ArtFile Art => ArtFile.Load("pizza/kitchen");

    public static void Build(Scene scene)
    {
        var sounds = AudioLibrary.Of<PizzaAudioLibrary>();
        var shop = AddShop(scene.Add("Shop"));
        var kitchen = AddKitchen(scene.Add("Kitchen", active: false), sounds.OnCutPizza);
        var boxed = BoxedPizza(scene);

        scene.Minigame(
            new Controller
            {
                GameId = GameId.PIZZA,
                Bar = scene.ProgressBar(),
                Shop = shop,
                Kitchen = kitchen,
                Boxed = boxed,
                Toppings = [.. ToppingNames.Select(Topping)],
                BakedColour = Colour.Hex(0xffc870),
                CutCameraX = CutCameraX,
                Lines = new(
                    Kitchen: new(Clip.Line("pizza_dough"), 1),
                    Peel: new(Clip.Line("pizza_oven"), 2.5f),
                    Serving: new(Clip.Line("pizza_give"), 1)
                ),
                SpreadSound = Clip.Effect("pizza_dough"),
                PieceSound = Clip.Effect("pizza_topping"),
            }
        );
    }

    private static Shop AddShop(SceneObject shop)
    {
        shop.Backdrop(Shop["shop"]).IsBackdrop = true;
        Customer[] customers =
        [
            AddCustomer(shop, CharacterId.GRANDMA, QueueX[0], "avatar-grandma"),
            AddCustomer(shop, CharacterId.DAD, QueueX[1], "avatar-dad"),
            AddCustomer(shop, CharacterId.GRANDPA, QueueX[2], "avatar-grandpa"),
        ];
        shop.Place(Shop["counter"], (0, -3.3), order: 5);
        shop.Place(Shop["till"], (5.6, -2.0), order: 6);
        shop.Place(Shop["napkins"], (-5.7, -2.0), order: 6);

        var order = shop.Add("Order", BubbleAt, BubbleScale);
        order.Sprite(Shop["bubble"], new Sorting(SortingLayer.GameFront, 0));
        var icons = OrderIcons(order, -1.35f, 0.9f);
        var bubble = order.With(
            new OrderBubble { Area = order.With(new BoxCollider { Size = (4, 1.6f), IsTrigger = true }) }
        );
        var crumbs = shop.Add("Eating", (QueueX[0], 1.1)).Particles(PizzaParticles.Crumbs(Art), order: 30);
        return new(shop, bubble, icons, customers, crumbs);
    }

    /// <summary>A customer, who takes the boxed pizza when it is let go on her.</summary>
    private static Customer AddCustomer(SceneObject shop, CharacterId id, float x, string avatar)
    {
        var customer = shop.Character(id, (x, FeetY), CustomerScale, order: 2, touchable: true);
        customer.Object.With(new DropObject());
        return new(customer, Art[avatar]);
    }

    private static BoxedPizza BoxedPizza(Scene scene)
    {
        var boxed = scene.Add("Boxed pizza", BoxAt, active: false);
        boxed.Sprite(Art["box-pizza"], new Sorting(SortingLayer.GameFront, 5));
        boxed.With(new BoxCollider { Size = (3, 3), IsTrigger = true });
        var drag = boxed.With(
            new DragObject
            {
                ScaleOnDrag = null,
                ReturnToStartAfterDrop = false,
                DisableAfterDrop = false,
                HomeCurve = InOutSine,
                ReturnToStartTime = SlideBack,
                PickedUpQuietly = true,
            }
        );
        return boxed.With(new BoxedPizza { Drag = drag, ServingSpot = ServingAt });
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

    private static Ingredient Topping(string name) =>
        new(
            Art[$"fill-{name}"],
            Art[$"icon-{name}"],
            new($"Piece of {name}", root => root.Sprite(Art[$"piece-{name}"])),
            IngredientKind.Topping,
            Pieces: 3
        );
}
