/*
 * Builds the kitchen as a tree of objects and returns its working parts in one Kitchen record.
 * AddKitchen goes from station to station, and each helper makes the drawings, colliders and
 * component of one of them. Things added to the kitchen itself are placed in its coordinates,
 * nested ones relative to their holder. Two schemes tie the stations together: drop ids pair what
 * is carried with the place that takes it, and sorting orders stack the drawings, so a new part
 * has to fit into both.
 */
namespace Bodrik.Games.Food.Pizza;

public static partial class PizzaScene
{
    private const float PizzaRadius = 1.3f;
    /// <summary>
    /// Shrinks the toppings' unit circle to 0.95, so that pieces placed within it stay clear of the
    /// pizza's edge at 1.3.
    /// </summary>
    private const float HolderScale = 0.95f;
    private const float BowlY = 1.95f;
    private const float BowlPitch = 1.15f;
    /// <summary>
    /// Sets both how far the tip lies from the aim's pivot and how far the catches lie from a
    /// guide's middle. The two have to agree, or the tip would pass the catches by.
    /// </summary>
    private const float AimLength = 1.65f;
    /// <summary>
    /// Half the angle that a catch spans, seen from the board's middle. Guide ends lie 60 degrees
    /// apart, so a value near 30 would make neighbouring catches meet.
    /// </summary>
    private const float CutDegrees = 15;

    // A drag that misses its place slides back to where it began as quickly as one that lands settles.
    private const float SlideBack = 0.2f;

    // Which place takes what: the peel the oven's mouth, the pizza the board and then the box.
    private const int MouthId = 1;
    private const int BoardId = 2;
    private const int BoxId = 3;

    private static readonly Vec2 PeelAt = (-1.3, -0.9);
    /// <summary>
    /// Relative to the peel: with that at (-1.3, -0.9), the pizza starts at (-0.9, -0.9) in the
    /// kitchen.
    /// </summary>
    private static readonly Vec2 PizzaOnPeel = (0.4, 0);
    private static readonly Vec2 OvenAt = (3.3, -0.85);
    private static readonly Vec2 MouthAt = (3.3, -0.5);
    /// <summary>
    /// Relative to the oven, and the pivot of both hands: (3.55, 1.17) in the kitchen.
    /// </summary>
    private static readonly Vec2 ClockAt = (0.25, 2.02);
    private static readonly Vec2 ExitAt = (16.2, -0.5);
    private static readonly Vec2 BoardAt = (20.5, -0.9);
    private static readonly Vec2 CutterAt = (22.0, 1.3);
    private static readonly Vec2 TicketAt = (-0.6, 2.95);
    /// <summary>
    /// Sixty degrees apart, so three lines through the middle make six equal slices. The pizza's
    /// cut lines and the board's guides are both built from this list, so an index means the same
    /// angle in each.
    /// </summary>
    private static readonly IReadOnlyList<float> GuideAngles = [90, 30, -30];
    private static readonly IReadOnlyList<Vec2> DoughAt = [(-4.8, 0.1), (-4.8, -0.95), (-4.8, -2.0)];
    private static readonly IReadOnlyList<Vec2> PotsAt = [(1.25, -0.55), (1.25, -1.85)];

    private static readonly Sorting Front = new(SortingLayer.GameFront, 0);

    private static Kitchen AddKitchen(SceneObject kitchen, GameAudio cutSound)
    {
        kitchen.Place(Art["kitchen"], (10, 0), order: new Sorting(SortingLayer.Background, 0)).IsBackdrop = true;

        var ticket = kitchen.Add("Order", TicketAt, 0.7f, active: false);
        ticket.Sprite(Shop["ticket"], Front);
        var avatar = ticket.Add("Customer", (-2.1, 0), 0.75f).Sprite(null, Front with { Order = 1 });

        kitchen.Place(Art["dough-tray"], (DoughAt[1].X, -0.95), order: 1);
        var dough = DoughAt.Select((at, index) => Dough(kitchen, at, index)).ToArray();
        // Bowls start with no ingredient and no filling drawn, unlike the pots, whose sauces are
        // fixed here.
        var bowls = Enumerable.Range(0, 6).Select(index => Bowl(kitchen, index)).ToArray();
        IngredientContainer[] pots =
        [
            Pot(kitchen, PotsAt[0], "Tomato pot", Sauce("tomato", IngredientKind.TomatoSauce)),
            Pot(kitchen, PotsAt[1], "Cheese pot", Sauce("cheese", IngredientKind.CheeseSauce)),
        ];

        // The peel has to come first: the pizza is added as its child and so travels with it, and
        // the oven then needs the pizza's object.
        var peel = Peel(kitchen);
        var pizza = Pizza(peel.Object);
        var oven = Oven(kitchen, pizza.Object);
        var board = Board(kitchen, cutSound);
        var closed = kitchen.Add("Box", BoxAt, BoxScale);
        closed.Sprite(Art["box-closed"], 3);
        // No wider than the box, so that a pizza left on the board beside it is not boxed.
        closed.With(new BoxCollider { Size = (3.1, 3.1), IsTrigger = true });
        var box = closed.With(new DropObject { Id = BoxId });
        // Same spot and scale as the closed box but one order higher, so it covers that one while
        // active. The collider and the drop place stay on the closed box.
        var open = kitchen.Add("Open box", BoxAt, BoxScale);
        open.Sprite(Art["box-open"], 4);

        var icons = OrderIcons(ticket, -0.9f, 0.95f);
        return new(kitchen, ticket, icons, avatar, dough, bowls, pots, pizza, peel, oven, board, open, box);
    }

    /// <summary>
    /// The flour starts hidden; its order of 2 puts it between the tray at 1 and the ball at 3.
    /// </summary>
    private static DoughBall Dough(SceneObject kitchen, Vec2 at, int index)
    {
        var ball = kitchen.Add($"Dough {index}", at);
        var flour = ball.Add("Flour", (0, -0.25), active: false);
        flour.Sprite(Art["flour"], 2);
        return ball.With(
            new DoughBall
            {
                Look = ball.Sprite(Art["dough"], 3),
                Area = ball.With(new CircleCollider { Radius = 0.5f }),
                Flour = flour,
            }
        );
    }

    private static IngredientContainer Bowl(SceneObject kitchen, int index)
    {
        // Centres the row on x = -1.4: index 0 gives -2.5 * 1.15 - 1.4 = -4.275, index 5 gives
        // 1.475. The 2.5 is half the last index, so it has to change with the number of bowls.
        var bowl = kitchen.Add($"Bowl {index}", ((index - 2.5f) * BowlPitch - 1.4f, BowlY));
        return Container(bowl, Art["bowl"], (0, -0.1), sauce: null);
    }

    private static IngredientContainer Pot(SceneObject kitchen, Vec2 at, string name, Ingredient sauce) =>
        Container(kitchen.Add(name, at), Art["pot"], (0, 0.05), sauce);

    /// <summary>
    /// Bowls and pots differ only in look, in where the filling sits and in whether an ingredient
    /// is set from the start. Orders 4, 5 and 6 keep the glow behind the vessel and the filling in
    /// front of it.
    /// </summary>
    private static IngredientContainer Container(SceneObject holder, Drawing look, Vec2 fill, Ingredient? sauce)
    {
        var glow = holder.Add("Glow", (0, -0.05), active: false);
        glow.Sprite(Art["bowl-glow"], 4);
        holder.Sprite(look, 5);
        holder.With(new BoxCollider { Size = (1.15, 1.1), Offset = (0, -0.05) });
        return holder.With(
            new IngredientContainer
            {
                Filling = holder.Add("Filling", fill).Sprite(null, 6),
                Glow = glow,
                Ingredient = sauce,
            }
        );
    }

    /// <summary>
    /// A sauce has no loose piece, hence the null and the count of 0: Pizza spreads it as a whole
    /// layer. One drawing serves as both filling and icon.
    /// </summary>
    private static Ingredient Sauce(string name, IngredientKind kind) =>
        new(Art[$"pot-{name}"], Art[$"pot-{name}"], null, kind, 0);

    private static Peel Peel(SceneObject kitchen)
    {
        // With returns the component it adds, so Object leads back to the mouth, where the drop
        // place joins the collider. Peel.Wake copies this place's id to the drag, which is why
        // none is set on the drag below.
        var mouth = kitchen
            .Add("Mouth", MouthAt + (0.2, 0))
            .With(new BoxCollider { Size = (2.4, 2.6), IsTrigger = true })
            .Object.With(new DropObject { Id = MouthId });
        var peel = kitchen.Add("Peel", PeelAt);
        peel.Sprite(Art["peel"], 8);
        peel.With(new Body { Kind = BodyKind.Kinematic });
        // Reaches from x = -2.8 to 1.85, which takes in the handle at -1.95. The pizza's circle
        // begins at 0.4 - 1.3 = -0.9, so the handle's end stays free of it.
        peel.With(
            new BoxCollider
            {
                Size = (4.65, 2.9),
                Offset = (-0.475, 0),
                IsTrigger = true,
            }
        );
        return peel.With(
            new Peel
            {
                Drag = peel.With(Carried()),
                Mouth = mouth,
                Handle = peel.Add("Handle", (-1.95, 0)),
                PickSound = Clip.Effect("pizza_peel"),
            }
        );
    }

    /// <summary>The drag of the peel and the pizza: each is carried by where it was taken, and settles where it lands.</summary>
    private static DragObject Carried() =>
        new()
        {
            HeldWhereTaken = true,
            ScaleOnDrag = null,
            DisableAfterDrop = false,
            ReturnToStartAfterDrop = false,
            HomeCurve = InOutSine,
            ReturnToStartTime = SlideBack,
            PickedUpQuietly = true,
        };

    /// <summary>
    /// Crust, tomato and cheese stack at 11, 12 and 13, above the peel at 8. The sauces and cut
    /// lines start inactive, and Pizza shows each when its step is done. The drag gets no id here,
    /// because CarryTo sets it anew for each place.
    /// </summary>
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
        var area = pizza.With(new CircleCollider { Radius = PizzaRadius, IsTrigger = true });
        return pizza.With(
            new Pizza
            {
                Crust = crust,
                Area = area,
                Tomato = tomato,
                Cheese = cheese,
                Toppings = holder,
                CutLines = lines,
                Drag = pizza.With(Carried()),
                Touch = pizza.With(new TouchPad()),
            }
        );
    }

    /// <summary>
    /// Lights, hands and smoke hang on the oven and are placed relative to it. The mouth and exit
    /// points are added to the kitchen instead, since MouthAt and ExitAt are kitchen coordinates.
    /// </summary>
    private static Oven Oven(SceneObject kitchen, SceneObject pizza)
    {
        var oven = kitchen.Add("Oven", OvenAt);
        oven.Sprite(Art["oven"], 1);
        // Its face, with the clock and the mouth, ends short of the bar; the long tunnel goes on behind the bar.
        oven.Add("Front").Sprite(Art["oven-front"], 2);
        var lights = oven.Add("Lights");
        lights.Sprite(Art["lights"], 3);
        var minutes = oven.Add("Minute hand", ClockAt);
        minutes.Sprite(Art["hand-minutes"], 4);
        var hours = oven.Add("Hour hand", ClockAt);
        hours.Sprite(Art["hand-hours"], 4);
        var smoke = oven.Add("Smoke", (6.15, 3.3)).Particles(PizzaParticles.Smoke(Art), order: 2);
        return oven.With(
            new Oven
            {
                Mouth = kitchen.Add("Mouth point", MouthAt),
                Exit = kitchen.Add("Exit point", ExitAt),
                Pizza = pizza,
                Lights = lights,
                MinuteHand = minutes,
                HourHand = hours,
                Smoke = smoke,
            }
        );
    }

    private static CuttingBoard Board(SceneObject kitchen, GameAudio cutSound)
    {
        kitchen.Place(Art["board"], BoardAt, order: 3);
        var middle = kitchen.Add("Board middle", BoardAt);
        middle.With(new CircleCollider { Radius = 1.2f, IsTrigger = true });
        var place = middle.With(new DropObject { Id = BoardId });
        var guides = GuideAngles.Select((angle, index) => Guide(kitchen, angle, index)).ToArray();

        var aim = kitchen.Add("Aim", BoardAt);
        aim.Sprite(Art["aim"], Front with { Order = 3 });
        // Lies on the aim's own x axis as its child, so turning the aim carries the tip round a
        // circle of radius 1.65, through the guides' catches.
        var tip = aim.Add("Tip", (AimLength, 0));
        tip.With(new Body { Kind = BodyKind.Kinematic });
        var sensor = tip.With(
            new CutSensor
            {
                Tip = tip.With(new CircleCollider { Radius = 0.12f, IsTrigger = true }),
                OnColour = Palette.Green,
                OffColour = Colour.White,
            }
        );
        var cutter = kitchen.Add("Cutter", CutterAt);
        cutter.Sprite(Art["cutter"], Front with { Order = 4 });
        return kitchen.With(
            new CuttingBoard
            {
                Cutter = cutter,
                Aim = aim,
                Guides = guides,
                Place = place,
                Sensor = sensor,
                CutSound = cutSound,
            }
        );
    }

    /// <summary>A guide through the board's middle, with a catch about thirty degrees wide at either end of it.</summary>
    private static CutGuide Guide(SceneObject kitchen, float angle, int index)
    {
        var guide = kitchen.Add($"Guide {index}", BoardAt);
        guide.LocalRotation = angle;
        guide.Sprite(Art["guide"], Front with { Order = 2 });
        // 2 * 1.65 * tan 15° is about 0.88, so a catch reaches 0.44 to either side of the guide's
        // line. The tip's own radius of 0.12 lets it touch about four degrees sooner.
        var width = 2 * AimLength * MathF.Tan(float.DegreesToRadians(CutDegrees));
        Collider End(float side) =>
            guide
                .Add(side < 0 ? "Near end" : "Far end", (side * AimLength, 0))
                .With(new BoxCollider { Size = (0.6, width), IsTrigger = true });
        // Both ends are offset along the guide's turned axis, so they lie on its line and the tip
        // can meet the guide from either side.
        return new(guide, [End(-1), End(1)]);
    }
}
