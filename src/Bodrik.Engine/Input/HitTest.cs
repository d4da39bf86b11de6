namespace Bodrik.Engine.Input;

/// <summary>
/// Finds the colliders under a pixel, front to back: the interface camera's before the game camera's, and within one
/// camera as their objects are drawn (see <see cref="DrawOrder"/>). Of two on one object the later is in front.
/// </summary>
internal sealed class HitTest(Game game)
{
    private readonly List<Collider> _hits = [];

    /// <returns>A list that holds until the next call.</returns>
    public List<Collider> At(Vec2 pixel)
    {
        _hits.Clear();
        if (!game.Display.View.Contains(pixel))
            return _hits;

        var cameras = Camera.AllIn(game);
        for (var i = cameras.Count - 1; i >= 0; i--)
            AddSeenBy(cameras[i], cameras[i].ScreenToWorld(pixel));
        return _hits;
    }

    private static bool IsInFront(Collider collider, Collider other) =>
        collider.Object == other.Object
            ? collider.Serial > other.Serial
            : DrawOrder.Compare(collider.Object, other.Object) > 0;

    private void AddSeenBy(Camera camera, Vec2 point)
    {
        var first = _hits.Count;
        foreach (var collider in game.Physics.Colliders)
        {
            if (!collider.CatchesPointer || !camera.Sees(collider.Object) || !collider.Contains(point))
                continue;
            if (collider.Body is { Simulated: false } || Crop.Hides(collider.Object, point))
                continue;

            var place = first;
            while (place < _hits.Count && !IsInFront(collider, _hits[place]))
                place++;
            _hits.Insert(place, collider);
        }
    }
}
