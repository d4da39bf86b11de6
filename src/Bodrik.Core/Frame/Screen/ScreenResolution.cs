namespace Bodrik.Core.Frame.Screen;

/// <summary>
/// Draws the cameras back on a narrow screen, so that the width of a wide one stays in view. It fits the interface
/// camera and the game camera that each scene is given, and both again when the window changes shape; a scene that
/// wants another size just sets it.
/// </summary>
public sealed class ScreenResolution : Component
{
    private const float ReferenceAspect = 1.776f;
    private const float LargestSize = 4.8f;

    /// <summary>Raised by <see cref="Resize"/>, in developer mode only.</summary>
    public static Signal OnResizeCamera => Game.Current.State<Signals>().Resized;

    /// <summary>Half the height of a fitted camera's view.</summary>
    public static float FittedSize =>
        Math.Clamp(Camera.UsualSize * ReferenceAspect / Game.Current.Display.Aspect, Camera.UsualSize, LargestSize);

    /// <summary>Puts the game camera back to its fitted size.</summary>
    public static void Resize() => Fit(Camera.Main);

    protected override void Wake()
    {
        Camera.MainMade.Listen(this, Fit);
        Game.Scenes.Loaded.Listen(this, _ => Camera.Interface.Size = FittedSize);
        Game.Display.Reshaped.Listen(this, Resize);
    }

    private static void Fit(Camera camera)
    {
        camera.Size = Camera.Interface.Size = FittedSize;
        if (Game.Current.DeveloperMode)
            OnResizeCamera.Raise();
    }

    private sealed class Signals
    {
        public Signal Resized { get; } = new();
    }
}
