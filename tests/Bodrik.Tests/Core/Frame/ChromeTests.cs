/*
 * Checks which controls the game's frame shows in each state, and what the buttons among its
 * options do. The state test compares the names of the active controls, while the others tap
 * through the bench's Finger. Sound and language lie in a folded list, so Unfold has to come
 * before either is tapped.
 */
using static Bodrik.Core.Frame.Chrome.UIState;

namespace Bodrik.Tests.Core.Frame;

public sealed class ChromeTests : FrameBench
{
    /// <summary>
    /// Two states are applied in turn, and the result must fit the second, whatever the first has
    /// shown or hidden. The first case applies the same state twice.
    /// </summary>
    [Theory]
    [InlineData(Menu, Menu, "Logo Options dress-up Games")]
    [InlineData(Hidden, Menu, "Logo Options dress-up Games")]
    [InlineData(Menu, InGame, "Logo back")]
    [InlineData(Menu, DressUp, "Logo back")]
    [InlineData(Menu, LanguageChoice, "Logo dress-up Games")]
    [InlineData(InGame, Overlay, "Logo")]
    [InlineData(Menu, Chests, "Logo")]
    [InlineData(Menu, FinishScreen, "")]
    public void Each_state_shows_its_controls(UIState from, UIState to, string shown)
    {
        Chrome.ApplyCanvasState(from);
        Chrome.ApplyCanvasState(to);
        // The names are joined in this order, so the expected strings must follow it.
        SceneObject[] controls =
        [
            Chrome.LogoContainer,
            Chrome.DropdownContainer,
            Chrome.BackContainer,
            Chrome.DressUpButton.Object,
            Chrome.GamesButton,
        ];
        Assert.Equal(
            shown,
            string.Join(' ', controls.Where(control => control.IsActive).Select(control => control.Name))
        );
    }

    [Fact]
    public void The_sound_is_switched_off_from_the_options_and_stays_off_after_a_restart()
    {
        Unfold();
        var sound = Run.Find<ToggleMusicButton>();
        Assert.Equal(
            (-1.1f, -(1f + 1.1f)),
            (sound.Object.LocalPosition.Y, Run.Find<LanguageButton>().Object.LocalPosition.Y)
        );
        Finger.Tap(sound);
        // By then the list has folded up again, which is why the button can no longer be reached.
        Run.Wait(1);
        Assert.True(ManagerSound.MusicMuted);
        Assert.False(Finger.CanReach(sound));

        Run.Restart();
        Assert.True(ManagerSound.MusicMuted);
        Unfold();
        // Found anew, since the restart has built the controls again. The picture must agree with
        // the saved setting before anyone touches it.
        Assert.Equal("sound-off", Run.Find<ToggleMusicButton>().Object.Find<Sprite>()!.Drawing!.Name);
        Finger.Tap(Run.Find<ToggleMusicButton>());
        Assert.False(ManagerSound.MusicMuted);
    }

    [Fact]
    public void The_language_and_dress_up_buttons_open_their_scenes()
    {
        Unfold();
        Assert.Equal("en", Run.Find<LanguageButton>().Label.Text);
        Finger.Tap(Run.Find<LanguageButton>());
        // The language choice opens beside the current scene and leaves the dress-up button on
        // show, so that can be tapped next.
        Run.WaitUntil(() => Run.Game.Scenes.Named("Language") is not null);
        Finger.Tap(Chrome.DressUpButton);
        Arrive("DressUp");
    }

    private void Unfold()
    {
        Finger.Tap(Run.Find("options"));
        Run.Wait(0.4f);
    }
}
