using Bodrik.Playtest;

namespace Bodrik.WindowChecks;

/// <summary>A pixel on a button's face, counted from the top left, by which a screen is known from outside.</summary>
internal readonly record struct Landmark(int X, int Y, Colour Colour)
{
    private const int Width = 1280;
    private const float Tolerance = 0.03f;

    // Between the sign in the middle of a round button and its rim.
    private static readonly Vec2 OnTheFace = (0.39, 0);

    public static Landmark Of(Playthrough run, SceneObject button)
    {
        var pixel = Camera.Showing(button).WorldToScreen(button.Position + OnTheFace);
        var picture = run.Picture();
        return new((int)pixel.X, picture.Height - 1 - (int)pixel.Y, picture[pixel]);
    }

    public bool IsIn(byte[] rgba) =>
        rgba.AsSpan((Y * Width + X) * 4) is [var red, var green, var blue, ..]
        && Matches(red, Colour.R)
        && Matches(green, Colour.G)
        && Matches(blue, Colour.B);

    private static bool Matches(byte seen, float expected) => MathF.Abs(seen / 255f - expected) < Tolerance;
}
