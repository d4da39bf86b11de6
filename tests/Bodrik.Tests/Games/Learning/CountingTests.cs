using Bodrik.Games.Learning.Counting;

namespace Bodrik.Tests.Games.Learning;

public sealed class CountingTests
{
    [Fact]
    public void On_a_narrow_window_the_table_is_seen_as_wide_as_every_other_screen_and_still_shakes()
    {
        using var run = new Playthrough("TeacherCount");
        run.Game.Display.WindowSize = (1024, 768);
        Transition.Load("TeacherCount");
        run.Wait(1);

        Assert.Equal(ScreenResolution.FittedSize, Camera.Main.Size, 0.01f);
        Assert.Same(Camera.Main.Object, run.Find<ElementCountController>().Shake.Object);
    }
}
