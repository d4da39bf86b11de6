/*
 * Works the developer panel as a person would, by tapping buttons found by name. Opened starts a
 * run in developer mode, can swap the game's commands for those of one type, and unfolds the
 * panel. The marked methods of Tuning log what they are given, so the log shows which control
 * passed on what.
 */
namespace Bodrik.Tests.Core.Frame;

public class DevPanelTests
{
    [Fact]
    public void Marked_methods_get_the_control_that_fits_what_they_take()
    {
        using var run = Opened(typeof(Tuning));

        // The first OK comes before any digit and logs nothing, and the pad stays open for 4 and
        // 2. DEL takes back the Z, leaving XHI, and the second Name starts empty. The switch
        // passes True on its first tap.
        Tap(run, "Count", "OK", "4", "2", "OK", "Name", "X", "H", "I", "Z", "DEL", "OK", "Name", "A", "OK", "Switch");

        Assert.Equal(["got 42", "got XHI", "got A", "got True"], run.Log.Lines.Where(line => line.StartsWith("got ")));
    }

    [Fact]
    public void A_typed_value_overrides_its_field()
    {
        using var run = Opened(typeof(Tuning));
        Tap(run, "Values", "Speed", "2", ".", "5", "OK");

        var tuning = new Tuning();
        // A new object starts with Speed 1 and receives the typed 2.5, so the value is kept by the
        // panel and not by an object.
        DevToolsManager.OverrideMarkedFields(tuning);

        Assert.Equal(2.5f, tuning.Speed);
    }

    [Fact]
    public void The_games_own_commands_do_nothing_where_they_have_no_target()
    {
        using var run = Opened();
        var buttons = run.Find<DevToolsManager>().ButtonsContainer.Children;
        Assert.False(buttons.Single(button => button.Name == "Win minigame").Active);

        foreach (var button in buttons.Where(button => button.Active))
            run.Finger.TapWhenReachable(button);
        // Called directly, because its button is inactive without a game and the loop has passed
        // it over.
        Minigame.Win();

        Assert.Empty(run.Log.Errors);
    }

    [Fact]
    public void A_games_own_command_is_offered_while_a_game_plays()
    {
        using var run = new Playthrough("TicTacToe", new() { DeveloperMode = true });
        run.WaitFor<Minigame>();
        Tap(run, ">");
        run.Wait(0.3f);
        Tap(run, "Win minigame");

        Assert.True(run.WaitForFinish().Won);
    }

    [Fact]
    public void Unlocking_every_vehicle_shows_them_behind_the_cover()
    {
        using var run = Opened();
        var rocket = CityServices.Get.VehicleSkinsManager.GetStoredData().GetVehicleByID("rocket")!;
        // Locked first, so that the command has something to change.
        rocket.IsUnlocked = false;

        Tap(run, "Unlock All Vehicles");
        Assert.True(Transition.IsUnderWay);
        // The change is made behind the cover, so it is checked only once the transition is over.
        run.WaitForTransition();

        Assert.True(rocket.IsUnlocked);
    }

    [Fact]
    public void The_game_runs_fast_while_V_is_held_or_both_triggers_are_on()
    {
        using var run = Opened();
        run.Game.Keys.Press(Key.V);
        // The key is read during a step, so the speed changes only after one.
        run.Step();
        Assert.Equal(5, run.Game.Clock.Scale);
        run.Game.Keys.Release(Key.V);
        Tap(run, "Fast 1");
        // One trigger alone leaves the normal speed; the second brings it to 5.
        Assert.Equal(1, run.Game.Clock.Scale);
        Tap(run, "Fast 2");
        Assert.Equal(5, run.Game.Clock.Scale);
    }

    [Fact]
    public void A_child_has_no_panel()
    {
        using var run = new Playthrough(_ => { });
        Assert.Empty(run.FindAll<DevToolsManager>());
    }

    private static Playthrough Opened(Type? commands = null)
    {
        var run = new Playthrough(_ => Use(commands), new() { DeveloperMode = true });
        Tap(run, ">");
        run.Wait(0.3f);
        return run;
    }

    /// <summary>
    /// With null the panel keeps the game's own commands.
    /// </summary>
    private static void Use(Type? commands)
    {
        if (commands is not null)
            Main.Instance.Object.Find<DevToolsManager>()!.Types = [commands];
    }

    private static void Tap(Playthrough run, params string[] names)
    {
        foreach (var name in names)
        {
            // A tap may bring up the next button, as a pad does its digits, so the game gets a
            // step before each search.
            run.Step();
            run.Finger.Tap(run.Find<Button>(button => button.Object.Name == name));
        }
    }

    private sealed class Tuning
    {
        /// <summary>
        /// Puts the attribute on the property's backing field, because the overrides are applied to
        /// fields.
        /// </summary>
        [field: TestingValue("Speed")]
        public float Speed { get; set; } = 1;

        [AddToDevPanel("Count")]
        private static void Count(int number) => Log.Info($"got {number}");

        [AddToDevPanel("Name")]
        private static void Name(string word) => Log.Info($"got {word}");

        [AddToDevPanel("Switch")]
        private static void Switch(bool isOn) => Log.Info($"got {isOn}");
    }
}
