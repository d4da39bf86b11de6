namespace Bodrik.Engine;

/// <summary>The window, and the part of it that shows the game. Pixels count from the lower left corner.</summary>
public sealed class Display
{
    private const float NarrowestAspect = 4f / 3;
    private const float WidestAspect = 21f / 9;

    internal Display(Vec2 windowSize)
    {
        WindowSize = windowSize;
        TakeWindowShape();
    }

    /// <summary>Kept up to date by the host.</summary>
    public Vec2 WindowSize { get; set; }

    /// <summary>Width over height of the game's view: the window's, within limits, as of the start of this step.</summary>
    public float Aspect { get; private set; } = 16f / 9;

    /// <summary>Raised at the start of a step in which <see cref="Aspect"/> has changed, before anything ticks.</summary>
    public Signal Reshaped { get; } = new();

    /// <summary>The game's view in window pixels; what is left of the window shows bars.</summary>
    public Rect View
    {
        get
        {
            var height = MathF.Min(WindowSize.Y, WindowSize.X / Aspect);
            return Rect.Around(WindowSize / 2, new(height * Aspect, height));
        }
    }

    internal void TakeWindowShape()
    {
        if (WindowSize is { X: > 0, Y: > 0 })
            Aspect = Math.Clamp(WindowSize.X / WindowSize.Y, NarrowestAspect, WidestAspect);
    }

    /// <summary>Lets the scene that is showing follow a resized window, rather than wait for the next one.</summary>
    internal void Advance()
    {
        var before = Aspect;
        TakeWindowShape();
        if (Aspect != before)
            Reshaped.Raise();
    }
}
