/*
 * Plays the star game to its ends and checks what the shared minigame code does around them:
 * outcome, sounds, replay, outfit and the way back to the city. Each test opens a run of its own,
 * wins or loses by taps or by direct calls, then waits for the finish or choice screen before
 * reading any state. The game in play is reached through the static Minigame.Instance, which
 * changes on replay, so a test that needs the old game must take hold of it first.
 */
namespace Bodrik.Tests.Core.Kit.Minigames;

public class MinigameTests
{
    [Fact]
    public void A_game_is_won_replayed_lost_replayed_and_left_by_pointer()
    {
        using var run = StarGame.Open();
        run.Play(new StarGame.Winner());
        Assert.Equal(UIState.Hidden, Main.Instance.UIController.State);
        PlayAgain(run);
        // The log line names Replay as the origin, which sets this start apart from the fresh one
        // at the end of the test.
        Assert.Contains(
            "FIREMEN starts, opened from Replay (noted in this log alone: nothing leaves the machine).",
            run.Log.Lines
        );
        Assert.Equal(UIState.InGame, Main.Instance.UIController.State);

        run.Finger.TapWhenReachable(run.Find("close"));
        Assert.False(run.WaitForFinish().Won);
        Assert.Contains("finish_lose", run.Sounds);
        PlayAgain(run);

        run.Play(new StarGame.Winner());
        run.Finger.Tap(run.WaitForFinish().Back);
        run.WaitForScene(SceneNames.City, within: 1);
        Assert.Empty(run.FindAll<NewFinishScreen>());

        // Opened afresh by what names no origin, as a menu's tile, it is no replay.
        Transition.Load(StarGame.SceneName);
        run.WaitForScene(StarGame.SceneName);
        Assert.Equal(
            "FIREMEN starts (noted in this log alone: nothing leaves the machine).",
            run.Log.Lines.Last(line => line.Contains("FIREMEN starts", StringComparison.Ordinal))
        );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_last_round_ends_the_game_once(bool firstTime)
    {
        using var run = StarGame.Open();
        var game = Minigame.As<StarGame>();
        Assert.Contains("common_go", run.Sounds);
        (game.IsFirstTime, game.WinConditionMet) = (firstTime, false);

        for (var round = 0; round < game.RoundsToComplete; round++)
            game.NextRound();
        game.End(victory: true);

        Assert.False(run.WaitForFinish().Won);
        // Three calls to NextRound leave the index at 2, the last of three rounds counted from
        // zero.
        Assert.Equal(2, game.CurrentRound);
        // One entry of each kind shows that the second call to End ran nothing again.
        Assert.Equal(["closing", "ended", "closed"], game.Story);
        // The first-run key is written only when the game was marked as a first time.
        Assert.Equal(firstTime, run.Game.Preferences.HasKey("FIREMEN_FirstRun"));
    }

    [Fact]
    public void The_hand_is_kept_until_it_is_destroyed()
    {
        using var run = StarGame.Open();
        var game = Minigame.As<StarGame>();
        var hand = game.GetHand();
        Assert.False(hand.IsShown);
        Assert.Same(hand, game.GetHand());

        hand.Object.Destroy();
        // A step passes after Destroy before the hand is asked for again; the game must then give
        // a living hand, not the one it had kept.
        run.Step();
        Assert.True(game.GetHand().IsAlive());
    }

    [Fact]
    public void A_lost_game_shows_the_way_to_play_again_until_she_chooses()
    {
        using var run = StarGame.Open();
        run.Finger.TapWhenReachable(run.Find("close"));
        var outcome = run.WaitForFinish();
        var hand = run.Find<ChoiceScreen>(screen => screen.Object.IsActive)!.Hand!;
        run.WaitUntil(() => hand.IsShown, within: 2);
        // The hand has to point at the play again button itself, within a hundredth of a unit.
        Assert.True(Vec2.Distance(hand.Object.Position, outcome.PlayAgain.Object.Position) < 0.01f);

        run.Finger.Tap(outcome.PlayAgain);
        Assert.False(hand.IsShown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Taps_still_meant_for_the_game_as_the_buttons_arrive_choose_nothing(bool won)
    {
        using var run = StarGame.Open();
        if (won)
            Minigame.Win();
        else
            run.Finger.TapWhenReachable(run.Find("close"));
        var screen = run.WaitFor<ChoiceScreen>(screen => screen.Object.IsActive);
        var (back, taps) = (screen.BackButton, 0);
        // The scene check ends the loop if an early tap does leave the game, so the test fails on
        // the scene's name below and doesn't run on.
        while (!screen.IsOffering && run.Scene.Name == StarGame.SceneName)
        {
            // Until the button can be reached, time has to be stepped on by hand; a tap made now
            // would prove nothing about the button.
            if (!run.Finger.CanReach(back))
            {
                run.Step();
                continue;
            }
            run.Finger.Tap(back);
            taps++;
        }

        // At least one tap must have landed before the choice was offered, or the test would pass
        // without trying anything.
        Assert.True(taps > 0);
        Assert.Equal(StarGame.SceneName, run.Scene.Name);
        // The same button answers as soon as the screen is offering, so the earlier taps were
        // ignored because of their timing.
        run.Finger.Tap(back);
        run.WaitForScene(SceneNames.City, within: 1);
    }

    [Fact]
    public void Bodrik_stays_in_sight_from_his_rise_in_a_won_games_fanfare_until_the_buttons_offer_a_choice()
    {
        using var run = StarGame.Open();
        Minigame.Win();
        var finish = run.WaitFor<NewFinishScreen>();
        var hero = finish.MainCharacter;
        // Only the centre of his bounds has to be in view, so a hat or a foot may cross the edge
        // while he rises.
        bool Seen() => Camera.Showing(hero.Object).View.Contains(hero.GetRig.Bounds.Centre);
        run.WaitUntil(Seen);
        var (steps, choice) = (0, finish.PlayAgainScreen);
        for (; !choice.IsOffering; steps++)
        {
            run.Step();
            // Checked after each single step, so even one frame out of sight fails and the message
            // tells which.
            Assert.True(Seen(), $"he is gone {steps} steps after he rose, at {hero.GetRig.Bounds}");
        }
        // More than a second's worth of steps must pass, or the loop above would have had next to
        // nothing to watch.
        Assert.True(steps > Clock.StepsPerSecond, "the buttons came at once");
    }

    /// <summary>
    /// Null saves nothing and the empty string saves an empty list. The third row, normal clothes
    /// plus vet/vet_extra, still gives the game's outfit, while the fourth, with vet/vet_hat in
    /// place of the normal hat, is worn as stored.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("normal/normal_hat normal/normal_upper normal/normal_bottom normal/normal_shoes vet/vet_extra", false)]
    [InlineData("vet/vet_hat normal/normal_upper normal/normal_bottom normal/normal_shoes", true)]
    public void On_the_finish_screen_Bodrik_wears_what_the_child_chose_or_else_the_games_outfit(
        string? stored,
        bool wearsIt
    )
    {
        // Dropping empty entries turns "" into an empty array; without it the array would hold one
        // empty part name.
        var parts = stored?.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        using var run = StarGame.Open();
        // The choice is stored before the win, so it is already there when the finish screen
        // dresses him.
        if (parts is not null)
            DataManager.SaveData(DataPath.DresserSkin, new SkinStoredData { EquippedParts = [.. parts] });

        Minigame.Win();
        run.WaitForFinish();
        Assert.Equal(
            wearsIt ? parts : SkinsSettings.GetSkinByGame(GameId.FIREMEN)!.SkinParts,
            run.Find<NewFinishScreen>().MainCharacter.GetRig.Skins
        );
    }

    /// <summary>
    /// Pressing R removes the choice screen in developer mode, leaving 0; otherwise the press does
    /// nothing and 1 remains.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Only_a_developer_can_clear_the_buttons_away(bool developer, int screensLeft)
    {
        using var run = StarGame.Open(new() { DeveloperMode = developer });
        Minigame.Win();
        run.WaitForFinish();
        run.Game.Keys.Press(Key.R);
        run.Step();
        Assert.Equal(screensLeft, run.FindAll<ChoiceScreen>().Count);
    }

    [Fact]
    public void Every_game_has_an_outfit_that_fits_the_whole_family()
    {
        // Each pairing of character and game is tried, and since both come from the enums, a new
        // member of either is covered without a change here.
        foreach (var member in Enum.GetValues<CharacterId>())
        foreach (var game in Enum.GetValues<GameId>())
            Assert.All(
                SkinsSettings.GetSkinByGame(game)!.SkinParts,
                part => Assert.True(CharacterMagazine.GetRig(member).HasSkin(part))
            );
    }

    /// <summary>A change of mind comes too late: the back button no longer answers.</summary>
    private static void PlayAgain(Playthrough run)
    {
        // The game is held before the tap because the replay puts another in Minigame.Instance;
        // waiting for this one to die shows that the scene was really loaded again.
        var (game, outcome) = (Minigame.Instance, run.WaitForFinish());
        run.Finger.Tap(outcome.PlayAgain);
        run.Finger.Tap(outcome.Back);
        run.WaitUntil(() => !game.IsAlive(), within: 2);
        // The extra half second gives the late tap on the back button time to take effect, if it
        // had any, before the scene is checked.
        run.Wait(0.5f);
        Assert.Equal(StarGame.SceneName, run.Scene.Name);
    }
}
