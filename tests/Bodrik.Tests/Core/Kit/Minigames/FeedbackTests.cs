/*
 * Checks how characters and screen effects answer good and bad steps in a game. Most tests open a
 * StarGame, call ProgressEffects or the peeking character directly, and look at both during the
 * reaction and after it. Characters standing in the scene react where they are, while the peeker
 * comes in from below the view when nobody is there to react or when the call forces it.
 */
namespace Bodrik.Tests.Core.Kit.Minigames;

public class FeedbackTests
{
    /// <summary>
    /// Looked up at each use and not stored, since every test opens a game of its own; a run has to
    /// be open before this is read.
    /// </summary>
    private static ProgressEffects Effects => ProgressEffects.Get;
    private static InGameCharacter Peeker => Effects.OffScreenCharacter;

    [Theory]
    [InlineData("small", false, false)]
    [InlineData("big", true, false)]
    [InlineData("big, forced", true, true)]
    [InlineData("win", true, false)]
    [InlineData("wrong", false, false)]
    [InlineData("wrong, forced", true, true)]
    [InlineData("lost", true, false)]
    public void Whoever_stands_in_view_reacts_and_the_peeker_stands_in(
        string step,
        bool peeksAlone,
        bool peeksInCompany
    )
    {
        // Each step is played twice, first without and then with a character who shares the
        // feedback.
        foreach (var company in (bool[])[false, true])
        {
            InGameCharacter? mom = null,
                opponent = null;
            using var run = StarGame.Open(more: scene =>
            {
                mom = company ? scene.Character(CharacterId.MOM, (1, 1)) : null;
                // The opponent is present in both rounds and must not react. Nor does he count as
                // company: with him alone in the scene the peeker still comes for a big step.
                opponent = scene.Character(CharacterId.DAD, sharesFeedback: false);
            });
            Action give = step switch
            {
                "small" => () => Effects.SmallStep(),
                "big" or "big, forced" => () => Effects.BigStep(step != "big"),
                "wrong" or "wrong, forced" => () => Effects.WrongStep(playNarration: true, step != "wrong"),
                "win" => () => Effects.GameWin(),
                _ => Effects.GameLost,
            };
            give();
            run.Wait(0.5f);

            Assert.Equal(company ? peeksInCompany : peeksAlone, Peeker.IsAnimating);
            Assert.False(opponent!.IsAnimating);
            // Mom has to react on her own spot, so her position must still be the (1, 1) she was
            // placed at.
            Assert.True(mom is null || (mom.IsAnimating && mom.Object.Position == Vec2.One));
        }
    }

    [Theory]
    [InlineData(960)]
    [InlineData(1680)]
    public void The_peek_and_the_burst_are_seen_wherever_the_camera_looks_and_leave_nothing_behind(int width)
    {
        using var run = StarGame.Open(new() { Size = (width, 720) });
        // The main camera is moved far off, while the peek and the burst are judged by the
        // interface camera's view; effects placed by the main camera would be out of sight.
        Camera.Main.Object.Position = (40, 9);
        var (view, things) = (Camera.Interface.View, Effects.Object.Children.Count);
        Assert.True(Peeker.GetRig.Bounds.Max.Y < view.Min.Y);

        Effects.SetOffscreenCharacterPosition(PeekPlace.Right);
        Effects.BigStep();
        Effects.WrongOverlayFlash();
        run.Wait(0.3f);
        Assert.Equal(3.5f, Peeker.Object.Position.X);
        Assert.True(view.Contains(Peeker.GetRig.BonePosition("head")));
        Assert.True(view.Contains(run.Find("Burst").Position));
        Assert.Contains("fireman/fireman_hat", Peeker.GetRig.Skins);

        run.Wait(1.7f);
        Assert.True(Peeker.GetRig.Bounds.Max.Y < view.Min.Y);
        // The count of children was taken before the effects ran, so an equal count two seconds
        // later shows that the burst and other passing objects are gone.
        Assert.Equal(things, Effects.Object.Children.Count);
        Assert.False(Effects.ColorOverlay!.Object.Active);
    }

    [Fact]
    public void A_character_switched_off_in_mid_reaction_comes_back_hidden_and_ready()
    {
        using var run = StarGame.Open();
        var hidden = Peeker.Object.Position;
        Peeker.StartWinAnimation();
        run.Wait(0.1f);
        // Switching off cuts the reaction short with the character part way up. It must return to
        // its hidden place and not stay where it was stopped.
        Peeker.Object.Active = false;
        Peeker.Object.Active = true;
        run.Wait(0.5f);
        Assert.Equal(hidden, Peeker.Object.Position);

        // A further reaction shows that the interrupted one does not leave the character stuck as
        // busy.
        Peeker.StartLoseAnimation();
        run.Wait(0.5f);
        Assert.Contains(Peeker.GetRig.Playing, Peeker.LoseAnimations);
    }

    [Fact]
    public void A_missing_outfit_or_animation_is_logged_and_skipped()
    {
        using var run = StarGame.Open();
        // An id with no outfit logs an error and leaves the default skin on, so the character is
        // still dressed.
        run.Log.ExpectError("no outfit", () => Effects.UpdateOffScreenCharacterSkin((GameId)99));
        Assert.Equal(SkinsSettings.DefaultSkin, Peeker.GetRig.Skins);

        // With no animation to choose from, the call must log and return without marking the
        // character as animating.
        Peeker.WinAnimations = [];
        run.Log.ExpectError("no animation", () => Peeker.StartWinAnimation());
        Assert.False(Peeker.IsAnimating);
    }

    [Fact]
    public void A_touchable_character_answers_a_tap_and_fidgets_when_left_alone()
    {
        using var run = new Playthrough(scene => scene.Character(CharacterId.ZELKA, touchable: true));
        var zelka = run.Find<InGameCharacter>();
        run.Finger.Tap(zelka);
        Assert.Contains(zelka.GetRig.Playing, zelka.TouchAnimations);
        // The touch reaction has to end in the plain idle before the wait for a fidget begins;
        // otherwise the two could not be told apart.
        run.WaitUntil(() => zelka.GetRig.Playing == "idle", within: 2);
        run.WaitUntil(() => zelka.IdleAnimations.Contains(zelka.GetRig.Playing), within: 10);
    }
}
