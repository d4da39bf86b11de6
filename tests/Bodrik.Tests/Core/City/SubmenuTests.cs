/*
 * Walks from a room into a minigame and back with the Back key. The game scenes are replaced by
 * empty ones, so only the navigation is at work. The toy test stays in one room and compares the
 * sounds its toys make.
 */
using Bodrik.Core.City.Submenus;

namespace Bodrik.Tests.Core.City;

public sealed class SubmenuTests
{
    [Theory]
    [InlineData(SceneNames.BoardGamesSubmenu, "TicTacToe", "Checkers", "rooms_home")]
    [InlineData(SceneNames.DoctorSubmenu, "DoctorBody", "DoctorClinic", "rooms_hospital")]
    [InlineData(SceneNames.TeacherSubmenu, "TeacherDots", "TeacherPaint", "rooms_school")]
    public void The_first_choice_counts_and_the_way_back_leads_to_a_room_that_has_said_its_welcome(
        string room,
        string first,
        string second,
        string welcome
    )
    {
        using var run = new Playthrough(room, new() { Scenes = { [first] = _ => { }, [second] = _ => { } } });

        run.Finger.Tap(run.Find(first));
        // Tapped with no wait after the first, while that choice is still being carried out, so it
        // must be ignored.
        run.Finger.Tap(run.Find(second));
        run.Wait(5);
        Assert.Equal(first, run.Scene.Name);

        run.Finger.PressBack();
        run.Wait(5);
        Assert.Equal(room, run.Scene.Name);
        // Counts over the whole run, entry and return together, so a welcome repeated on the way
        // back would make two and fail.
        Assert.Single(run.Game.Sound.Played, played => played.Clip == Clip.Line(welcome));
    }

    [Fact]
    public void Back_from_a_fire_station_game_leads_to_the_fire_station()
    {
        using var run = new Playthrough(SceneNames.FireStation, new() { Scenes = { ["FiremanHose"] = _ => { } } });

        run.Finger.Tap(run.Find("FiremanHose"));
        run.WaitForScene("FiremanHose");
        run.Finger.PressBack();
        run.Wait(5);

        Assert.Equal(SceneNames.FireStation, run.Scene.Name);
    }

    [Fact]
    public void Every_toy_has_a_sound_of_its_own()
    {
        using var run = new Playthrough(SceneNames.TeacherSubmenu);
        var toys = run.FindAll<SimpleTouch>();
        run.Wait(1);
        // Taken after a second's wait, to leave out what the room plays on opening. If two toys
        // shared a sound, the distinct count would fall one short of the toys.
        var before = run.Sounds.Count();

        toys.ForEach(toy => run.Finger.Tap(toy));

        Assert.Equal(toys.Count, run.Sounds.Skip(before).Distinct().Count());
    }
}
