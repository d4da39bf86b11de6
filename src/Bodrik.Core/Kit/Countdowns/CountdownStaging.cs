namespace Bodrik.Core.Kit.Countdowns;

/// <summary>Short ways for a scene file to open a game with a countdown. It binds <c>OnEndCountDown</c> to the game.</summary>
public static class CountdownStaging
{
    private static ArtFile Art => ArtFile.Load("kit/countdown");

    /// <summary>The play button, and then a waiting and a running light.</summary>
    /// <param name="playAt">Where the play button stands from the middle of the screen, clear of what the child is to see.</param>
    public static FullScreenCountDown Countdown(this Scene scene, Vec2 playAt = default)
    {
        var root = Screen(scene, "Countdown");
        var catcher = root.Add("Catcher").Blocker().Object;
        var overlay = PlayOverlay(scene, playAt);
        var countdown = root.With(
            new FullScreenCountDown
            {
                CountDownItems = Items(root, "ready", "go"),
                ClickCatcher = catcher,
                Overlay = overlay,
            }
        );
        overlay.PlayButton.OnClick += overlay.Hide;
        overlay.PlayButton.OnClick += countdown.StartCountDown;
        return countdown;
    }

    /// <summary>Three, two, one and go, with beeps. The game starts it.</summary>
    public static FullScreenCountDownOld NumberCountdown(this Scene scene)
    {
        var root = Screen(scene, "Countdown");
        return root.With(
            new FullScreenCountDownOld
            {
                CountDownItems = Items(root, "three", "two", "one", "go"),
                SoundEffect = Clip.Effect("countdown_beep"),
                FinalSoundEffect = Clip.Effect("countdown_go"),
            }
        );
    }

    /// <summary>The play button, and then two drum sticks.</summary>
    public static FullScreenCountDownDrumSticks DrumCountdown(this Scene scene, int beatsAMinute = 100)
    {
        var root = Screen(scene, "Countdown");
        root.Add("Catcher").Blocker();
        var (left, right) = (root.Place(Art["stick"], (-1.7, -2)).Object, root.Place(Art["stick"], (2.7, -1.4)).Object);
        (left.LocalRotation, right.LocalRotation) = (-32, 22);
        var overlay = PlayOverlay(scene);
        var countdown = root.With(
            new FullScreenCountDownDrumSticks
            {
                Overlay = overlay,
                LeftStick = left,
                RightStick = right,
                ImpactPosition = (1.7, -2),
                StickSoundFX = Clip.Effect("countdown_stick"),
                BeatsAMinute = beatsAMinute,
            }
        );
        overlay.PlayButton.OnClick += countdown.StartCountDown;
        return countdown;
    }

    private static BigPlayOverlay PlayOverlay(Scene scene, Vec2 playAt = default)
    {
        var root = Screen(scene, "PlayOverlay");
        root.Fill(Palette.Ink.WithAlpha(0.35f));
        return root.With(new BigPlayOverlay { PlayButton = root.Button("play", playAt, scale: 2.8f) });
    }

    // Over the game, but under the chrome, so that the way back stays open.
    private static SceneObject Screen(Scene scene, string name) => scene.AddOnScreen(name).Group().Object;

    private static SceneObject[] Items(SceneObject root, params string[] ids) =>
        [.. ids.Select(id => root.Place(Art[id]).Object)];
}
