namespace Bodrik.Core.Frame.Screen;

public enum SwitchDir
{
    X_AXIS,
    Y_AXIS,
}

/// <summary>Drifts everything below its object across the view, each at a speed of its own, and round again.</summary>
public class Parallax : Component
{
    // How far past the view, in views, a thing goes before it comes back on the other side.
    private const float Margin = 0.3f;

    private float[] _speeds = [];

    /// <summary>The axis along which things come round.</summary>
    public SwitchDir Dir { get; init; }

    /// <summary>Units a second.</summary>
    public Interval SpeedRanges { get; init; } = (0.2, 0.9);
    public Vec2 Direction { get; init; } = (-1, 0);

    protected SceneObject[] Movers { get; private set; } = [];

    protected override void Wake()
    {
        Movers = [.. Below(Object)];
        _speeds = [.. Movers.Select(_ => Dice.Range(MathF.Abs(SpeedRanges.Least), MathF.Abs(SpeedRanges.Most)))];
    }

    protected override void Tick()
    {
        var camera = Camera.Main;
        for (var i = 0; i < Movers.Length; i++)
        {
            Movers[i].Position += Direction * (_speeds[i] * Clock.Delta);
            var seen = camera.WorldToViewport(Movers[i].Position);
            var wrapped =
                Dir == SwitchDir.X_AXIS
                    ? seen with
                    {
                        X = Wrap(seen.X, rising: Direction.X >= 0),
                    }
                    : seen with
                    {
                        Y = Wrap(seen.Y, rising: Direction.Y > 0),
                    };
            if (wrapped != seen)
                Movers[i].Position = camera.ViewportToWorld(wrapped);
        }
    }

    private static float Wrap(float place, bool rising) =>
        (rising, place) switch
        {
            (true, >= 1 + Margin) => -Margin,
            (false, <= -Margin) => 1 + Margin,
            _ => place,
        };

    private static IEnumerable<SceneObject> Below(SceneObject top) =>
        top.Children.SelectMany(child => Below(child).Prepend(child));
}
