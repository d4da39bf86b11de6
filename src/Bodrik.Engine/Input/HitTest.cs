namespace Bodrik.Engine.Input;

/// <summary>Finds the colliders under a pixel, front to back.</summary>
internal sealed class HitTest(Game game)
{
    private const float ViewHeight = 7.5f;

    private readonly List<Collider> _hits = [];

    public Vec2 ToWorld(Vec2 pixel, Layers layer) =>
        (pixel - game.Display.View.Centre) * (ViewHeight / game.Display.View.Height);

    /// <returns>A list that holds until the next call.</returns>
    public List<Collider> At(Vec2 pixel)
    {
        _hits.Clear();
        foreach (var collider in game.Physics.Colliders)
            if (collider.CatchesPointer && collider.Contains(ToWorld(pixel, collider.Object.Layer)))
                _hits.Insert(0, collider);
        return _hits;
    }
}
