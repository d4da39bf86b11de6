/*
 * Checks the ways between scenes: the back steps, the covered transition and the overlays laid
 * over a scene. Transition.Load replaces the current scene, while ManagerScenes.LoadSceneOverlay
 * adds one on top and changes the state of the chrome until it closes. Much of this is about
 * requests that come twice, too early or in the middle of a change.
 */
namespace Bodrik.Tests.Core.Frame;

public sealed class NavigationTests : FrameBench
{
    [Fact]
    public void Back_leads_home_a_step_at_a_time_and_then_quits()
    {
        GoTo("Menus/Submenu_Teacher.scene");
        GoTo(Minigame);
        Chrome.ApplyCanvasState(UIState.InGame);
        // The first step back uses the button on screen and the later ones the back key. It leads
        // to the submenu from which the minigame was entered, not straight to the city.
        Finger.Tap(Chrome.BackContainer);
        Arrive("Submenu_Teacher");

        foreach (var scene in (string[])["CityMenu", "Lobby"])
        {
            Finger.PressBack();
            Arrive(scene);
        }
        // Arriving in the lobby is not yet quitting; that takes one more press.
        Assert.False(Run.Game.QuitRequested);
        Finger.PressBack();
        Assert.True(Run.Game.QuitRequested);
    }

    [Fact]
    public void Back_silences_the_lines_that_were_still_to_come()
    {
        GoTo(Minigame);
        ManagerSound.PlayNarration(Clip.Line("common_number_1"));
        // This line waits for the first to end, so it must never be heard once the scene is left.
        ManagerSound.PlayNarration(Clip.Line("common_number_2"));
        Finger.PressBack();
        Arrive("CityMenu");
        Assert.Equal(["common_number_1"], Run.Sounds);
    }

    [Fact]
    public void The_scene_changes_once_behind_a_full_cover_however_often_it_is_asked()
    {
        Transition.Load(Minigame);
        Transition.Load("Lobby");
        Run.Wait(0.2f);
        // Requests made before or during the fade are dropped: there is a single cover, about half
        // opaque after 0.2 seconds, and the first scene asked for wins.
        Transition.Load("DressUp");
        var cover = Assert.Single(Run.FindAll<Transition>()).FadeImage;
        Assert.InRange(cover.Alpha, 0.4, 0.6);

        Run.WaitForScene(Minigame);
        // Its first frame is wholly hidden.
        Assert.Equal(1, cover.Alpha);
        // Long enough for a dropped request to show itself, had it only been put off.
        Run.Wait(2);
        Assert.Equal(Minigame, Run.Scene.Name);
        Assert.False(cover.IsAlive());
    }

    [Fact]
    public void A_scene_may_leave_as_soon_as_it_starts()
    {
        Run.Game.Scenes.Loaded.Listen(
            Chrome,
            scene =>
            {
                // This request comes while the first cover is still up, but after its scene has
                // loaded, so it must not be dropped like a repeated one.
                if (scene.Name == Minigame)
                    Transition.Load("Lobby");
            }
        );
        Transition.Load(Minigame);
        Run.WaitForScene("Lobby", within: 2);
    }

    [Fact]
    public void A_failed_load_lifts_the_cover_and_lets_the_next_one_through()
    {
        Transition.Load("Atlantis");
        Run.Log.ExpectError("Atlantis", () => Run.Wait(1));
        Assert.Empty(Run.FindAll<Transition>());
        // A cover or a busy mark left by the failed load would stop this one.
        GoTo(Minigame);
    }

    [Fact]
    public void An_overlay_opens_and_closes_once_and_gives_the_chrome_back()
    {
        // Each opening adds "(" and each closing ")", so the string shows both number and order.
        var events = "";
        Run.Game.Scenes.Catalogue["Levels"] = scene =>
        {
            var root = scene.Add("Levels");
            root.With(new OverlayScene { Stage = root.Popup("panel") });
        };
        OverlayScene.OnOpenOverlay.Listen(Chrome, () => events += "(");
        OverlayScene.OnCloseOverlay.Listen(Chrome, () => events += ")");
        GoTo(Minigame);
        Chrome.ApplyCanvasState(UIState.InGame);

        ManagerScenes.LoadSceneOverlay("Levels");
        ManagerScenes.LoadSceneOverlay("Levels");
        Run.Wait(1);
        // A repeated request is ignored both while the overlay is loading and once it is open.
        ManagerScenes.LoadSceneOverlay("Levels");
        Assert.Equal(UIState.Overlay, Chrome.State);
        Finger.PressBack();
        // The second press must neither close the overlay twice nor leave the minigame.
        Finger.PressBack();
        Run.Wait(1);
        Assert.Equal(("()", UIState.InGame, Minigame), (events, Chrome.State, Run.Scene.Name));
        Assert.Null(Run.Game.Scenes.Named("Levels"));

        ManagerScenes.LoadSceneOverlay("Levels");
        Run.Wait(1);
        GoTo("CityMenu");
        // An overlay that goes because its scene is left does not report a closing, so the last
        // "(" stays open.
        Assert.Equal("()(", events);
        Assert.Empty(ManagerScenes.Overlays);
    }
}
