/*
 * Decorates a cake through the palette, a row of panels of which one is open at a time, with
 * arrows leading between them. The tests take the board from the Palette property, which waits
 * until it has settled, then tap arrows and choices and look at the sprites of the cake's layers,
 * at the pictures on the choices or at the hint hand. Each test has its own run, made with the
 * test object and ended by Dispose; the layout test swaps it for one of another screen size.
 */
using Bodrik.Core.Frame.Chrome;
using Bodrik.Core.Kit.Customisation;
using Bodrik.Games.Food.Baker;
using static Bodrik.Playtest.Seen;

namespace Bodrik.Tests.Games.Food;

public sealed class BakerTests : IDisposable
{
    private Playthrough _run = new("Baker");

    /// <summary>
    /// Each row is the size the game starts with, then the size the window is given while it runs.
    /// The first two rows keep their shape, the last two change it, so the layout has to follow.
    /// </summary>
    public static TheoryData<int, int, int, int> Shapes =>
        new()
        {
            { 1280, 720, 1280, 720 },
            { 1024, 768, 1024, 768 },
            { 1280, 720, 1024, 768 },
            { 1024, 768, 1680, 720 },
        };

    /// <summary>
    /// Waits on every read, so tests keep the result in a local.
    /// </summary>
    private PaletteBoard Palette
    {
        get
        {
            var palette = _run.WaitFor<PaletteBoard>(board => board.Object.IsActive);
            // The board's parent grows in; before its scale is exactly 1, positions and sizes are
            // not yet the final ones.
            _run.WaitUntil(() => palette.Object.Parent!.LocalScale.X == 1);
            return palette;
        }
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_palette_comes_with_its_first_panel_and_only_the_arrow_onwards()
    {
        var palette = Palette;
        Assert.True(palette.Panels[0].IsActive);
        Assert.All(palette.Panels.Skip(1), panel => Assert.False(panel.Active));
        Assert.Equal((false, true), (palette.BackArrow.Active, palette.NextArrow.Active));

        _run.Finger.Tap(palette.NextArrow);
        Assert.Equal((1, true), (palette.Current, palette.BackArrow.Active));
        // Has to be read straight after the tap, while the arrow is still growing.
        Assert.True(palette.BackArrow.LocalScale.X < 1, "The back arrow grows in.");
    }

    [Fact]
    public void The_arrows_stop_at_either_end()
    {
        var palette = Palette;
        // Calls the board directly, since the back arrow is not active on the first panel and a
        // tap could not ask for this step.
        palette.TurnBack();
        Assert.Equal((0, false), (palette.Current, palette.BackArrow.Active));

        // Two presses more than are needed: with five panels, four reach the last and the other
        // two must change nothing.
        for (var press = 0; press < palette.Panels.Count + 1; press++)
            palette.TurnForward();
        var last = palette.Panels.Count - 1;
        Assert.Equal((last, false, true), (palette.Current, palette.NextArrow.Active, palette.Panels[last].Active));
        Assert.Single(palette.Panels, panel => panel.Active);
    }

    [Fact]
    public void Each_panel_changes_its_own_layer_of_the_cake()
    {
        var palette = Palette;
        var icing = _run.Find("Icing").Get<Sprite>()!;
        var topper = _run.Find("Topper").Get<Sprite>()!;
        Assert.Null(icing.Drawing);

        _run.Finger.Tap(palette.NextArrow);
        var pink = palette.Panels[1].FindAll<SpritePicker>()[1];
        _run.Finger.Tap(pink);
        Assert.Equal(pink.SpritePick, icing.Drawing);
        Assert.Null(topper.Drawing);

        // Panel 1 is open already, so the loop starts at 1 and makes two taps fewer than there are
        // panels, which ends on the last.
        for (var panel = 1; panel < palette.Panels.Count - 1; panel++)
            _run.Finger.Tap(palette.NextArrow);
        var crown = palette.Panels[^1].FindAll<SpritePicker>()[^1];
        _run.Finger.Tap(crown);
        Assert.Equal(crown.SpritePick, topper.Drawing);
    }

    [Fact]
    public void A_shower_of_sprinkles_falls_and_is_gone()
    {
        var palette = Palette;
        for (var panel = 0; panel < 3; panel++)
            _run.Finger.Tap(palette.NextArrow);
        _run.Finger.Tap(palette.Panels[3].FindAll<ParticlePicker>()[0]);

        Assert.NotEmpty(_run.FindAll<Particles>(shower => shower.Object.Name.StartsWith("Shower ")));
        // The showers must remove themselves within this time; the same search that found them
        // before now has to come back empty.
        _run.Wait(1.5f);
        Assert.Empty(_run.FindAll<Particles>(shower => shower.Object.Name.StartsWith("Shower ")));
    }

    [Fact]
    public void A_child_who_follows_only_the_hand_decorates_every_layer_and_finishes_the_cake()
    {
        var palette = Palette;
        var game = _run.Find<Controller>();
        var hand = game.GetHand();
        _run.WaitUntil(() => hand.IsShown, within: 0.5f);

        _run.Finger.FollowTheHand(hand, until: () => game.GameFinished, within: 90);

        // The sponge is not listed, because these four are the layers laid on top of it. A layer
        // without a drawing would mean that the hand led past its panel.
        var layers = new[] { "Icing", "Pattern", "Sprinkles", "Topper" };
        Assert.All(layers, layer => Assert.NotNull(_run.Find(layer).Get<Sprite>()!.Drawing));
        Assert.Equal(palette.Panels.Count - 1, palette.Current);
    }

    [Fact]
    public void The_hand_goes_at_a_touch_and_comes_back_to_what_is_left_to_do_once_she_stops()
    {
        var palette = Palette;
        var hand = _run.Find<Controller>().GetHand();
        _run.WaitUntil(() => hand.IsShown, within: 0.5f);
        Assert.Contains(hand.Object.Position, palette.Choices.Select(choice => choice.Position));

        // A touch on nothing in particular puts the hand away for a while; it then shows the choices again.
        _run.Finger.Tap((-5, 2.5));
        Assert.False(hand.IsShown);
        // Together with the next wait this sets the bounds: the hand is still away 4 s after the
        // touch and back before 5.5 s.
        _run.Wait(4);
        Assert.False(hand.IsShown);
        _run.WaitUntil(() => hand.IsShown, within: 1.5f);
        Assert.Contains(hand.Object.Position, palette.Choices.Select(choice => choice.Position));

        // A choice made leads on soon to the arrow, and on the last panel to the tick.
        _run.Finger.Tap(palette.Choices.First());
        _run.WaitUntil(() => hand.IsShown, within: 2);
        Assert.Equal(palette.NextArrow.Position, hand.Object.Position);
        _run.Finger.Tap(palette.NextArrow);
        _run.WaitUntil(() => hand.IsShown, within: 2);
        Assert.Contains(hand.Object.Position, palette.Choices.Select(choice => choice.Position));

        // Back on a panel already chosen from, the way on is what is left.
        _run.Finger.Tap(palette.BackArrow);
        _run.WaitUntil(() => hand.IsShown, within: 2);
        Assert.Equal(palette.NextArrow.Position, hand.Object.Position);

        // The panels in between are passed without a choice, so the tick at the end depends on the
        // choice made on the last panel alone.
        while (palette.Current < palette.Panels.Count - 1)
            _run.Finger.Tap(palette.NextArrow);
        _run.Finger.Tap(palette.Choices.Last());
        _run.WaitUntil(() => hand.IsShown, within: 2);
        Assert.Equal(_run.Find("tick").Position, hand.Object.Position);
    }

    [Fact]
    public void Every_choice_of_a_decoration_shows_it_on_the_cake_as_it_is_made_so_far()
    {
        var palette = Palette;
        // Single also checks that just one choice matches; none or two would throw.
        _run.Finger.Tap(palette.Choices.Single(choice => Shows(choice, "sponge-strawberry")));
        _run.Finger.Tap(palette.NextArrow);
        // The second condition asks that the chocolate choice has already dropped the vanilla
        // sponge for the strawberry one picked before.
        _run.Finger.Tap(
            palette.Choices.Single(choice => Shows(choice, "icing-chocolate") && !Shows(choice, "sponge-vanilla"))
        );

        // The panels not yet opened follow too, and show each layer whole, not faded out.
        var decorations = palette.Panels.Skip(1).Take(3).SelectMany(ChoicesOf).ToList();
        // Fixes the number of choices on panels 1 to 3, so that the checks below cannot pass on a
        // short or empty list.
        Assert.Equal(6 + 6 + 4, decorations.Count);
        Assert.All(
            decorations,
            choice => Assert.True(Shows(choice, "sponge-strawberry"), $"{choice.Name} shows another sponge")
        );
        // Starts one panel later than the check before, as the choices on the icing panel each
        // show an icing of their own.
        Assert.All(
            palette.Panels.Skip(2).Take(2).SelectMany(ChoicesOf),
            choice => Assert.True(Shows(choice, "icing-chocolate"), $"{choice.Name} shows another icing")
        );

        // Panels not yet opened are inactive, hence inactiveToo. An object may carry more than one
        // picker, and Distinct counts it once.
        static IEnumerable<SceneObject> ChoicesOf(SceneObject panel) =>
            panel.FindAll<Picker>(inactiveToo: true).Select(picker => picker.Object).Distinct();

        static bool Shows(SceneObject choice, string drawing) =>
            choice
                .FindAll<Sprite>(inactiveToo: true)
                .Any(sprite => sprite.Drawing?.Name == drawing && sprite.Alpha == 1);
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_button_of_every_panel_is_whole_on_screen_apart_from_the_others_and_clear_of_the_chrome(
        int width,
        int height,
        int resizedWidth,
        int resizedHeight
    )
    {
        // The run made with the test object has the default size, so it is ended before another
        // takes its place; Dispose then ends the new one.
        _run.Dispose();
        _run = new("Baker", new() { Size = (width, height) });
        var palette = Palette;
        _run.Game.Display.WindowSize = (resizedWidth, resizedHeight);
        _run.Wait(0.5f);

        var chrome = _run.Find<UIController>();
        // Measured once, after the resize has settled, because the chrome stays in place while the
        // panels turn.
        List<Rect> corners =
        [
            .. chrome.Object.FindAll<AppDefaultButton>().Where(button => button.Object.IsActive).Select(OnScreen),
            OnScreen(chrome.LogoContainer.Find<Rig>()!),
        ];
        // Walks the panels by the arrow itself and stops at the panel where it is no longer
        // active, after that panel has been checked.
        while (true)
        {
            var buttons = palette.Object.FindAll<AppDefaultButton>().Where(button => button.Object.IsActive).ToList();
            foreach (var button in buttons)
            {
                var seen = Picture(button);
                var name = $"{button.Object.Name} on panel {palette.Current}";
                Assert.True(InView.IsWhole(button.Object), $"{name} is cut by the edge");
                Assert.False(corners.Exists(seen.Overlaps), $"{name} lies under the chrome");
                // Compares the drawn pictures, not the areas that take taps, and lists the names
                // of the neighbours so that a failure tells which ones touch.
                var touching = buttons.Where(other => other != button && Picture(other).Overlaps(seen));
                Assert.Empty(touching.Select(other => other.Object.Name));
            }
            if (!palette.NextArrow.Active)
                break;
            _run.Finger.Tap(palette.NextArrow);
        }

        static Rect Picture(AppDefaultButton button) => OnScreen(button.Visual.Find<Sprite>()!);
    }
}
