using Bodrik.Games.Learning.Strips;

namespace Bodrik.Tests.Games.Learning;

public sealed class StripsTests : IDisposable
{
    private readonly Playthrough _run = new("TeacherImages");

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_tap_or_a_strip_let_go_below_the_row_changes_nothing_and_leaves_the_hint_on()
    {
        var split = _run.Find<SplitController>();
        var hand = _run.WaitFor<Hand>(shown => shown.IsShown);
        var before = split.Masks.Select(strip => (strip, strip.Object.Position)).ToList();

        foreach (var (strip, _) in before)
        {
            _run.Finger.Tap(strip.Window);
            _run.Finger.Drag(strip.Window, to: (0, -3.2));
        }
        _run.Wait(0.5f);

        Assert.All(before, was => Assert.Equal(was.Position, was.strip.Object.Position));
        Assert.All(before, was => Assert.Same(was.strip, was.strip.Slot?.Occupied));
        Assert.True(hand.IsShown);
    }

    [Fact]
    public void One_swap_mends_the_first_picture_and_the_next_has_three_strips()
    {
        var game = _run.Find<OrderImagesController>();
        var split = game.SplitController;
        _run.WaitUntil(() => split.Masks.Count == 2);

        _run.Finger.Drag(split.Masks[0].Window, to: split.Masks[1].Window);
        _run.WaitUntil(() => split.Masks.Count == 3);

        Assert.Equal((0.2f, 3), (game.Progress, game.CurrentSplitTime));
        Assert.All(
            split.Masks,
            strip =>
                Assert.NotSame(strip, split.OrderSequence.First(slot => slot.PosFixes == strip.Slot!.PosFixes).Occupied)
        );
    }
}
