namespace Bodrik.Core.Kit.Dragging;

public partial class DragObject : ITriggerEnterListener, ITriggerExitListener
{
    private readonly List<DropObject> _places = [];

    /// <summary>Of the places that the piece overlaps and that take it, the one it entered last.</summary>
    public DropObject? CurrentPlace => _places.LastOrDefault(place => place.Covers(this) && place.Takes(this));

    /// <summary>Of the places that the piece overlaps, the one it entered last.</summary>
    private DropObject? LatestPlace => _places.LastOrDefault(place => place.Covers(this));

    public void TriggerEntered(Collider own, Collider other)
    {
        if (other.Object.Get<DropObject>() is { } place && !_places.Contains(place))
            _places.Add(place);
    }

    public void TriggerExited(Collider own, Collider other)
    {
        if (other.Object.Get<DropObject>() is { } place)
            _places.Remove(place);
    }

    private void GoHome()
    {
        if (DragParent is not null && !ReturnToStartAfterMove)
            RestartParentAndIndexAndScale();
        if (ReturnToStartAfterMove && HomeCurve is { } curve)
            Home(curve);
        else if (ReturnToStartAfterMove && _hasMoved)
            Run(Glide(MathF.Abs(ReturnToStartTime)));
        else
            _canStartDrag = true;
    }

    private void Home(CurveType curve)
    {
        var home = InView.Nearest(Object, OverrideReturnPosition?.Position ?? StartPosition);
        _canStartDrag = true;
        _homing = Object.Animate(
            MathF.Abs(ReturnToStartTime),
            curve,
            x: home.X,
            y: home.Y,
            onComplete: RestartParentAndIndexAndScale
        );
    }

    private IEnumerator<Wait> Glide(float time)
    {
        var velocity = Vec2.Zero;
        for (var left = time; left > 0; left -= Clock.Delta)
        {
            // Home is where it started, which the screen's shape may since have put out of view.
            var home = InView.Nearest(Object, OverrideReturnPosition?.Position ?? StartPosition);
            Object.Position = Spring.Step(Object.Position, home, ref velocity, left, Clock.Delta);
            yield return Wait.NextFrame;
        }
        _canStartDrag = true;
        RestartParentAndIndexAndScale();
    }
}
