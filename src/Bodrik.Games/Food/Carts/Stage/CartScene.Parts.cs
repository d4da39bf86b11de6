using Bodrik.Games.Food.Carts.Machines;
using Bodrik.Games.Food.Carts.Stations;
using static Bodrik.Games.Food.Carts.Stage.CartStaging;

namespace Bodrik.Games.Food.Carts.Stage;

// The parts of a cart that come in rows.
public static partial class CartScene
{
    private static DelayMachine Cooker(
        SceneObject cookers,
        int i,
        ArtFile art,
        CartLook look,
        IReadOnlyList<Station> dishes
    ) =>
        Timed(
            cookers,
            $"Cooker {i + 1}",
            (-3.55f + 1.25f * i, RowA),
            art["cooker"],
            parts => new DelayMachine
            {
                NeededTime = look.CookTime,
                BurningTime = look.BurnTime,
                NeededStation = dishes,
                ProductWorkingPosition = parts.Machine.Add("Product", (0, 0.02)),
                WorkingSound = look.CookingSound,
                DeliverSound = Clip.Effect("common_plop"),
                WorkingParticles = parts.Machine.Add("Steam", (0, 0.2)).Particles(Steam, WatchOrder),
                BurntParticles = parts.Machine.Add("Smoke", (0, 0.2)).Particles(Smoke, WatchOrder),
                Watch = parts.Watch,
                RadialMask = parts.Mask,
                RadialRenderer = parts.Face,
            }
        );

    private static Station Dish(SceneObject dishes, int i, ArtFile art) =>
        Station(
            dishes,
            $"Dish {i + 1}",
            (0.35f + 1.2f * i, RowA),
            art["dish"],
            (product, sprite, collider) =>
                new Station
                {
                    ProductPosition = product,
                    Renderer = sprite,
                    Col = collider,
                    MoveOnlyProduct = true,
                    DeliverSound = Clip.Effect("carts_deliver"),
                }
        );

    private static Station Cup(SceneObject cups, int i, ArtFile art) =>
        Station(
            cups,
            $"Cup {i + 1}",
            (2.8f + 0.95f * i, RowB),
            art["cup-empty"],
            (product, sprite, collider) =>
                new Station
                {
                    ProductPosition = product,
                    Renderer = sprite,
                    Col = collider,
                    EmptySprite = art["cup-empty"],
                    DeliverSound = Clip.Effect("carts_deliver"),
                }
        );

    private static InstantMachine Extra(
        SceneObject cart,
        int i,
        ProductSO extra,
        ProductSO plain,
        ArtFile art,
        IReadOnlyList<Station> dishes
    ) =>
        Jar(
            cart,
            $"Extra {extra.Name}",
            (-2.45f + i, RowB),
            art[$"extra-{extra.Name}"],
            picture => new InstantMachine
            {
                NecessaryProduct = plain,
                FinalProduct = extra,
                NeededStation = dishes,
                Renderer = picture,
                ProduceSound = Clip.Effect("carts_topping"),
            }
        );
}
