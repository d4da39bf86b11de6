namespace Bodrik.Games.Food.Pizza;

public static partial class PizzaScene
{
    private const float PizzaRadius = 1.3f;
    private const float HolderScale = 0.95f;
    private const float BowlY = 1.95f;
    private const float BowlPitch = 1.2f;
    private const float AimLength = 1.65f;
    private const float CutDegrees = 15;

    private static readonly IReadOnlyList<string> Toppings =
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

    private static readonly Vec2 PeelAt = (-0.8, -0.9);
    private static readonly Vec2 PizzaOnPeel = (0.4, 0);
    private static readonly Vec2 OvenAt = (3.8, -0.85);
    private static readonly Vec2 MouthAt = (3.8, -0.5);
    private static readonly Vec2 ExitAt = (16.7, -0.5);
    private static readonly Vec2 BoardAt = (20.5, -0.9);
    private static readonly Vec2 CutterAt = (22.0, 1.3);
    private static readonly Vec2 KitchenBubbleAt = (-0.1, 2.95);
    private static readonly IReadOnlyList<float> GuideAngles = [90, 30, -30];
    private static readonly IReadOnlyList<Vec2> DoughAt = [(-4.3, 0.1), (-4.3, -0.95), (-4.3, -2.0)];
    private static readonly IReadOnlyList<Vec2> PotsAt = [(1.75, -0.55), (1.75, -1.85)];

    private static readonly Sorting Front = new(SortingLayer.GameFront, 0);

    private sealed record Kitchen(
        SceneObject Bubble,
        Sprite[] Icons,
        Sprite Avatar,
        IngredientContainer[] Bowls,
        IngredientContainer[] Pots,
        Masa[] Dough,
        Pizza Pizza,
        Pala Peel,
        Horno Oven,
        CuttingZone Board,
        SceneObject BoxOpen,
        Collider BoxClosed
    );

    private static Kitchen AddKitchen(SceneObject kitchen)
    {
        kitchen.Place(Art["kitchen"], (10, 0), order: new Sorting(SortingLayer.Background, 0)).IsBackdrop = true;

        var bubble = kitchen.Add("Order", KitchenBubbleAt, 0.7f, active: false);
        bubble.Sprite(Shop["ticket"], Front);
        var avatar = bubble.Add("Customer", (-2.1, 0), 0.75f).Sprite(null, Front with { Order = 1 });

        kitchen.Place(Art["dough-tray"], (-4.3, -0.95), order: 1);
        var dough = DoughAt.Select((at, index) => Dough(kitchen, at, index)).ToArray();
        var bowls = Enumerable.Range(0, 6).Select(index => Bowl(kitchen, index)).ToArray();
        var pots = PotsAt.Select((at, index) => Pot(kitchen, at, index)).ToArray();

        var mouth = kitchen
            .Add("Mouth", MouthAt + (0.2, 0))
            .With(new BoxCollider { Size = (2.4, 2.6), IsTrigger = true });
        var peelObject = kitchen.Add("Peel", PeelAt);
        peelObject.Sprite(Art["peel"], 8);
        peelObject.With(new Body { Kind = BodyKind.Kinematic });
        var peelCollider = peelObject.With(
            new BoxCollider
            {
                Size = (4.65, 2.9),
                Offset = (-0.475, 0),
                IsTrigger = true,
            }
        );
        // The peel hears the press first, so that the press that readies its drag also starts it.
        var peelDrag = new DragController { Collider = peelCollider, ReturnOnRelease = true };
        var peel = peelObject.With(
            new Pala
            {
                DragController = peelDrag,
                OvenCollider = mouth,
                Handle = peelObject.Add("Handle", (-1.95, 0)),
            }
        );
        peelObject.With(peelDrag);

        var pizza = Pizza(peelObject);
        var oven = Oven(kitchen, pizza.Object);
        var board = Board(kitchen, pizza);
        var closed = kitchen.Add("Box", BoxAt, BoxScale);
        closed.Sprite(Art["box-closed"], 3);
        // No wider than the box, so that a pizza left on the board beside it is not boxed.
        var boxCollider = closed.With(new BoxCollider { Size = (3.1, 3.1), IsTrigger = true });
        var open = kitchen.Add("Open box", BoxAt, BoxScale);
        open.Sprite(Art["box-open"], 4);

        return new(
            bubble,
            OrderIcons(bubble, -0.9f, 0.95f),
            avatar,
            bowls,
            pots,
            dough,
            pizza,
            peel,
            oven,
            board,
            open,
            boxCollider
        );
    }

    private static Masa Dough(SceneObject kitchen, Vec2 at, int index)
    {
        var ball = kitchen.Add($"Dough {index}", at);
        var shadow = ball.Add("Flour", (0, -0.25), active: false);
        shadow.Sprite(Art["flour"], 2);
        return ball.With(
            new Masa
            {
                Sr = ball.Sprite(Art["dough"], 3),
                Col = ball.With(new CircleCollider { Radius = 0.5f }),
                Shadow = shadow,
            }
        );
    }

    private static IngredientContainer Bowl(SceneObject kitchen, int index)
    {
        var bowl = kitchen.Add($"Bowl {index}", ((index - 2.5f) * BowlPitch - 0.3f, BowlY));
        return Container(bowl, Art["bowl"], (0, -0.1));
    }

    private static IngredientContainer Pot(SceneObject kitchen, Vec2 at, int index) =>
        Container(kitchen.Add(index == 0 ? "Tomato pot" : "Cheese pot", at), Art["pot"], (0, 0.05));

    private static IngredientContainer Container(SceneObject holder, Drawing look, Vec2 fill)
    {
        var glow = holder.Add("Glow", (0, -0.05), active: false);
        glow.Sprite(Art["bowl-glow"], 4);
        holder.Sprite(look, 5);
        holder.With(new BoxCollider { Size = (1.15, 1.1), Offset = (0, -0.05) });
        return holder.With(
            new IngredientContainer
            {
                IngredientBol = holder.Add("Filling", fill).Sprite(null, 6),
                ActiveRenderer = glow,
            }
        );
    }

    private static Pizza Pizza(SceneObject peel)
    {
        var pizza = peel.Add("Pizza", PizzaOnPeel);
        var crust = pizza.Sprite(Art["crust"], 11);
        var tomato = pizza.Add("Tomato", active: false);
        tomato.Sprite(Art["sauce-tomato"], 12);
        var cheese = pizza.Add("Cheese", active: false);
        cheese.Sprite(Art["sauce-cheese"], 13);
        var holder = pizza.Add("Toppings", scale: HolderScale);
        var lines = GuideAngles
            .Select(
                (angle, index) =>
                {
                    var line = pizza.Add($"Cut {index}", active: false);
                    line.LocalRotation = angle;
                    line.Sprite(Art["cut-line"], Front with { Order = 1 });
                    return line;
                }
            )
            .ToArray();
        pizza.With(new Body { Kind = BodyKind.Kinematic });
        var collider = pizza.With(new CircleCollider { Radius = PizzaRadius, IsTrigger = true });
        return pizza.With(
            new Pizza
            {
                Sr = crust,
                Col = collider,
                TomatoSauce = tomato,
                CheeseSauce = cheese,
                IngredientHolder = holder,
                CutLines = lines,
                DragController = pizza.With(new DragController { Collider = collider, ReturnOnRelease = true }),
            }
        );
    }

    private static Horno Oven(SceneObject kitchen, SceneObject pizza)
    {
        var oven = kitchen.Add("Oven", OvenAt);
        oven.Sprite(Art["oven"], 1);
        var lights = oven.Add("Lights");
        lights.Sprite(Art["lights"], 2);
        var minutes = oven.Add("Minute hand", (0.2, 1.92));
        minutes.Sprite(Art["hand-minutes"], 3);
        var hours = oven.Add("Hour hand", (0.2, 1.92));
        hours.Sprite(Art["hand-hours"], 3);
        var smoke = oven.Add("Smoke", (6.15, 3.3)).Particles(PizzaParticles.Smoke(Art), order: 2);
        return oven.With(
            new Horno
            {
                Position1 = kitchen.Add("Mouth point", MouthAt),
                Position2 = kitchen.Add("Exit point", ExitAt),
                PizzaTransform = pizza,
                Lights = lights,
                ClockMinutes = minutes,
                ClockHours = hours,
                SmokeParticles = smoke,
            }
        );
    }

    private static CuttingZone Board(SceneObject kitchen, Pizza pizza)
    {
        kitchen.Place(Art["board"], BoardAt, order: 3);
        var trigger = kitchen.Add("Board middle", BoardAt).With(new CircleCollider { Radius = 1.2f, IsTrigger = true });
        var stages = GuideAngles.Select((angle, index) => Guide(kitchen, angle, index)).ToArray();

        var aim = kitchen.Add("Aim", BoardAt);
        aim.Sprite(Art["aim"], Front with { Order = 3 });
        var tip = aim.Add("Tip", (AimLength, 0));
        tip.With(new Body { Kind = BodyKind.Kinematic });
        var sensor = tip.With(
            new OverlapChecker
            {
                Col = tip.With(new CircleCollider { Radius = 0.12f, IsTrigger = true }),
                OverlapColor = Palette.Green,
                NonOverlapColor = Colour.White,
            }
        );
        var cutter = kitchen.Add("Cutter", CutterAt);
        cutter.Sprite(Art["cutter"], Front with { Order = 4 });
        return kitchen.With(
            new CuttingZone
            {
                CuttingTool = cutter,
                CuttingGuideline = aim,
                CuttingStages = stages,
                PlacementTrigger = trigger,
                OverlapChecker = sensor,
            }
        );
    }

    /// <summary>A guide through the board's middle, with a catch about thirty degrees wide at either end of it.</summary>
    private static CuttingStage Guide(SceneObject kitchen, float angle, int index)
    {
        var guide = kitchen.Add($"Guide {index}", BoardAt);
        guide.LocalRotation = angle;
        guide.Sprite(Art["guide"], Front with { Order = 2 });
        var width = 2 * AimLength * MathF.Tan(float.DegreesToRadians(CutDegrees));
        Collider End(float side) =>
            guide
                .Add(side < 0 ? "Near end" : "Far end", (side * AimLength, 0))
                .With(new BoxCollider { Size = (0.6, width), IsTrigger = true });
        return new(guide, [End(-1), End(1)]);
    }
}
