namespace Bodrik.Core.Frame.Screen;

/// <summary>Lets the sprites below its object drift into one point, shrinking and fading, and back, without end.</summary>
public sealed class ParallaxDeep : Component
{
    private const float FarAlpha = 0.5f;

    /// <summary>Seconds for one way.</summary>
    public Interval TimeRanges { get; init; } = (2, 5);
    public required SceneObject CommonPoint { get; init; }

    protected override void Start()
    {
        var (x, y) = Object.ToLocal(CommonPoint.Position);
        foreach (var sprite in Object.FindAll<Sprite>())
        {
            var time = Dice.Range(MathF.Abs(TimeRanges.Least), MathF.Abs(TimeRanges.Most));
            sprite.Object.Animate(time, Linear, x: x, y: y, xScale: 0, yScale: 0, localPos: true, loop: true);
            sprite.BlendColor(time, Linear, a: FarAlpha, loop: true);
        }
    }
}
