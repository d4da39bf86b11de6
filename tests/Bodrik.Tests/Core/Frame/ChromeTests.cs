using static Bodrik.Core.Frame.Chrome.UIState;

namespace Bodrik.Tests.Core.Frame;

public sealed class ChromeTests : FrameBench
{
    [Theory]
    [InlineData(ON_MENU, ON_MENU, "Logo Options dress-up Games")]
    [InlineData(HIDE, ON_MENU, "Logo Options dress-up Games")]
    [InlineData(ON_MENU, IN_GAME, "Logo back")]
    [InlineData(ON_MENU, ON_DRESSUP, "Logo back")]
    [InlineData(ON_MENU, ON_LANGUAGE, "Logo dress-up Games")]
    [InlineData(IN_GAME, ON_OVERLAY, "Logo")]
    [InlineData(ON_MENU, ON_CHESTS, "Logo")]
    [InlineData(ON_MENU, ON_FINISH_SCREEN, "")]
    public void Each_state_shows_its_controls(UIState from, UIState to, string shown)
    {
        Chrome.ApplyCanvasState(from);
        Chrome.ApplyCanvasState(to);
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
        Run.Wait(1);
        Assert.True(ManagerSound.MusicMuted);
        Assert.False(Finger.CanReach(sound));

        Run.Restart();
        Assert.True(ManagerSound.MusicMuted);
        Unfold();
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
