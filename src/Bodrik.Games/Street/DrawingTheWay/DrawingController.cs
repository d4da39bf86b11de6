namespace Bodrik.Games.Street.DrawingTheWay;

/// <summary>Turns the finger's strokes into lines for as long as the ink lasts. It sits unscaled at the origin.</summary>
public sealed class DrawingController : Component
{
    private const float PointSpacing = 0.1f;
    private const float SeatClearance = 1.1f;

    private readonly List<Line> _lines = [];
    private Line? _activeLine;

    public required Template<Line> LinePrefab { get; init; }

    /// <summary>Where Tibbin waits.</summary>
    public required Vec2 Seat { get; init; }

    /// <summary>The ink for all lines of an attempt, in world units.</summary>
    public float MaxLineDistance { get; init; } = 20;
    public float TotalDistance { get; private set; }
    public bool CanDraw { get; set; }

    /// <summary>A dot has become a line.</summary>
    public event Action? LineBegun;

    /// <summary>A line under way has reached a further point.</summary>
    public event Action<Vec2>? LineGrew;

    /// <summary>The finger has let go of a line.</summary>
    public event Action? Drawed;

    private bool KeepDrawing => MaxLineDistance >= TotalDistance;

    public void ClearLines()
    {
        _lines.ForEach(line => line.Object.Destroy());
        _lines.Clear();
        (_activeLine, TotalDistance) = (null, 0);
    }

    protected override void Tick()
    {
        if (!CanDraw)
            return;
        var finger = Game.Pointer;

        // A press on a button would leave a blot in the sky.
        if (finger.WentDown && KeepDrawing && finger.HitAt(finger.Pixel) is null)
        {
            _lines.Add(_activeLine = Object.Spawn(LinePrefab));
            _activeLine.SetPoint(finger.World);
        }
        if (_activeLine is null)
            return;

        if (finger.IsHeld)
            UpdateLine(_activeLine, finger.World);
        else
        {
            // A child begins her line on the cat, and a solid end there would knock him off backwards.
            _activeLine.ActivateLine(inTheWay: point => Vec2.Distance(point, Seat) < SeatClearance);
            _activeLine = null;
            Drawed?.Invoke();
        }
    }

    private void UpdateLine(Line line, Vec2 point)
    {
        var distance = Vec2.Distance(line.Points[^1], point);
        if (distance <= PointSpacing || !KeepDrawing)
            return;
        line.SetPoint(point);
        TotalDistance += distance;
        if (line.Points.Count == 2)
            LineBegun?.Invoke();
        else
            LineGrew?.Invoke(point);
        if (!KeepDrawing)
            Log.Info("Is not possible to draw more line");
    }
}
