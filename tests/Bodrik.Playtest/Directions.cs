using Bodrik.Core.City.Submenus;

namespace Bodrik.Playtest;

/// <summary>The way to each game, as a child walks it.</summary>
public static class Directions
{
    private const float Road = -0.85f;
    private const int MostSwipes = 12;

    private static readonly string[] Rooms =
    [
        SceneNames.BoardGamesSubmenu,
        SceneNames.DoctorSubmenu,
        SceneNames.TeacherSubmenu,
        SceneNames.FireStation,
    ];

    // Read off the rooms themselves, in a run of its own, so that a new game needs no entry here.
    private static readonly Dictionary<string, string> RoomByGame = (
        from room in Rooms
        from game in GamesIn(room)
        select (game, room)
    ).ToDictionary();

    /// <summary>The room that offers the game or, if none does, the game itself.</summary>
    public static string EntranceOf(string game) => RoomByGame.GetValueOrDefault(game, game);

    /// <summary>Swipes the street on by a few buildings, to the left (−1) or the right (1), and lets it come to rest.</summary>
    public static void Scroll(this Playthrough run, int towards)
    {
        run.Finger.Swipe((towards, Road), by: (-2 * towards, 0));
        run.Wait(1.5f);
    }

    /// <summary>Taps a townsperson, and plays until she has arrived.</summary>
    public static void SendByTaxi(this Playthrough run, ClientView client)
    {
        run.Finger.Tap(client);
        run.WaitUntil(() => !client.IsAlive());
    }

    /// <summary>From the city, scrolls to the game's building and presses play, and then its card if there is one.</summary>
    public static void WalkTo(this Playthrough run, string game)
    {
        var building = run.Find<BuildingView>(view => view.RelatedScene == EntranceOf(game));
        for (var swipes = 0; swipes < MostSwipes && !run.Finger.CanReach(building.ActionButton); swipes++)
            run.Scroll(towards: MathF.Sign(building.Object.Position.X));
        run.Finger.Tap(building.ActionButton);
        run.WaitForScene(building.RelatedScene);
        if (run.Scene.Name != game)
            run.Finger.TapWhenReachable(run.WaitFor<AppDefaultButton>(card => card.Object.Name == game));
        run.WaitForScene(game);
        run.WaitForTransition();
    }

    /// <summary>Plays until the cover between two scenes has lifted.</summary>
    public static void WaitForTransition(this Playthrough run) => run.WaitUntil(() => run.FindAll<Transition>() is []);

    private static List<string> GamesIn(string room)
    {
        using var run = new Playthrough(room);
        return [.. run.Find<SubmenuGame>().Buttons.Select(card => card.Object.Name)];
    }
}
