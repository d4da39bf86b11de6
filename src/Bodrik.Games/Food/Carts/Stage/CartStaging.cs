using Bodrik.Games.Food.Carts.Customers;
using Bodrik.Games.Food.Carts.Machines;
using Bodrik.Games.Food.Carts.Stations;

namespace Bodrik.Games.Food.Carts.Stage;

/// <summary>What both carts are built of: the queue, the customer, the watch and the kinds of cart part.</summary>
internal static class CartStaging
{
    public const int CustomerOrder = 10;
    public const int CounterOrder = 20;
    public const int PartOrder = 30;
    public const int ProductOrder = 32;
    public const int WatchOrder = 40;
    public const int BalloonOrder = 50;

    /// <summary>The top edge of the counter, behind which the customers stand.</summary>
    public const float CounterTop = -1.3f;

    private const float QueueY = -1.9f;
    private const float CustomerScale = 0.8f;
    private static readonly Vec2 BalloonAt = (0.35, 3.75);
    private static readonly Vec2 PatienceAt = (-0.62, 3.75);
    private static readonly Vec2 WatchAt = (0.5, 0.3);
    private const float BalloonScale = 0.75f;
    private const float PatienceScale = 0.62f;
    private const float WatchScale = 0.62f;

    public static ArtFile Common => ArtFile.Load("carts/common");

    /// <summary>Three places, clear of the coin jar and near enough to the middle that a customer ten units away is out of sight at 16:9.</summary>
    public static IReadOnlyList<SceneObject> Places(Scene scene) =>
        [.. new[] { -2f, 0.25f, 2.5f }.Select((x, i) => scene.Add($"Place {i + 1}", (x, QueueY)))];

    public static Template<ShownProduct> ProductTemplate { get; } =
        new("Product", root => root.With(new ShownProduct { Look = root.Sprite(null, ProductOrder) }));

    public static Template<Customer> Customer(IReadOnlyList<CustomerCharacter> characters) =>
        new(
            "Customer",
            root =>
            {
                var rig = root.Add("Rig", scale: CustomerScale);
                rig.Group(CustomerOrder);
                var balloon = root.Add("Balloon", BalloonAt);
                // Over every customer and every dish in flight, so that an order is never hidden.
                balloon.Group(new(SortingLayer.GameFront, BalloonOrder));
                var background = balloon.Place(Common["balloon"], scale: BalloonScale);
                balloon.Place(Common["balloon-tail"], (0, -0.86), BalloonScale, order: 1);
                var icons = balloon.Add("Icons", (0, 0.05));
                return root.With(
                    new Customer
                    {
                        RigHolder = rig,
                        Patience = Patience(balloon.Add("Patience", PatienceAt - BalloonAt, PatienceScale)),
                        Hands = root.Add("Hands", (0, 1.3)),
                        Characters = characters,
                        Balloon = balloon,
                        BalloonBack = background,
                        Icons = icons,
                        IconTemplate = new("Icon", icon => icon.Sprite(null, 1)),
                    }
                );
            }
        );

    /// <summary>Customers draw a look at random; these only keep two at the cart from being the same person.</summary>
    public static IReadOnlyList<CustomerCharacter> Characters { get; } =
    [.. Enumerable.Range(1, 4).Select(id => new CustomerCharacter(id, ClientAnimatedSkin.RigName))];

    public static SceneObject Bin(Scene scene, Vec2 at, float scale)
    {
        var bin = scene.Add("Bin", at, scale);
        bin.Place(Common["bin"], order: PartOrder);
        return bin;
    }

    /// <summary>A machine that takes its time: its watch fills, green, then red while the product waits to burn.</summary>
    public static TimedMachine Timed(
        SceneObject parent,
        string name,
        Vec2 at,
        Drawing look,
        Func<TimedParts, TimedMachine> make,
        float? tapsBelow = null
    )
    {
        var machine = parent.Add(name, at);
        machine.Place(look, order: PartOrder);
        machine.With(TapArea(machine, look, tapsBelow));
        var watch = machine.Add("Watch", WatchAt, WatchScale);
        watch.Group(WatchOrder);
        watch.Place(Common["watch-back"]);
        var face = watch.Place(Common["watch-face"], order: 1).Masked();
        var mask = watch.Add("Sweep").Mask(Common["watch-mask"]);
        watch.Place(Common["watch-rim"], order: 2);
        watch.Active = false;
        return machine.With(make(new(machine, watch, mask, face)));
    }

    public static Station Station(
        SceneObject parent,
        string name,
        Vec2 at,
        Drawing look,
        Func<SceneObject, Sprite, BoxCollider, Station> make
    )
    {
        var station = parent.Add(name, at);
        var sprite = station.Sprite(look, PartOrder);
        var collider = station.With(new BoxCollider { Size = look.Bounds.Size, Offset = look.Bounds.Centre });
        return station.With(make(station.Add("Product", (0, 0.05)), sprite, collider));
    }

    public static InstantMachine Jar(
        SceneObject parent,
        string name,
        Vec2 at,
        Drawing look,
        Func<SceneObject, InstantMachine> make,
        float? tapsBelow = null
    )
    {
        var jar = parent.Add(name, at);
        var picture = jar.Add("Picture");
        picture.Sprite(look, PartOrder);
        jar.With(TapArea(jar, look, tapsBelow));
        return jar.With(make(picture));
    }

    public static MachineButton Button(
        SceneObject parent,
        string name,
        Vec2 at,
        Drawing look,
        Func<SceneObject, MachineButton> make,
        float? tapsBelow = null
    )
    {
        var button = parent.Add(name, at);
        var picture = button.Add("Picture");
        picture.Sprite(look, PartOrder);
        button.With(TapArea(button, look, tapsBelow));
        return button.With(make(picture));
    }

    /// <summary>Grey puffs over a burnt dish.</summary>
    public static ParticleStyle Smoke =>
        new()
        {
            Drawings = [FrameArt.Sparkles["puff"]],
            Colours = [Palette.Slate.WithAlpha(0.75f), Colour.Hex(0x5d5875).WithAlpha(0.75f)],
            Rate = 4,
            Area = (0.6, 0.1),
            Direction = (75, 105),
            Speed = (0.6, 0.9),
            Life = (1.2, 1.7),
            Scale = (0.4, 0.7),
            Spin = (-30, 30),
            ScaleOverLife = LifeCurve.Swell,
        };

    /// <summary>White wisps over a pot or pan at work.</summary>
    public static ParticleStyle Steam =>
        Smoke with
        {
            Colours = [Colour.White.WithAlpha(0.8f)],
            Rate = 2,
            Scale = (0.25, 0.45),
            Life = (0.9, 1.3),
        };

    /// <summary>The flying bit of an instant machine's effect.</summary>
    public static Template<Sprite> Effect(Drawing look) =>
        new("Effect", root => root.Sprite(look, new(SortingLayer.GameFront, 20)));

    // A child's finger needs a whole unit.
    private static Vec2 Least(Vec2 size) => new(MathF.Max(size.X, 1), MathF.Max(size.Y, 1));

    // Over the part's picture, a unit at least, and cut off at a height in the world where the part drawn behind it
    // takes the taps.
    private static BoxCollider TapArea(SceneObject part, Drawing look, float? below)
    {
        var area = Rect.Around(look.Bounds.Centre, Least(look.Bounds.Size));
        if (below is { } top && area.Max.Y > top - part.Position.Y)
            area = new(area.Min, area.Max with { Y = top - part.Position.Y });
        return BoxCollider.Over(area);
    }

    private static PatienceBar Patience(SceneObject root)
    {
        root.Place(Common["patience-tube"]);
        var inside = root.Add("Inside");
        inside.Group(1);
        inside.Add("Window").Mask(Common["patience-window"]);
        var bar = inside.Add("Bar");
        bar.Sprite(Common["patience-fill"]).Masked();
        var end = inside.Add("End", (0, -1.8));
        root.Place(Common["patience-face"], (0, 1.15), order: 2);
        return root.With(new PatienceBar { Bar = bar, End = end });
    }

    /// <summary>A timed machine's object, and what it shows of its watch.</summary>
    public sealed record TimedParts(SceneObject Machine, SceneObject Watch, Mask Mask, Sprite Face);
}
