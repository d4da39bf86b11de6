using Bodrik.Games.Learning.Strips;

namespace Bodrik.Tests.Games.Learning;

public sealed class StripsTests : IDisposable
{
    private readonly Playthrough _run = new("TeacherImages");

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_tap_or_a_strip_let_go_below_the_row_changes_nothing_and_leaves_the_hint_on()
    {
        var game = _run.Find<Controller>();
        var hand = _run.WaitFor<Hand>(shown => shown.IsShown);
        var before = game.Strips.Select(strip => (strip, strip.Object.Position)).ToList();

        foreach (var (strip, _) in before)
        {
            _run.Finger.Tap(strip.Window);
            _run.Finger.Drag(strip.Window, to: (0, -3.2));
        }
        _run.Wait(0.5f);

        Assert.All(before, was => Assert.Equal(was.Position, was.strip.Object.Position));
        Assert.All(before, was => Assert.Same(was.strip, was.strip.Slot?.Strip));
        Assert.True(hand.IsShown);
    }

    [Fact]
    public void One_swap_mends_the_first_picture_and_the_next_has_three_strips_none_where_it_belongs()
    {
        var game = _run.Find<Controller>();
        _run.WaitUntil(() => game.Strips.Count == 2);

        _run.Finger.Drag(game.Strips[0].Window, to: game.Strips[1].Window);
        _run.WaitUntil(() => game.Strips.Count == 3);

        Assert.Equal((0.2f, 3), (game.Progress, game.StripCount));
        Assert.All(game.Slots.Zip(game.Belongs), pair => Assert.NotSame(pair.Second, pair.First.Strip));
    }
}
