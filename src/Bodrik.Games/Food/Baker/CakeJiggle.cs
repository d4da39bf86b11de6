namespace Bodrik.Games.Food.Baker;

/// <summary>Wobbles a layer of the cake when something new is put on it, so that every tap shows on the cake.</summary>
public sealed class CakeJiggle : Component
{
    private const float Time = 0.12f;

    private static readonly Vec2 Squash = (1.06, 0.94);

    private LumenAnimation? _tween;

    public void Jiggle(Drawing _) => Jiggle();

    public void Jiggle(Template<Particles> _) => Jiggle();

    private void Jiggle()
    {
        _tween?.Stop();
        Object.LocalScale = Vec2.One;
        _tween = Object.Scale(Squash, Time, OutQuad, iterations: 2);
    }
}
