/*
 * Plays the pizza game from the shop to the counter through a simulated finger, and checks its
 * rules, its hint hand and its layout. Each test works on its own Playthrough and looks the
 * controller up through it. PizzaCook takes the routine steps in the game's order (ToKitchen,
 * Make, ToBoard, CutAll, HandOver), so a test calls it just as far as the state it needs and then
 * makes the move under test with the finger. Many moves take game time, so the tests wait for a
 * state before they act on it or check it.
 */
using Bodrik.Core.Frame.Chrome;
using Bodrik.Games.Food.Pizza;
using Bodrik.Playtest.Food;

namespace Bodrik.Tests.Games.Food;

public sealed class PizzaTests : IDisposable
{
    private readonly Playthrough _run = new("Pizza");

    private Controller Game => _run.Find<Controller>();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_bare_pizza_is_refused_and_loses_after_a_bake_that_turns_the_clock_hands_whole()
    {
        new PizzaCook(_run, _run.Finger).Serve(withToppings: false, stumble: false);

        // WaitForFinish plays on to the end of the game, so it has to come before the score and
        // the oven are read.
        Assert.False(_run.WaitForFinish().Won);
        Assert.Equal(-3, Game.LastScore);
        var oven = Game.Kitchen.Oven;
        // The angles are compared as they stand, not reduced to one turn: a minute hand at 0 looks
        // the same as one at -720, but would fail here.
        Assert.Equal((-720f, -320f), (oven.MinuteHand.LocalRotation, oven.HourHand.LocalRotation));
        Assert.False(oven.Lights.Active);
    }

    [Fact]
    public void Only_the_customer_at_the_counter_takes_the_pizza_and_a_bowl_refuses_a_tap_before_the_dough()
    {
        _run.WaitUntil(() => Game.Shop.Bubble.IsOpen, within: 8);
        Assert.Equal(
            [Game.Customer.Character],
            Game.Shop.Customers.Select(customer => customer.Character).Where(customer => customer.TapArea.Enabled)
        );
        _run.Finger.Tap(Game.Shop.Bubble);
        // The ticket alone is not enough: the kitchen view must also have come to rest at Y 0
        // before its bowls are tapped.
        _run.WaitUntil(() => Game.Kitchen.Ticket.IsActive && Game.Kitchen.View.LocalPosition.Y == 0);

        _run.Finger.Tap(Game.Kitchen.Bowls[0]);
        Assert.Null(Game.Chosen);
        Assert.Contains("school_knock", _run.Sounds);
        _run.Finger.Tap(Game.Kitchen.Dough[0]);
        _run.Finger.Tap(Game.Kitchen.Bowls[0]);
        Assert.Equal(Game.Kitchen.Bowls[0], Game.Chosen);
    }

    [Fact]
    public void The_peel_stays_put_until_there_is_dough_on_it()
    {
        new PizzaCook(_run, _run.Finger).ToKitchen();
        var peel = Game.Kitchen.Peel;
        var at = peel.Object.Position;

        // This is the same drop point that starts the bake once the pizza is made, so only the
        // missing dough can be what holds the peel back.
        _run.Finger.Drag(peel.Handle.Position, Game.Kitchen.Oven.Mouth.Position - (2.5, 0));

        Assert.Equal((at, Stage.Dough), (peel.Object.Position, Game.Stage));
    }

    [Fact]
    public void A_cut_counts_only_on_the_present_guide_and_the_box_takes_only_a_pizza_let_go_on_it()
    {
        var cook = BarePizzaOnTheBoard();
        var board = Game.Kitchen.Board;

        // No cut has been made, so the first guide is the present one; a cut along the second
        // guide's angle must leave both the count and the drawn lines untouched.
        cook.Cut(board.Guides[1].Line.LocalRotation);
        _run.WaitUntil(() => !board.IsBusy);
        Assert.Equal(0, board.CutsMade);
        Assert.All(Game.Pizza.CutLines, line => Assert.False(line.Active));

        cook.CutAll(stumble: false);
        _run.WaitUntil(() => Game.Pizza.Area.Enabled);
        var onBoard = Game.Pizza.Object.Position;
        // A drop 0.3 to the side is still far from the box, so the pizza must go back to exactly
        // where it lay, ready to be picked up again.
        _run.Finger.Drag(Game.Pizza, onBoard + (0.3, 0));
        _run.Wait(0.5f);
        Assert.True(Game.Pizza.Drag.CanBePickedUp);
        Assert.Equal(onBoard, Game.Pizza.Object.Position);
        Assert.False(Game.Boxed.Object.IsActive);
    }

    [Fact]
    public void The_cutter_stays_wholly_on_screen_while_it_is_aimed_past_the_edge_and_where_its_cut_ends()
    {
        BarePizzaOnTheBoard();
        var (board, cutter) = (Game.Kitchen.Board, Game.Kitchen.Board.Cutter);
        var pivot = board.Aim.Position;

        _run.Finger.Press(pivot + (0, 1));
        // Aiming 2.75 below the pivot would carry part of the cutter off the screen if it simply
        // followed the finger. The aim then returns above the pivot before the release, because
        // the release is what makes the cut.
        _run.Finger.MoveTo(pivot + (0, -2.75));
        Assert.True(InView.IsWhole(cutter), $"the cutter aimed at the foot of the screen stands at {cutter.Position}");
        _run.Finger.MoveTo(pivot + (0, 1.85));
        _run.Finger.Release();

        // The first guide is upright: a cut from above rolls down past the pizza.
        _run.WaitUntil(() => board.CutsMade == 1 && !board.IsBusy);
        // Resting more than 1 below the pivot proves that the cutter rolled right across; without
        // this, a cutter that never left the top would also pass the check that it is whole on
        // screen.
        Assert.True(cutter.Position.Y < pivot.Y - 1, $"the cutter stopped at {cutter.Position}");
        Assert.True(InView.IsWhole(cutter), $"the cutter came to rest at {cutter.Position}");
    }

    [Fact]
    public void The_cut_pizza_and_the_box_go_no_further_than_the_screens_edge()
    {
        var cook = BarePizzaOnTheBoard();
        cook.CutAll(stumble: false);
        // The stage by itself does not mean that the pizza can be touched, so its area must be
        // enabled as well before the finger presses on it.
        _run.WaitUntil(() => Game.Stage == Stage.Boxing && Game.Pizza.Area.Enabled);
        var pizza = Game.Pizza.Object;
        _run.Finger.Press(pizza.Position);
        _run.Finger.MoveTo(pizza.Position + (0, -2.7));
        Assert.True(InView.IsWhole(pizza), $"the pizza held at the foot of the screen stands at {pizza.Position}");
        // The finger lifts away from the box here, which leaves the pizza unboxed for the next
        // drag.
        _run.Finger.Release();

        _run.Finger.Drag(Game.Pizza, Game.Kitchen.Box);
        var box = Game.Boxed;
        _run.WaitUntil(() => box.Object.IsActive && box.IsOffered);
        _run.Finger.Press(box);
        // The finger stops 0.05 inside the corner of the view, so a box centred on it would be
        // mostly off screen; it has to stop short of the finger.
        _run.Finger.MoveTo(Camera.Main.View.Min + (0.05, 0.05));
        Assert.True(InView.IsWhole(box.Object), $"the box held in the corner stands at {box.Object.Position}");
    }

    [Fact]
    public void Each_press_lays_one_piece_over_the_last_within_the_crust_and_the_third_clears_its_icon()
    {
        var cook = new PizzaCook(_run, _run.Finger);
        cook.ToKitchen();
        cook.Make(withToppings: false, stumble: false);
        var (pizza, bowl, icon) = (Game.Pizza, Game.Kitchen.Bowls[0], Game.Kitchen.Icons[0].Object);
        _run.Finger.Tap(bowl);

        // This tap lands 1.2 from the centre, outside the crust's limit, and the piece is expected
        // at a distance of 1 from it: pulled in, not refused.
        _run.Finger.Tap(pizza.Object.Position + (1.2, 0));
        _run.Finger.Tap(pizza.Object.Position);
        Assert.True(icon.Active);
        _run.Finger.Tap(pizza.Object.Position + (0, 0.5));
        Assert.False(icon.Active);

        var pieces = pizza.Toppings.Children;
        // Children come in the order they were laid, so rising sorting orders mean that each new
        // piece is drawn over the one before.
        Assert.Equal([16, 17, 18], pieces.Select(piece => piece.Get<Sprite>()!.Sorting.Order));
        Assert.Equal(1, pieces[0].LocalPosition.Length, 3);
        Assert.Equal((3, 3), (bowl.PiecesAdded, Game.IconsLeft));
    }

    /// <summary>
    /// Leaves an untopped, baked pizza on the board with no cuts made. The three steps must run in
    /// this order, since each starts from the state the last one leaves; the cook is returned so
    /// that the caller can go on cutting.
    /// </summary>
    private PizzaCook BarePizzaOnTheBoard()
    {
        var cook = new PizzaCook(_run, _run.Finger);
        cook.ToKitchen();
        cook.Make(withToppings: false, stumble: false);
        cook.ToBoard(stumble: false);
        return cook;
    }
}

/// <summary>A child who follows the hand: it shows each move as it works, and comes back to a child who waits or goes wrong.</summary>
public sealed class PizzaHandTests : IDisposable
{
    /// <summary>
    /// Not readonly, because the test that runs at several window sizes puts its own run here. The
    /// properties below read the field on each use, so they follow the change.
    /// </summary>
    private Playthrough _run = new("Pizza");

    private Controller Game => _run.Find<Controller>();
    private Hand Hand => Game.GetHand();
    private Finger Finger => _run.Finger;

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void Doing_only_what_the_hand_shows_serves_the_pizza(int width, int height)
    {
        // The field initialiser has already started a run at the default size. It is closed here
        // because Dispose will later reach only the run that takes its place.
        _run.Dispose();
        _run = new("Pizza", new() { Size = (width, height) });
        var child = new HandFollower();

        _run.Play(child);

        Assert.True(Game.LastScore >= 2, string.Join("\n", child.Made));
    }

    [Fact]
    public void At_each_step_the_hand_goes_at_a_touch_and_comes_back_after_five_seconds_untouched()
    {
        var cook = new PizzaCook(_run, Finger);
        _run.WaitUntil(() => Game.Shop.Bubble.IsOpen, within: 8);
        ComesBack("the order");
        cook.ToKitchen();
        ComesBack("the dough");
        Finger.Tap(Game.Kitchen.Dough[0]);
        ComesBack("the first bowl");
        Finger.Tap(Game.Kitchen.Bowls[0]);
        ComesBack("the first bowl's pieces");
        // The dough is laid and a bowl is chosen by now, so Make carries on from a half-done pizza
        // instead of starting afresh.
        cook.Make(withToppings: true, stumble: false);
        ComesBack("the peel");

        // The peel goes into the oven with the hand, and is back at the handle as it lifts.
        var peel = Game.Kitchen.Peel;
        var home = peel.Object.Position;
        var mouth = peel.Mouth.Col.Bounds;
        _run.WaitUntil(
            () => mouth.Contains(Game.Pizza.Object.Position),
            what: "the pizza in the oven's mouth with the hand"
        );
        Assert.Equal("drag", Hand.Rig.Playing);
        _run.WaitUntil(() => Hand.Rig.Playing != "drag");
        Assert.Equal(home, peel.Object.Position);

        // The hand only showed the move and put the peel back, so the cook still has to bake the
        // pizza for real.
        cook.ToBoard(stumble: false);
        cook.CutAll(stumble: false);
        _run.WaitUntil(() => Game.Stage == Stage.Boxing && Game.Pizza.Area.Enabled);
        ComesBack("the box");
        Finger.Drag(Game.Pizza, Game.Kitchen.Box);
        _run.WaitUntil(() => Game.Boxed.IsOffered);
        ComesBack("the customer");
    }

    [Fact]
    public void A_finger_that_comes_down_where_the_hand_took_the_peel_takes_it_while_the_hand_has_it_at_the_oven()
    {
        var cook = new PizzaCook(_run, Finger);
        cook.ToKitchen();
        cook.Make(withToppings: true, stumble: false);
        var peel = Game.Kitchen.Peel;
        // Both positions are read before the hand sets off, because the handle travels with the
        // peel and would later give a point near the oven.
        var (home, handle) = (peel.Object.Position, peel.Handle.Position);
        _run.WaitUntil(() => Hand.Rig.Playing == "drag" && Vec2.Distance(peel.Object.Position, home) > 3);

        // The finger comes down on the handle's old place, over 3 units from where the peel now
        // is. Reaching the baking stage shows that the peel was given to the finger all the same.
        Finger.Drag(handle, Game.Kitchen.Oven.Mouth.Position - (2.5, 0));

        Assert.Equal(Stage.Baking, Game.Stage);
    }

    public static TheoryData<string> LetGoAmiss => ["peel", "pizza", "box"];

    [Theory]
    [MemberData(nameof(LetGoAmiss))]
    public void What_is_let_go_off_its_place_shakes_glides_back_and_the_hand_comes_back_as_the_finger_lifts(
        string piece
    )
    {
        var cook = new PizzaCook(_run, Finger);
        cook.ToKitchen();
        cook.Make(withToppings: true, stumble: false);
        // The pizza case needs the stage between oven and board, so it bakes by a direct drag;
        // ToBoard would also carry out the very move that is to go wrong here.
        if (piece == "pizza")
        {
            Finger.Drag(Game.Kitchen.Peel.Handle.Position, Game.Kitchen.Oven.Mouth.Position - (2.5, 0));
            _run.WaitUntil(() => Game.Stage == Stage.ToBoard, what: "the pizza out of the oven");
        }
        if (piece == "box")
        {
            cook.ToBoard(stumble: false);
            cook.CutAll(stumble: false);
            cook.HandOver(stumble: false, handOver: false);
        }
        // The third value is an offset from where the piece is taken. For the box it is worked out
        // backwards, so that takenAt + wrong lands 3 above a customer who is not being served.
        var (drag, takenAt, wrong) = piece switch
        {
            "peel" => (Game.Kitchen.Peel.Drag, Game.Kitchen.Peel.Handle.Position, (1, 2.5)),
            "pizza" => (Game.Pizza.Drag, Game.Pizza.Object.Position, (0, 2)),
            _ => (Game.Boxed.Drag, Game.Boxed.Object.Position, Others().Position + (0, 3) - Game.Boxed.Object.Position),
        };
        _run.WaitUntil(() => Hand.IsShown);
        var home = drag.Object.Position;

        Finger.Drag(takenAt, takenAt + wrong);

        Assert.Contains("school_knock", _run.Sounds);
        // The limit of 0.2 is far below the idle wait of HandHints.Stuck, so the hand can pass
        // only if the mistake itself brings it back.
        _run.WaitUntil(() => Hand.IsShown, within: 0.2f, what: "the hand back as the finger lifts");
        _run.Wait(0.5f);
        Assert.Equal(home, drag.Object.Position);
        Assert.Equal(0, drag.Object.LocalRotation);
        // No score means that a box offered to the wrong customer has not ended the game.
        Assert.Null(Game.LastScore);
        // The hand takes it again from where it glided back to.
        _run.WaitUntil(() => Hand.Rig.Playing == "drag");
        // HitAt works in screen coordinates, hence the conversion. The hand must point at a spot
        // where a real touch would pick up this same piece.
        Assert.Equal(drag.Col, _run.Game.Pointer.HitAt(Camera.Main.WorldToScreen(Hand.Object.Position)));
    }

    // One of the two customers behind the one at the counter.
    private SceneObject Others() =>
        Game.Shop.Customers.First(customer => customer.Character != Game.Customer.Character).Character.Object;

    /// <summary>
    /// Leaves the game at the same step with the hand shown, so the caller can make its next move
    /// straight away.
    /// </summary>
    private void ComesBack(string step)
    {
        _run.WaitUntil(() => Hand.IsShown, within: 3, what: $"the hand at {step}");
        var view = Camera.Main.View;
        // A spot near the upper left corner, meant to count as a touch without making any move in
        // the step being tested.
        Finger.Tap((view.Min.X + 1.2f, view.Max.Y - 2.2f));
        Assert.False(Hand.IsShown, $"The hand stayed at {step} as the screen was touched.");
        // The return is bracketed from both sides: still hidden 0.5 before Stuck, shown by 0.5
        // after it. With a wait of five seconds that is between 4.5 and 5.5.
        _run.Wait(HandHints.Stuck - 0.5f);
        Assert.False(Hand.IsShown, $"The hand came back at {step} before five seconds.");
        _run.WaitUntil(() => Hand.IsShown, within: 1, what: $"the hand back at {step}");
    }
}

/// <summary>What a child must see or touch in each view of the pizzeria, whole on the screen and clear of the chrome.</summary>
public sealed class PizzaLayoutTests
{
    /// <summary>
    /// Starting size, then the size the window is changed to. The first two rows keep their size;
    /// the last two switch between the wide and the narrower shape after the game has loaded.
    /// </summary>
    public static TheoryData<int, int, int, int> Shapes =>
        new()
        {
            { 1280, 720, 1280, 720 },
            { 1024, 768, 1024, 768 },
            { 1024, 768, 1280, 720 },
            { 1280, 720, 1024, 768 },
        };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Nothing_to_see_or_touch_is_cut_by_the_edge_or_lies_under_the_chrome(
        int width,
        int height,
        int resizedWidth,
        int resizedHeight
    )
    {
        using var run = new Playthrough("Pizza", new() { Size = (width, height) });
        var game = run.Find<Controller>();
        run.Game.Display.WindowSize = (resizedWidth, resizedHeight);
        var cook = new PizzaCook(run, run.Finger);
        var kitchen = game.Kitchen;
        // Faults are gathered and asserted once at the end, so a single run reports the trouble in
        // all four views. Each Check measures at the moment of the call, so it must run while its
        // view is showing.
        List<string> faults = [];

        run.WaitUntil(() => game.Shop.Bubble.IsOpen, within: 8);
        Check("the shop", [game.Shop.Bubble, .. game.Shop.Icons]);
        cook.ToKitchen();
        Check(
            "the kitchen",
            [
                kitchen.Ticket.Find<Sprite>()!,
                .. kitchen.Dough,
                .. kitchen.Bowls,
                .. kitchen.Pots,
                kitchen.Peel,
                OvenFront(),
                kitchen.Peel.Mouth.Col,
            ]
        );
        cook.Make(withToppings: true, stumble: false);
        cook.ToBoard(stumble: false);
        Check("the board", [kitchen.Board.Cutter.Find<Sprite>()!, kitchen.Box, game.Pizza]);
        cook.CutAll(stumble: false);
        cook.HandOver(stumble: false, handOver: false);
        Check("the counter", [game.Boxed]);

        Assert.Empty(faults);

        // The oven is a long tunnel, which goes on behind the bar; its face with the mouth must be seen whole.
        Sprite OvenFront() => kitchen.Oven.Object.Descendant("Front")!.Get<Sprite>()!;

        void Check(string view, IEnumerable<Component> parts)
        {
            var screen = run.Game.Display.View;
            var chrome = Chrome(run, game);
            foreach (var part in parts)
            {
                // A place that shows nothing of its own is seen by where it takes what is let go.
                var seen = part is Collider area
                    ? new Rect(Camera.Main.WorldToScreen(area.Bounds.Min), Camera.Main.WorldToScreen(area.Bounds.Max))
                    : Seen.OnScreen(part);
                // Both opposite corners inside the screen mean that the whole rectangle is inside.
                if (!screen.Contains(seen.Min) || !screen.Contains(seen.Max))
                    faults.Add($"{part.Object.Name} in {view} is cut by the edge at {seen}");
                // When no corner overlaps, FirstOrDefault gives the default value, which the
                // HasArea pattern turns away; otherwise every clear part would be reported.
                if (chrome.FirstOrDefault(corner => corner.Overlaps(seen)) is { HasArea: true } under)
                    faults.Add($"{part.Object.Name} in {view} at {seen} lies under the chrome at {under}");
            }
        }
    }

    /// <summary>
    /// Measures the chrome afresh for each view. Inactive containers, inactive visuals and visuals
    /// without area are left out, since nothing of them can cover a part.
    /// </summary>
    private static List<Rect> Chrome(Playthrough run, Controller game)
    {
        var chrome = run.Find<UIController>();
        return
        [
            .. new[] { chrome.BackContainer, chrome.LogoContainer, game.Bar!.Object }
                .Where(part => part.IsActive)
                .SelectMany(part => part.FindAll<Visual>())
                .Where(visual => visual.Bounds.HasArea && visual.Object.IsActive)
                .Select(visual => Seen.OnScreen(visual, visual.LocalBounds)),
        ];
    }
}
