/*
 * Checks how the various bars fill, animate and report over simulated time. Some tests set amounts
 * on a bar directly, while the last plays rounds of a StarGame and follows the bar through the
 * game's own progress. Waits stand between setting and checking because a bar moves towards its
 * amount gradually unless it is set instantly.
 */
namespace Bodrik.Tests.Core.Kit.Minigames;

public class BarTests
{
    [Fact]
    public void A_bar_follows_the_latest_amount_and_celebrates_being_full_once()
    {
        using var run = new Playthrough(scene => scene.ProgressBar());
        var bar = run.Find<ProgressBar>();
        bar.SetAmount(0.2f);
        // The later amount replaces the one before, and anything above 1 counts as full. After
        // 0.21 seconds the bar is about half way up, having already passed the earlier 0.2.
        bar.SetAmount(1.5f);
        run.Wait(0.21f);
        Assert.Equal(0.5f, bar.Amount, tolerance: 0.05f);

        run.Wait(12);
        // By now the particles of the first filling are gone, so a count of 0 shows that being set
        // to full again brings no second burst.
        bar.SetAmount(1);
        Assert.Equal((1, 0), (bar.Amount, bar.BarParticles.Count));
        // The two pieces of content must lie exactly one height apart, or a gap or an overlap
        // would show as they move.
        var gap = bar.UpperContent.Object.LocalPosition.Y - bar.LowerContent.Object.LocalPosition.Y;
        Assert.Equal(bar.UpperContent.Size.Y, MathF.Abs(gap), tolerance: 0.01f);

        bar.EmptyBarOnFinish = true;
        bar.SetAmountInstant(1);
        run.Wait(0.7f);
        Assert.Equal(0, bar.Amount);
    }

    [Fact]
    public void An_empty_bar_holds_its_inside_still_and_a_filled_one_lets_it_rise()
    {
        using var run = new Playthrough(scene => scene.ProgressBar());
        var bar = run.Find<ProgressBar>();
        var inside = bar.UpperContent.Object;
        var rest = inside.LocalPosition;
        run.Wait(1);
        // At an amount of 0 a whole second passes without any movement; only the filling below
        // sets the inside rising.
        Assert.Equal(rest, inside.LocalPosition);

        bar.SetAmountInstant(0.5f);
        run.Wait(0.5f);
        Assert.True(inside.LocalPosition.Y > rest.Y);
    }

    [Fact]
    public void A_time_bar_trembles_while_time_is_low_and_comes_to_rest_again()
    {
        using var run = new Playthrough(scene => scene.TimeBar());
        var bar = run.Find<ProgressBarUpgrade>();
        var body = run.Find("Time bar").Children[0];
        bar.ChangeSprites(ProgressBarUpgrade.StateBar.LowTime);
        run.Wait(0.1f);
        Assert.Equal("juice-low", bar.LowerContent.Drawing!.Name);
        // The tremble moves the body, a child of the bar, so the offset is read there and not on
        // the bar itself.
        Assert.NotEqual(Vec2.Zero, body.LocalPosition);

        bar.ChangeSprites(ProgressBarUpgrade.StateBar.Normal);
        run.Wait(0.1f);
        // Both must be back at their exact resting values, as a leftover offset or scale would
        // stay visible.
        Assert.Equal((Vec2.Zero, Vec2.One), (body.LocalPosition, bar.Object.LocalScale));
    }

    [Fact]
    public void An_action_bar_reports_once_for_each_filling_and_pops_away()
    {
        using var run = StarGame.Open(more: scene => scene.ActionProgressBar((0, 2)));
        var bar = run.Find<ActionProgressBar>();
        var reports = 0;
        bar.OnProgressBarFilled += () => reports++;
        for (var filling = 1; filling <= 2; filling++)
        {
            // Resetting comes before each filling because the bar has shrunk to nothing after the
            // last one. An amount of 2 is above full and still has to give a single report.
            bar.ResetBar();
            bar.SetAmount(2);
            run.Wait(1);
            Assert.Equal((filling, Vec2.Zero), (reports, bar.Object.LocalScale));
        }
    }

    [Fact]
    public void A_games_bar_shows_the_rounds_done_and_is_full_once_the_last_is()
    {
        using var run = StarGame.Open();
        var (game, bar) = (Minigame.As<StarGame>(), run.Find<ProgressBar>());
        var told = new List<float>();
        game.ProgressChanged += told.Add;

        for (var round = 1; round <= game.RoundsToComplete; round++)
        {
            run.Finger.TapWhenReachable(run.Find("tick"));
            run.Wait(0.5f);
            // The game has three rounds, so the bar stands at 1/3, 2/3 and 1.
            Assert.Equal(round / 3f, bar.Amount, tolerance: 0.001f);
        }
        // Progress reported past the end, once the bar is full, must not raise the event a fourth
        // time.
        game.ReportProgress(1.5f);
        Assert.Equal([1 / 3f, 2 / 3f, 1], told);
    }
}
