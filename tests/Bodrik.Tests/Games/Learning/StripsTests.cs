/*
 * Plays the TeacherImages scene with a scripted finger and checks how strips move, when the mended
 * picture is cheered and when the hint hand comes and goes. A slot knows the strip lying in it, a
 * strip knows its slot, and Belongs[i] is the strip that slot i wants, so a picture is mended once
 * the two agree at each index. Time passes only as a test waits, steps or uses the finger, which
 * lets positions and sounds be read at exact moments. The later tests first solve the two-strip
 * picture, and one goes on to four strips.
 */
using Bodrik.Games.Learning.Strips;

namespace Bodrik.Tests.Games.Learning;

public sealed class StripsTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so this starts a fresh scene each
    /// time and nothing carries over.
    /// </summary>
    private readonly Playthrough _run = new("TeacherImages");

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_tap_or_a_strip_let_go_below_the_row_changes_nothing_and_leaves_the_hint_on()
    {
        var game = _run.Find<Controller>();
        var hand = _run.WaitFor<Hand>(shown => shown.IsShown);
        // Positions are noted before any touch, so that even a small drift in a strip shows up
        // below.
        var before = game.Strips.Select(strip => (strip, strip.Object.Position)).ToList();

        foreach (var (strip, _) in before)
        {
            _run.Finger.Tap(strip.Window);
            _run.Finger.Drag(strip.Window, to: (0, -3.2));
        }
        _run.Wait(0.5f);

        Assert.All(before, was => Assert.Equal(was.Position, was.strip.Object.Position));
        // Asks the link both ways: the strip must still have a slot, and that slot must still hold
        // this same strip.
        Assert.All(before, was => Assert.Same(was.strip, was.strip.Slot?.Strip));
        Assert.True(hand.IsShown);
    }

    /// <summary>
    /// With two strips and neither in its place, the only possible order is the reversed one, so a
    /// single exchange has to mend it.
    /// </summary>
    [Fact]
    public void One_swap_mends_the_first_picture_and_the_next_has_three_strips_none_where_it_belongs()
    {
        var game = _run.Find<Controller>();
        _run.WaitUntil(() => game.Strips.Count == 2);

        _run.Finger.Drag(game.Strips[0].Window, to: game.Strips[1].Window);
        _run.WaitUntil(() => game.Strips.Count == 3);

        Assert.Equal((0.2f, 3), (game.Progress, game.StripCount));
        // Slot i is paired with the strip that belongs in it, so one strip dealt into its own
        // place fails the test.
        Assert.All(game.Slots.Zip(game.Belongs), pair => Assert.NotSame(pair.Second, pair.First.Strip));
    }

    [Fact]
    public void The_mended_picture_is_seen_whole_before_the_cheer_and_stays_through_it()
    {
        var game = _run.Find<Controller>();
        var cheering = _run.Find<ProgressEffects>().OffScreenCharacter;
        _run.WaitUntil(() => game.Strips.Count == 2);
        // A list of its own, so the first picture's strips can still be checked whatever the game
        // holds later.
        var strips = game.Strips.ToList();

        _run.Finger.Drag(strips[0].Window, to: strips[1].Window);
        // At 0.6 seconds the picture must be whole, its badges gone, and the cheer not yet begun;
        // the cheer then has 1.5 seconds more to start.
        _run.Wait(0.6f);
        Assert.All(strips, strip => Assert.Equal((1f, 0f), (strip.Picture.Tint.A, strip.Badge.Tint.A)));
        Assert.False(cheering.IsAnimating);

        _run.WaitUntil(() => cheering.IsAnimating, within: 1.5f);
        // Through the cheer and up to the next picture's cut, the board is never left empty.
        while (game.Strips.Count == 2)
        {
            Assert.All(strips, strip => Assert.True(strip.IsAlive() && strip.Picture.Tint.A == 1));
            _run.Step();
        }
        // The loop ends on the very step that brings the new strips, so this catches them fading
        // in from nothing.
        Assert.All(game.Strips, strip => Assert.Equal(1f, strip.Picture.Tint.A));
    }

    [Fact]
    public void With_four_strips_the_hand_carries_one_over_its_neighbours_to_its_slot_and_leaves_it_where_it_was()
    {
        var game = _run.Find<Controller>();
        while (game.StripCount < 4)
        {
            var round = game.StripCount;
            // The count alone is not enough: a drag made before the grips take touches would move
            // nothing.
            _run.WaitUntil(() => game.Strips.Count == round && game.Strips.All(strip => strip.Grip.Collider.Enabled));
            // Finds the first slot holding the wrong strip. The default has to be -1, because 0 is
            // a real slot: with 0 for "none", the loop would never end on a mended picture.
            while (
                Enumerable.Range(0, round).FirstOrDefault(i => game.Slots[i].Strip != game.Belongs[i], -1)
                    is var i
                        and >= 0
            )
            {
                _run.Finger.Drag(game.Belongs[i].Window, to: game.Slots[i].Strip!.Window);
                _run.Wait(0.4f);
            }
            // Without this wait the outer loop could go round again on the picture just solved.
            _run.WaitUntil(() => game.StripCount > round);
        }
        _run.WaitUntil(() => game.Strips.Count == 4);
        var hand = game.Hints.Hand;
        _run.WaitUntil(() => hand.IsShown, within: HandHints.Stuck + 2);
        var carried = game.Slots[^1].Strip!;
        var (home, order) = (game.Slots[^1].Position, carried.Group.Order);
        // The highest order among the other strips; the carried one must stay above it to be drawn
        // over them all.
        var others = game.Strips.Where(strip => strip != carried).Max(strip => strip.Group.Order);
        _run.WaitUntil(() => hand.Rig.Playing == "drag", within: 2);

        var moved = 0f;
        while (hand.Rig.Playing == "drag")
        {
            Assert.Equal(hand.Object.Position.X, carried.Object.Position.X, tolerance: 0.3f);
            Assert.True(carried.Group.Order > others, "The carried strip passed under its neighbours.");
            // Keeps the farthest the strip got to the right of home, since by the end of the drag
            // it may be back.
            moved = MathF.Max(moved, carried.Object.Position.X - home.X);
            _run.Step();
        }
        Assert.True(moved > 1, $"The strip went {moved:0.00} with the hand.");
        _run.Step();
        Assert.Equal((home, order), (carried.Object.Position, carried.Group.Order));

        // Taken by the child where it lies while the hand carries it, it is hers, over the rest, and lies as before after.
        _run.WaitUntil(() => hand.Rig.Playing == "drag" && Vec2.Distance(carried.Object.Position, home) > 0.5f);
        _run.Finger.Press(home);
        _run.Step(2);
        Assert.True(carried.Group.Order > others, "The strip she holds passed under its neighbours.");
        _run.Finger.MoveTo((0, -3.2));
        _run.Finger.Release();
        // Home again, and as it lay, once the hand that comes back after the miss has let go of it.
        _run.Wait(0.5f);
        _run.WaitUntil(() => hand.Rig.Playing != "drag");
        Assert.Equal((home, order), (carried.Object.Position, carried.Group.Order));
    }

    [Fact]
    public void In_a_later_picture_the_hand_comes_back_when_she_stops_and_a_strip_let_go_on_nothing_is_refused_and_slides_home()
    {
        var game = _run.Find<Controller>();
        _run.WaitUntil(() => game.Strips.Count == 2);
        _run.Finger.Drag(game.Strips[0].Window, to: game.Strips[1].Window);
        _run.WaitUntil(() => game.Strips.Count == 3);
        var hand = game.Hints.Hand;
        // Brackets the hand's return: still hidden one second before Stuck has passed, and shown
        // by one second after it.
        _run.Wait(HandHints.Stuck - 1);
        Assert.False(hand.IsShown);
        _run.WaitUntil(() => hand.IsShown, within: 2);
        var leftmost = game.Slots[^1];
        Assert.Equal(leftmost.Strip!.Object.Position, hand.Object.Position);

        var strip = leftmost.Strip;
        var home = strip.Object.Position;
        var refusals = _run.Sounds.Count(name => name == "common_wrong");
        _run.Finger.Press(strip.Window);
        Assert.False(hand.IsShown);
        _run.Finger.MoveTo((0, -3.2));
        _run.Finger.Release();
        // Two steps are far less than Stuck, so the hand is back because of the refusal and not
        // because she has waited.
        _run.Step(2);
        Assert.True(hand.IsShown);
        Assert.Equal(refusals + 1, _run.Sounds.Count(name => name == "common_wrong"));
        Assert.True(ProgressEffects.Get.ColorOverlay!.Object.IsActive, "Nothing showed that the strip was refused.");
        _run.WaitUntil(() => Vec2.Distance(strip.Object.Position, home) < 0.01f, within: 1, what: "the strip, home");

        // Lifted and let go where it lies, it is no mistake.
        _run.Finger.Tap(strip.Window);
        // The count is still one above the start: the miss was counted once, and this tap adds
        // nothing.
        Assert.Equal(refusals + 1, _run.Sounds.Count(name => name == "common_wrong"));
        Assert.Equal(leftmost, strip.Slot);
    }
}
