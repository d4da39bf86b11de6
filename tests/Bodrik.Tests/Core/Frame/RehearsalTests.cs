using System.Diagnostics;
using Bodrik.Games;

namespace Bodrik.Tests.Core.Frame;

public class RehearsalTests
{
    // The rehearsal paints the tiles of the scene's first frame on another thread, and the run that shows the scene
    // takes them instead of painting its own.
    [Fact]
    public void A_rehearsed_scene_looks_just_as_one_painted_where_it_is_shown()
    {
        var rehearsed = FirstLook(rehearsal: BodrikGame.Rehearse);
        var painted = FirstLook(rehearsal: null);

        Assert.True(rehearsed.Rgba.SequenceEqual(painted.Rgba));
    }

    private static Picture FirstLook(Func<string, Vec2, Game>? rehearsal)
    {
        using var run = new Playthrough(_ => { }, new() { Equip = setup => setup with { Rehearsal = rehearsal } });
        Transition.Load("Submenu_Doctor");
        // The rehearsal takes time on the wall clock, which the steps do not wait for.
        var waited = Stopwatch.StartNew();
        while (run.Scene.Name != "Submenu_Doctor" && waited.Elapsed.TotalSeconds < 60)
        {
            Thread.Sleep(1);
            run.Step();
        }
        run.WaitForTransition();
        return run.Picture();
    }
}
