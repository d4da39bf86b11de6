/*
 * Follows the language from the chooser to the labels, over a city scene with nothing in it. Most
 * steps go through ChooseOption, which opens the options and taps one of them, as a player would.
 * The chooser can also be opened as a popup, and the back key has to work alike for both.
 */
namespace Bodrik.Tests.Core.Frame;

public class LanguageTests
{
    private static UIController Chrome => Main.Instance.UIController;

    [Fact]
    public void Muting_and_a_language_chosen_by_pointer_survive_a_restart()
    {
        using var run = OverAnEmptyCity();
        ChooseOption(run, "sound-on");
        ChooseOption(run, "language");
        // The chosen language is listed first, so after the restart "la" must stand where "en"
        // stood.
        var firstPlace = run.Find("en").Position;
        var city = run.Scene;
        run.Finger.Tap(run.Find("la"));
        // Choosing a language loads the city anew under the same name, so only comparing the scene
        // objects shows that it was replaced.
        run.WaitUntil(() => run.Scene != city && run.Scene.Name == SceneNames.City);

        run.Restart();

        Assert.Equal(("la", true), (ManagerUser.UserInfo.Language, ManagerSound.MusicMuted));
        ChooseOption(run, "language");
        Assert.Equal(firstPlace, run.Find("la").Position);
        Assert.Equal("Idioma", run.Find("Title").Get<Label>()!.Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_back_key_closes_only_the_chooser(bool asPopup)
    {
        using var run = OverAnEmptyCity();
        if (asPopup)
            Main.Instance.PopupManager.ShowLanguageScreen();
        else
            ChooseOption(run, "language");
        run.Wait(1);
        Assert.Contains("frame_language", run.Sounds);
        // The open chooser must keep the finger from the buttons of the city below it.
        Assert.False(run.Finger.CanReach(run.Find("dress-up")));

        run.Finger.PressBack();
        run.Wait(1);

        Assert.Empty(run.FindAll<LanguageController>());
        // Besides the kept scene and the city, no scene may be left behind by the chooser.
        Assert.Equal([run.Game.Scenes.Kept, run.Scene], run.Game.Scenes.All);
        Assert.Empty(Main.Instance.PopupManager.CurrentShowingPopups);
        Assert.Equal((SceneNames.City, UIState.Menu), (run.Scene.Name, Chrome.State));
    }

    [Fact]
    public void A_scene_change_under_the_chooser_leaves_the_back_key_working()
    {
        using var run = OverAnEmptyCity();
        ChooseOption(run, "language");
        Transition.Load(SceneNames.Lobby);
        run.WaitForScene(SceneNames.Lobby);

        run.Game.Keys.Press(Key.Back);
        run.Step();

        // The chooser went with its scene. If it still held the back key, this press would not
        // reach the lobby and quit.
        Assert.Contains("quit", run.Log.Lines);
    }

    [Theory]
    [InlineData("es", "Hola")]
    [InlineData("la", "Hi")]
    public void A_label_follows_the_language_or_stays_as_it_is(string language, string text)
    {
        // The dictionary has a word for "es" only, so under "la" the label keeps the text it was
        // made with.
        using var run = new Playthrough(
            scene =>
                scene.Add("Word").Label("Hi", new()).Translated(new Dictionary<string, string> { ["es"] = "Hola" }),
            new() { Language = language }
        );
        run.Step(2);

        Assert.Equal(text, run.Scene.Find<Label>()!.Text);
    }

    private static Playthrough OverAnEmptyCity() =>
        new(SceneNames.City, new() { Scenes = { [SceneNames.City] = _ => { } } });

    private static void ChooseOption(Playthrough run, string option)
    {
        // The options button may be covered at first, hence the patient tap. The waits after each
        // tap let the menu unfold and the chosen screen settle.
        run.Finger.TapWhenReachable(run.Find("options"));
        run.Wait(0.5f);
        run.Finger.Tap(run.Find(option));
        run.Wait(1.5f);
    }
}
