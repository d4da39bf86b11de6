/*
 * Checks how popups stack, close and come back. Open from the base class shows each one through
 * the manager, and CrossOf finds the button that closes it. The popups differ mainly in being
 * reusable: such a one is kept and shown again, while others are made anew each time.
 */
namespace Bodrik.Tests.Core.Frame;

public sealed class PopupTests : FrameBench
{
    private static AppDefaultButton CrossOf(PopupController popup) => popup.Object.Find<AppDefaultButton>()!;

    [Fact]
    public void Only_the_top_popup_answers_and_the_last_to_close_frees_the_city()
    {
        var plays = 0;
        var play = Run.Scene.Button("play", onClick: () => plays++);
        Run.Step();
        // Begins with the chrome hidden, so that the Menu state at the end can only come from the
        // last popup closing.
        Chrome.ApplyCanvasState(UIState.Hidden);
        var (lower, upper) = (Open("Lower"), Open("Upper"));
        Assert.False(CrossOf(lower).IsEnabled);
        Assert.False(Finger.CanReach(CrossOf(lower)) || Finger.CanReach(play));

        Finger.Tap(CrossOf(upper));
        Run.Wait(0.5f);
        Assert.False(upper.IsAlive());
        Finger.Tap(CrossOf(lower));
        Run.Wait(0.5f);
        Finger.Tap(play);
        Assert.Equal((1, UIState.Menu), (plays, Chrome.State));
    }

    [Fact]
    public void Showing_a_reusable_popup_calls_off_its_close_and_lists_it_once()
    {
        var popup = Open("Garage", reusable: true);
        popup.HideAnimated();
        Run.Wait(0.3f);
        // Shown again 0.3 seconds into its closing, the popup must be the same object, back at
        // full size with its backdrop at 0.7.
        Assert.Same(popup, Open("Garage"));
        Open("Garage");

        Assert.Equal([popup], Popups.CurrentShowingPopups);
        Assert.Equal((Vec2.One, 0.7f), (popup.Stage.SceneParent.LocalScale, popup.Stage.OverlayBackground.Alpha));
        Finger.Tap(CrossOf(popup));
        Assert.Empty(Popups.CurrentShowingPopups);
    }

    [Fact]
    public void A_popup_closed_from_under_another_comes_back_with_working_buttons()
    {
        var garage = Open("Garage", reusable: true);
        // Popups that are not reusable get an object for each call, even under one name; with the
        // garage that makes three.
        Assert.NotSame(Open("Chests"), Open("Chests"));
        Popups.ForceCloseAllPopups();
        // Closing takes time even when forced: all three are still listed right after the call.
        Assert.Equal(3, Popups.CurrentShowingPopups.Count);
        Run.Wait(0.5f);
        Assert.Empty(Popups.CurrentShowingPopups);

        // The garage was closed while others lay over it, so its buttons had been switched off.
        Assert.True(CrossOf(Open("Garage")).IsEnabled && garage.IsRunning);
    }

    [Fact]
    public void No_popup_comes_along_into_the_next_scene()
    {
        GoTo(Minigame);
        // Leaving the scene removes the popup without running its closing actions.
        Open("Finish").OnClosePopup += _ => Assert.Fail("Closing actions may open another popup.");
        Finger.PressBack();
        Assert.Empty(Run.FindAll<PopupController>());

        // Opened after Back was pressed, with the change of scene under way; being reusable must
        // not save it.
        Open("Late", reusable: true);
        Arrive("CityMenu");
        Assert.Empty(Run.FindAll<PopupController>());
        Assert.Empty(Popups.CurrentShowingPopups);
    }
}
