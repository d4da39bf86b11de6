namespace Bodrik.Playtest.Abuse;

/// <summary>A toddler at the screen: she does anything at any moment, and the game must be none the worse for it.</summary>
public sealed class Monkey
{
    private const int EventsBetweenPictures = 2000;

    private readonly Playthrough _run;
    private readonly string? _scene;
    private readonly Mischief _mischief;

    private Monkey(Playthrough run, string? scene, int seed) =>
        (_run, _scene, _mischief) = (run, scene, new(run, seed));

    /// <summary>Every scene that a child can be in. The language chooser is met over the city.</summary>
    public static IEnumerable<string> Scenes => Players.Scenes.Where(scene => scene != SceneNames.Language);

    /// <summary>Throws if an error is logged, or if afterwards there is no way home or the game cannot be won.</summary>
    /// <param name="scene">Without one, the whole game from an empty data folder.</param>
    public static void Torment(string? scene, int seed, int events)
    {
        try
        {
            using var run = new Playthrough(
                scene ?? SceneNames.Splash,
                new()
                {
                    Seed = seed,
                    FirstRun = scene is null,
                    Prepare = scene == SceneNames.City && seed % 2 == 0 ? LockAllButTheCar : null,
                }
            );
            var monkey = new Monkey(run, scene, seed);
            monkey.Rampage(events);
            monkey.GoHome();
            monkey.PlayAfresh();
        }
        catch (PlaytestException fault)
        {
            throw new PlaytestException(
                $"{fault.Message}\nReplay with: monkey {scene} --seed {seed} --events {events}",
                fault
            );
        }
    }

    /// <summary>Puts the calendar, the chests and the store in her way.</summary>
    private static void LockAllButTheCar(Game game) =>
        OldSave.LockVehicles([.. SkinsSettings.VehicleSkins.Skip(1).Select(vehicle => vehicle.Id)]);

    private void Rampage(int events)
    {
        for (var i = 1; i <= events; i++)
        {
            _mischief.DoSomething();
            if (_run.Game.QuitRequested)
                _run.Restart();
            else if (_scene is not null && _run.Scene.Name != _scene)
                Transition.Load(_scene);
            if (i % EventsBetweenPictures == 0)
                _run.Picture();
        }
        _mischief.Calm();
    }

    /// <summary>By pointer alone, as on a screen without keys.</summary>
    private void GoHome()
    {
        _run.Wait(2);
        if (CityServices.Get.TutorialManager.IsTutorialInProgress)
            _run.Play(new Tours.FirstRunPlayer());

        for (var tries = 0; !IsHome(); tries++)
        {
            if (tries > Playthrough.Patience)
                throw new PlaytestException($"There is no way home from \"{_run.Scene.Name}\".");
            if (_run.FindAll<AppDefaultButton>(IsWayOut) is [var way, ..])
                _run.Finger.Tap(way);
            _run.Wait(1.5f);
        }
    }

    private void PlayAfresh()
    {
        var game = _scene is not null && Players.For(_scene) is GamePlayer ? _scene : "Soccer";
        _run.WalkTo(game);
        _run.Play(Players.For(game));
    }

    private bool IsHome() =>
        _run.Scene.Name == SceneNames.City
        && _run.Game.Scenes.All is [_, _]
        && _run.Finger.CanReach(_run.Find("all-games"));

    private bool IsWayOut(AppDefaultButton button) =>
        button.Object.Name is "back" or "close" && _run.Finger.CanReach(button);
}
