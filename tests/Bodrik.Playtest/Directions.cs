using Bodrik.Core.City.Submenus;

namespace Bodrik.Playtest;

/// <summary>The way to each game, as a child walks it.</summary>
public static class Directions
{
    private static readonly string[] Rooms =
    [
        SceneNames.BoardGamesSubmenu,
        SceneNames.DoctorSubmenu,
        SceneNames.TeacherSubmenu,
        "FireStation",
    ];

    // Read off the rooms themselves, in a run of its own, so that a new game needs no entry here.
    private static readonly Dictionary<string, string> RoomByGame = (
        from room in Rooms
        from game in GamesIn(room)
        select (game, room)
    ).ToDictionary();

    /// <summary>The room that offers the game or, if none does, the game itself.</summary>
    public static string EntranceOf(string game) => RoomByGame.GetValueOrDefault(game, game);

    /// <summary>From the game's entrance, taps its card if there is one.</summary>
    public static void WalkTo(this Playthrough run, string game)
    {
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
