using Bodrik.Core.Kit.Strokes;

namespace Bodrik.Games.Learning.Dots;

/// <summary>
/// The pen: it follows the finger through the drawer's strokes, and its line runs from dot to reached dot with a loose
/// end under the finger. Its area covers the whole way it went since the last physics step, so that a quick stroke
/// cannot fly over a dot unseen.
/// </summary>
public sealed class Pen : Component
{
    private static readonly Vec2 Away = (-1, 0);

    private bool _enabled;
    private Vec2 _lastStep;

    public required StrokeDrawer Drawer { get; init; }
    public required StrokeCollider Collider { get; init; }

    /// <summary>The drawn line's points, in the world.</summary>
    public required List<Vec2> Line { get; init; }

    /// <summary>How many strokes the pen has begun.</summary>
    public int Strokes { get; private set; }

    /// <summary>Shown under the finger while it draws.</summary>
    public SceneObject? Tip { get; init; }

    public void EnableDrawing(bool enabled)
    {
        _enabled = enabled;
        Drawer.CanDraw = enabled;
    }

    /// <summary>Fixes the line at a reached dot, and starts its loose end there.</summary>
    public void FixAt(Dot dot)
    {
        if (Line.Count == 0)
            Line.Add(dot.Object.Position);
        Line.Add(dot.Object.Position);
        Line[^2] = dot.Object.Position;
    }

    /// <summary>Puts the pen away, with its area off, so that a finger still held cannot reach the next figure's dots.</summary>
    public void PutAway()
    {
        Drawer.Clear();
        Object.Position = Away;
        Line.Clear();
        Collider.Enabled = false;
        Tip?.Active = false;
        EnableDrawing(false);
    }

    protected override void Wake()
    {
        Drawer.Begun += Pressed;
        Drawer.Grew += Moved;
        Drawer.Finished += Released;
    }

    protected override void OnDestroyed()
    {
        Drawer.Begun -= Pressed;
        Drawer.Grew -= Moved;
        Drawer.Finished -= Released;
    }

    // The collider reaches back to where the tip was a step ago, so that a quick stroke meets what it passed over.
    protected override void PhysicsTick()
    {
        var here = Object.Position;
        if (Collider.Points is not [var back, _] || back != _lastStep - here)
            Collider.Points = [_lastStep - here, Vec2.Zero];
        _lastStep = here;
    }

    private void Pressed(Stroke stroke)
    {
        if (!_enabled)
            return;
        Strokes++;
        _lastStep = stroke.End;
        Collider.Enabled = true;
        Tip?.Active = true;
        Moved(stroke);
    }

    private void Moved(Stroke stroke)
    {
        if (!_enabled || !Collider.Enabled)
            return;
        Object.Position = stroke.End;
        if (Line.Count > 0)
            Line[^1] = stroke.End;
    }

    private void Released(Stroke stroke)
    {
        Collider.Enabled = false;
        Tip?.Active = false;
        if (Line.Count > 1)
            Line[^1] = Line[^2];
    }
}
