namespace Bodrik.Games.Health.Clinic;

/// <summary>How close the room is seen: the scale of its content, and where that puts the content's origin.</summary>
public readonly record struct View(float Scale, Vec2 At)
{
    public static View Whole => new(1, Vec2.Zero);
}

/// <summary>
/// Moves and scales the room to close in on part of it. Only the room is framed so, not the camera, so that the tools and
/// panels in front of it keep their size.
/// </summary>
public sealed class Framing : Component
{
    private const float Seconds = 1;

    private Routine? _moving;

    public void Show(View view)
    {
        _moving?.Stop();
        _moving = Run(Moving(view));
    }

    private IEnumerator<Wait> Moving(View view)
    {
        var (fromAt, fromScale) = (Object.LocalPosition, Object.LocalScale.X);
        for (var t = 0f; t < Seconds; t += Clock.Delta)
        {
            var f = Curves.Evaluate(InOutSine, t / Seconds);
            Object.LocalPosition = Vec2.Lerp(fromAt, view.At, f);
            Object.LocalScale = Vec2.All(fromScale + (view.Scale - fromScale) * f);
            yield return Wait.NextFrame;
        }
        (Object.LocalPosition, Object.LocalScale) = (view.At, Vec2.All(view.Scale));
    }
}
