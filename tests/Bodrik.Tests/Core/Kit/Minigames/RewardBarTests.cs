/*
 * Pays coins into the special reward bar and checks what is stored, what is drawn and when the bar
 * reports that it is full. Open adds two bars to the star game, of which one stays, and the next
 * button pays that one through the static Instance. The stored sum changes at once but the drawn
 * height only when coins land, so tests wait between paying and looking at the bar.
 */
using Bodrik.Playtest;
using static Bodrik.Core.Kit.Bars.SpecialRewardProgressBar;

namespace Bodrik.Tests.Core.Kit.Minigames;

public class RewardBarTests
{
    private static Playthrough Open() =>
        StarGame.Open(more: scene =>
        {
            scene.SpecialRewardBar((-4, 1), coinsToUnlock: 3);
            scene.SpecialRewardBar((4, 1));
            scene.Button("next", (0, -2), () => Instance?.AddCoins(1, (0, -2)));
        });

    [Fact]
    public void Coins_are_saved_at_once_shown_when_they_land_and_ignored_by_a_full_bar()
    {
        using var run = Open();
        var (bar, reports) = (run.Find<SpecialRewardProgressBar>(), 0);
        OnBarFull.Listen(bar, () => reports++);

        run.Finger.TapWhenReachable(run.Find("next"));
        Assert.Same(bar, Assert.Single(run.FindAll<SpecialRewardProgressBar>()));
        // Straight after the tap one coin is already stored while the bar still has no height; 2.5
        // seconds later it stands at 1/3.
        Assert.Equal((new(0, 1), 0), (DataLoad(), bar.ProgressBar.LocalScale.Y));
        run.Wait(2.5f);
        Assert.Equal(1 / 3f, bar.ProgressBar.LocalScale.Y, tolerance: 0.001f);

        run.Finger.Tap(run.Find("next"));
        run.Finger.Tap(run.Find("next"));
        run.Wait(3);
        run.Finger.Tap(run.Find("next"));
        // The second and third coins fill the bar and the fourth comes too late: 3 stay stored,
        // the height stays 1 and fullness is reported once.
        Assert.Equal((new(0, 3), 1f, 1), (DataLoad(), bar.ProgressBar.LocalScale.Y, reports));
        Assert.Equal(
            (true, false),
            (bar.IsCharacterCompleted(CharacterId.ZELKA), bar.IsCharacterCompleted(CharacterId.MOM))
        );

        DeleteData();
        Assert.Equal(default, DataLoad());
    }

    [Fact]
    public void A_full_jar_shows_its_coins_up_to_the_lid_and_none_above_it()
    {
        using var run = Open();
        var bar = run.Find<SpecialRewardProgressBar>();
        bar.AddCoins(3, Vec2.Zero);
        run.WaitUntil(() => bar.State == BarState.Full, within: 3);
        // Until the jar has sprung back from the coin's landing.
        run.Wait(1);

        Rect Drawn(string name) =>
            bar.BarParent.FindAll<Sprite>().Single(sprite => sprite.Drawing?.Name == name).Bounds;
        var (glass, coins) = (Drawn("jar-glass"), Drawn("savings"));
        // The mask cuts the coins off, so their visible top is the lower of the two edges: coins
        // up to 2 under a mask ending at 1.7 show only to 1.7.
        var shown = MathF.Min(coins.Max.Y, bar.ProgressBar.Get<Mask>()!.Bounds.Max.Y);
        Assert.InRange(glass.Max.Y - shown, 0.2f, 0.4f);
    }

    [Fact]
    public void The_bar_starts_over_for_each_present_and_goes_after_the_last()
    {
        using var run = Open();
        var bar = run.Find<SpecialRewardProgressBar>();
        foreach (var reward in bar.SpecialRewards)
        {
            Assert.Equal((reward.PresentColor, 0), (bar.Present.Drawing, bar.ProgressBar.LocalScale.Y));
            bar.AddCoins(5, Vec2.Zero);
            run.WaitUntil(() => bar.State == BarState.Full, within: 2);
            // Moving on empties the bar and brings the next present; after the last one the bar
            // itself goes, and the step below lets that happen before Instance is read.
            bar.NextReward();
        }
        run.Step();
        Assert.Null(Instance);
    }
}
