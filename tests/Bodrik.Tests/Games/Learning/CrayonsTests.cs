/*
 * Plays "TeacherCrayons" and checks how crayons are sorted into the boxes of their colour, how
 * they fly home and how the hand shows the way. The tests share a field, not a run: xUnit makes a
 * new instance for each test and disposes it afterwards, so each starts on a fresh scene. A crayon
 * put away leaves the Controller's Crayons, and several tests use this as the sign that a drop was
 * accepted.
 */
using Bodrik.Games.Learning.Crayons;

namespace Bodrik.Tests.Games.Learning;

public sealed class CrayonsTests : IDisposable
{
    private readonly Playthrough _run = new("TeacherCrayons");

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_dozen_crayons_two_to_four_a_box_and_a_box_shuts_with_its_last_while_the_others_wait_at_their_size()
    {
        var game = _run.Find<Controller>();
        _run.Wait(0.5f);
        // Counted before the first drag, because the numbers shrink as crayons are put away.
        var counts = game.Boxes.Select(box => game.Crayons.Count(crayon => crayon.Color == box.Color)).ToList();
        Assert.Equal(12, game.Crayons.Count);
        Assert.All(counts, count => Assert.InRange(count, 2, 4));

        var box = game.Boxes[0];
        var size = box.Object.LocalScale;
        // The copy is needed since each accepted drop takes a crayon out of the list being walked.
        foreach (var crayon in game.Crayons.Where(crayon => crayon.Color == box.Color).ToList())
            _run.Finger.Drag(crayon, to: box);

        Assert.True(box.IsClosed);
        Assert.All(game.Boxes.Skip(1), other => Assert.False(other.IsClosed));
        // Progress goes by crayons, not boxes: three of the twelve put away would give 0.25.
        Assert.Equal((float)counts[0] / 12, game.Progress, 0.0001);
        // The crayons held hang from the box's first slots, in the same order and with none
        // skipped.
        Assert.Equal(box.Zone.Slots.Take(counts[0]), box.Zone.Held.Select(crayon => crayon.Parent));
        _run.Wait(1);
        Assert.Equal(size, box.Object.LocalScale);
    }

    [Fact]
    public void A_crayon_flying_home_can_be_caught_on_the_way_and_put_away()
    {
        var game = _run.Find<Controller>();
        _run.Wait(0.5f);
        var crayon = game.Crayons[0];
        var home = crayon.Object.Position;

        // A spot away from its box, so the crayon is sent back.
        _run.Finger.Drag(crayon, to: (-2.6, 2.8));
        _run.Wait(0.3f);
        var caught = crayon.Object.Position;
        Assert.True(Vec2.Distance(caught, home) > 0.5f, "It was still on its way.");
        // The finger goes for the point where the crayon was seen in the air, not for the place it
        // is flying to.
        _run.Finger.Drag(caught, to: game.Boxes.First(box => box.Color == crayon.Color));

        Assert.DoesNotContain(crayon, game.Crayons);
    }

    [Fact]
    public void After_the_first_crayon_put_away_the_hand_comes_back_to_another_when_she_stops()
    {
        var game = _run.Find<Controller>();
        var hand = game.Hints.Hand;
        _run.WaitUntil(() => hand.IsShown);
        var box = game.Boxes[0];
        var crayon = game.Crayons.First(each => each.Color == box.Color);
        _run.Finger.Drag(crayon.Drag, to: box.Object.Position);
        _run.WaitUntil(() => !game.Crayons.Contains(crayon));
        Assert.False(hand.IsShown);

        // The wait is a little longer than the hint's own delay, to leave room for the frame on
        // which it appears.
        _run.WaitUntil(() => hand.IsShown, within: HandHints.Stuck + 1);
        Assert.Contains(game.Crayons, lying => lying.Object.Position == hand.Object.Position);
    }

    [Fact]
    public void Every_crayon_lies_clear_of_the_bottom_edge_and_the_hand_carries_the_one_it_shows_over_the_rest_to_its_box()
    {
        var game = _run.Find<Controller>();
        var hand = game.Hints.Hand;
        _run.WaitUntil(() => hand.IsShown);
        var bottom = _run.Find<Camera>().View.Min.Y;
        Assert.All(
            game.Crayons,
            crayon => Assert.True(crayon.Fill.Bounds.Min.Y > bottom + 0.1f, $"{crayon.Fill.Bounds}")
        );

        // Single also proves that the hand stands exactly on one crayon and that no two lie in the
        // same place.
        var shown = game.Crayons.Single(crayon => crayon.Object.Position == hand.Object.Position);
        // Kept from before the show, to prove at the end that it put the crayon back in its place
        // and in its drawing order.
        var (home, order) = (shown.Object.Position, shown.Group.Order);
        var box = game.Boxes.Single(each => each.Color == shown.Color).Object.Position;
        _run.WaitUntil(() => hand.Rig.Playing == "drag", within: 2);
        var nearest = float.MaxValue;
        // Checked at each step of the drag, because the end alone would not tell whether the
        // crayon lagged behind or slid under another on the way.
        while (hand.Rig.Playing == "drag")
        {
            Assert.True(
                Vec2.Distance(hand.Object.Position, shown.Object.Position) < 0.3f,
                "The crayon was left behind."
            );
            Assert.True(game.Crayons.All(other => other == shown || other.Group.Order < shown.Group.Order));
            // The closest approach is kept, so the test need not know on which frame the hand
            // arrives.
            nearest = MathF.Min(nearest, Vec2.Distance(shown.Object.Position, box));
            _run.Step();
        }
        Assert.True(nearest < 0.5f, $"The crayon came within {nearest:0.00} of its box.");
        Assert.Equal((home, order), (shown.Object.Position, shown.Group.Order));
    }
}
