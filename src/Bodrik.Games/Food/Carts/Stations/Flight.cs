namespace Bodrik.Games.Food.Carts.Stations;

/// <summary>The hop in which a product goes from place to place: straight across, up over a peak and down on its goal.</summary>
internal static class Flight
{
    /// <summary>Rises to the goal's height and <paramref name="rise"/> more on the way.</summary>
    public static List<LumenAnimation> Hop(SceneObject flier, Vec2 to, float time, float rise) =>
        Arc(flier, to, time, to.Y + rise);

    public static List<LumenAnimation> Arc(
        SceneObject flier,
        Vec2 to,
        float time,
        float peak,
        Action? onLanded = null
    ) =>
        [
            flier.Animate(time, Linear, x: to.X, onComplete: onLanded),
            flier.Animate(time / 2, OutQuad, y: peak),
            flier.Animate(time / 2, InQuad, delay: time / 2, y: to.Y),
        ];

    /// <summary>Grows or shrinks the flier halfway towards the size it will have on the goal.</summary>
    public static LumenAnimation Resize(SceneObject flier, Vec2 goalScale, float time)
    {
        var scale = flier.WorldScale;
        return flier.Animate(
            time,
            Linear,
            xScale: 1 + (goalScale.X - scale.X) / 2,
            yScale: 1 + (goalScale.Y - scale.Y) / 2
        );
    }

    public static void Stop(IEnumerable<LumenAnimation?> tweens)
    {
        foreach (var tween in tweens)
            tween?.Stop();
    }
}
