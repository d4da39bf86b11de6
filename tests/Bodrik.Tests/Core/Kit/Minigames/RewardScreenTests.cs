/*
 * Checks the extras that can come between a win and the finish screen's buttons, a choice of
 * battery chests or a selfie, and the separate end popup. Win opens the finish screen without the
 * game being played, and a test asks for its extra on the returned screen straight away, before
 * the buttons come. WaitForFinish then shows that the buttons follow once the extra is done.
 */
using Bodrik.Core.Kit.Finish.Rewards;
using Bodrik.Playtest;

namespace Bodrik.Tests.Core.Kit.Minigames;

public class RewardScreenTests
{
    private static NewFinishScreen Win() => Main.Instance.PopupManager.ShowFinishScreen(GameId.FIREMEN, victory: true);

    [Fact]
    public void An_ordinary_finish_screen_builds_no_reward_screen()
    {
        using var run = StarGame.Open();
        var popup = Win().Object;
        run.WaitForFinish();
        // Inactive objects are searched too, so a reward screen built in advance and merely hidden
        // would also fail.
        Assert.Null(popup.Find<GiveBatteryScreen>(inactiveToo: true));
        Assert.Null(popup.Find<GiveStickerScreen>(inactiveToo: true));
    }

    /// <summary>
    /// The wooden chest pays no key and the royal one pays one, so the count tells which was
    /// opened: were the second press to count, the first row would end with a key as well. Both
    /// rows hear five battery sounds.
    /// </summary>
    [Theory]
    [InlineData("wooden", "royal", 0)]
    [InlineData("royal", "wooden", 1)]
    public void Only_the_first_chest_pressed_pays_and_then_the_buttons_come(string first, string second, int keys)
    {
        using var run = StarGame.Open();
        Win().OfferBatteries();
        run.Wait(10);
        run.Finger.Tap(run.Find(first));
        run.Finger.Tap(run.Find(second));
        Assert.True(run.WaitForFinish().Won);
        Assert.Equal(
            (keys, 5),
            (CityServices.Get.KeyManager.Keys, run.Sounds.Count(name => name.EndsWith("common_battery")))
        );
        Assert.Empty(run.FindAll<GiveBatteryScreen>());
    }

    /// <summary>
    /// Each row stops the tutorial at the step where the chests belong: 5 normally, 2 under the
    /// AutoProgress test value.
    /// </summary>
    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 2)]
    public void In_the_tutorial_the_bonus_chest_stands_alone(bool autoProgress, int step)
    {
        using var run = StarGame.Open(new() { FirstRun = true });
        if (autoProgress)
            Main.Instance.ABTestManager.CurrentValue = ABTestManager.AutoProgress;
        var tutorial = CityServices.Get.TutorialManager;
        run.WaitUntil(() => tutorial.IsTutorialInProgress);
        // Steps are completed by direct calls, so the loop ends only because each call moves
        // CurrentStep on.
        while (tutorial.CurrentStep < step)
            tutorial.OnCompleteStep();

        Win().OfferBatteries();
        var screen = run.WaitFor<GiveBatteryScreen>();
        run.Wait(1);
        run.Finger.Tap(screen.BonusChest.Button.Object);
        // With the normal chest hidden, the bonus chest sits in the middle, at X 0.
        Assert.Equal((false, 0), (screen.NormalChest.Object.Active, screen.BonusChest.Object.LocalPosition.X));
        run.WaitUntil(() => tutorial.CurrentStep > step);
        Assert.Equal(1, CityServices.Get.KeyManager.Keys);
    }

    [Theory]
    [InlineData(CharacterId.ZELKA)]
    [InlineData(CharacterId.MOM)]
    [InlineData(CharacterId.DAD)]
    [InlineData(CharacterId.GRANDMA)]
    [InlineData(CharacterId.GRANDPA)]
    public void A_selfie_in_his_outfit_ends_up_in_the_album(CharacterId relative)
    {
        using var run = StarGame.Open();
        var popup = Win();
        popup.TakeSelfie(relative);
        var screen = run.WaitFor<GiveStickerScreen>();
        // The sticker must be seen to appear before its disappearance is awaited; the other wait
        // alone could return at once, before any photo was taken.
        run.WaitUntil(() => screen.Sticker.Active);
        Assert.Equal(["selfie", "shy_idle"], screen.Sitters.Select(sitter => sitter.OnPhone.Playing));
        // The second sitter wears the very parts that the main character wears on the podium.
        Assert.Equal(popup.MainCharacter.GetRig.Skins, screen.Sitters[1].OnPhone.Skins);

        run.WaitUntil(() => !screen.Sticker.Active);
        // The sticker has flown to the photo button by the time it vanishes, give or take 0.3.
        Assert.InRange((screen.Sticker.Position - screen.PhotoButton.Position).Length, 0, 0.3f);
        Assert.True(run.WaitForFinish().Won);
    }

    [Fact]
    public void The_end_popup_goes_from_rock_to_coins_to_again_pressed_or_not()
    {
        using var run = StarGame.Open(new() { Language = "de" }, scene => scene.EndPopUp(reward: 10));
        var popup = run.Scene.Find<EndPopUp>(inactiveToo: true)!;
        // The same object goes to the popup and to the local variable, so the test can see that
        // closing the popup destroys it.
        var leftOver = popup.CurrObj = run.Scene.Add("Left over");
        // Tapped, the rock gives way in about a second; left alone, in about eight. The coins must
        // still be missing 0.3 seconds before that, at 0.7 or 7.7, and the texts are read a second
        // later. The third round shows that the popup starts afresh after an untouched one.
        foreach (var (tapsRock, seconds) in (ReadOnlySpan<(bool, float)>)[(true, 1), (false, 8), (true, 1)])
        {
            popup.Object.Active = true;
            if (tapsRock)
                run.Finger.Tap(popup.RockButton.Object);
            run.Wait(seconds - 0.3f);
            Assert.False(popup.CoinsEnd.Object.Active);
            run.Wait(1);
            // The base reward of 10 is shown beside a bonus of 30, and the praise is in the German
            // chosen for this run.
            Assert.Equal(
                ("Gut Gemacht!", "+ 10", "+ 30"),
                (popup.WellDoneText.Text, popup.BaseReward.Text, popup.BonusReward.Text)
            );

            run.Finger.Tap(run.Find("sack"));
            run.Finger.Tap(run.Find("purse"));
            run.WaitUntil(() => popup.Puzzle.Playing == "open", within: 3);
            run.Finger.Tap(run.Find("replay"));
            run.Step();
            Assert.Equal((false, false), (popup.Object.Active, leftOver.IsAlive()));
        }
    }
}
