namespace Bodrik.Games.Street.Traffic;

/// <summary>
/// Turns the finger's moves on the pad into swipes up, down, left or right: one for each stretch of more than a few
/// pixels, while the finger is down or, where a level says so, only as it lifts.
/// </summary>
public sealed class SwipeDetector : Component
{
    private const float Threshold = 20;

    private Vec2 _latest;
    private Vec2 _from;

    public required TouchPad Pad { get; init; }
    public bool DetectAfterRelease { get; init; }

    /// <summary>With one of the four directions.</summary>
    public event Action<Vec2>? Swiped;

    protected override void Wake()
    {
        Pad.Pressed += pixel => _from = _latest = pixel;
        Pad.Held += pixel =>
        {
            if (!DetectAfterRelease)
                MovedTo(pixel);
        };
        Pad.Released += MovedTo;
    }

    private void MovedTo(Vec2 pixel)
    {
        _latest = pixel;
        var (vertical, horizontal) = (MathF.Abs(_latest.Y - _from.Y), MathF.Abs(_latest.X - _from.X));
        Vec2 direction;
        if (vertical > Threshold && vertical > horizontal)
            direction = _latest.Y > _from.Y ? Vec2.Up : -Vec2.Up;
        else if (horizontal > Threshold && horizontal > vertical)
            direction = _latest.X > _from.X ? Vec2.Right : -Vec2.Right;
        else
            return;
        _from = _latest;
        Swiped?.Invoke(direction);
    }
}
