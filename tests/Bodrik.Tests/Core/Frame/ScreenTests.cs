/*
 * Checks that cameras, pinned objects, strips and backgrounds fit the window, and that the game
 * fade covers a change. Each test builds a small scene of its own, lets time pass, and compares
 * positions or sizes with the view of the camera. Sizes are in world units, apart from the
 * window's, which sets the shape of the view.
 */
namespace Bodrik.Tests.Core.Frame;

public class ScreenTests
{
    /// <summary>
    /// The inset tells which position the pin took: at 4:3 it is the tablet one, 2 units from the
    /// right edge, and at 3:2 and 2:1 the ordinary one, 1 unit away.
    /// </summary>
    [Theory]
    [InlineData(1200, 900, 4.8, 2, true)]
    [InlineData(1200, 900, 4.8, 2, false)]
    [InlineData(1200, 800, 4.44, 1, false)]
    [InlineData(1200, 600, 3.75, 1, true)]
    public void Cameras_fit_the_window_and_pins_follow_whether_or_not_a_scene_loads(
        int width,
        int height,
        float size,
        float inset,
        bool reload
    )
    {
        using var run = new Playthrough(scene =>
            scene
                .Add("Badge")
                .With(
                    new PositionRelativeToDeviceBounds
                    {
                        AnchorX = AnchorX.Right,
                        AnchorY = AnchorY.Top,
                        Position = (-1, -0.5),
                        TabletPosition = (-2, -0.5),
                        PositionZ = 1,
                    }
                )
        );
        run.Game.Display.WindowSize = (width, height);
        // A reloaded scene is laid out anew, while one that stays must notice the new window size
        // by itself.
        if (reload)
            Transition.Load(run.Scene.Name);
        run.Wait(1);

        Assert.Equal(run.Game.Display.WindowSize, run.Game.Display.View.Size);
        Assert.Equal(size, Camera.Main.Size, 0.01f);
        Assert.Equal(size, Camera.Interface.Size, 0.01f);
        var badge = run.Find("Badge");
        // The pin hangs from the top right corner, so its place is the view's maximum less the
        // inset and half a unit.
        Assert.Equal(0, Vec2.Distance(Camera.Main.View.Max - (inset, 0.5), badge.Position), 0.001f);
        Assert.Equal(1, badge.Z);
    }

    [Fact]
    public void A_pin_glides_and_keeps_its_size_on_screen_through_a_zoom()
    {
        using var run = new Playthrough(scene =>
            scene.Add("Bar").Pin(AnchorX.Center, AnchorY.Center, (1, 0)).ApplyScaleRatio = true
        );
        var bar = run.Find("Bar");
        // The null leaves X at 1, so only Y glides, from 0 to 2 in half a second.
        bar.Get<PositionRelativeToDeviceBounds>()!.SetRelativePositionSmoothie(null, 2, 0.5f);
        // Twice the size the camera began with, so the bar has to double its scale to look the
        // same on screen.
        Camera.Main.Size = 7.5f;
        run.Wait(0.5f);
        Assert.Equal((new Vec2(1, 2), Vec2.All(2)), (bar.Position, bar.LocalScale));

        // Resizing fits the camera to the window again, which undoes the zoom and brings the scale
        // back to one.
        ScreenResolution.Resize();
        run.Step();
        Assert.Equal(Vec2.One, bar.LocalScale);
    }

    [Fact]
    public void A_strip_never_tears_and_keeps_to_the_view()
    {
        using var run = new Playthrough(scene =>
        {
            var strip = scene.Add("Strip").With(new ScrollingStrip()).Object;
            strip.Place(FrameArt.Panels["panel-wide"]);
            strip.Place(FrameArt.Panels["panel-wide"]);
        });
        var tiles = run.Find("Strip").FindAll<Sprite>();
        run.Find<ScrollingStrip>().RampSpeed(9);
        for (var frame = 0; frame < 400; frame++)
        {
            run.Step();
            // The centres stay one tile width apart in every frame, even when a tile jumps to the
            // other end. More would be a gap and less an overlap.
            Assert.Equal(
                tiles[0].Bounds.Width,
                Vec2.Distance(tiles[0].Object.Position, tiles[1].Object.Position),
                0.01f
            );
            Assert.InRange(tiles[0].Object.Position.X, -11.3, 11.3);
        }
        // The speed is reached by a ramp, so it is checked only after the 400 frames.
        Assert.Equal(9, run.Find<ScrollingStrip>().Speed);
    }

    [Fact]
    public void The_game_fade_hides_the_scene_while_its_step_changes()
    {
        using var run = new Playthrough(_ => { });
        var image = Fade.Instance.ImageStandard;
        Colour? atChange = null;
        // Notes the tint at the moment the step runs, when the scene must be wholly hidden by the
        // full colour.
        var fade = Fade.Instance.GenericGameFade(0.3f, 1, () => atChange = image.Tint);
        run.Wait(1.5f);
        Assert.Equal(Main.Instance.GameSettings.Color1, atChange);
        Assert.True(image.Enabled);
        // The image must stay until the fade is done and then be switched off.
        run.WaitUntil(() => fade.IsDone, within: 0.2f);
        Assert.False(image.Enabled);
    }

    [Fact]
    public void A_background_is_scaled_to_the_view()
    {
        using var run = new Playthrough(scene =>
            scene.Add("Wall", scale: 3).Sprite(FrameArt.Panels["panel"]).With(new Background())
        );
        run.Step();

        var (wall, view) = (run.Find("Wall").Get<Sprite>()!, Camera.Main.View);
        // The smaller of the two ratios is one: the wall just fills the view along one side and
        // reaches at least as far along the other, whatever its first scale was.
        Assert.Equal(1, MathF.Min(wall.Bounds.Width / view.Width, wall.Bounds.Height / view.Height), 0.001f);
    }
}
