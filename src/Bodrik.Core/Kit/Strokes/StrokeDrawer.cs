namespace Bodrik.Core.Kit.Strokes;

/// <summary>
/// Turns the finger's strokes into <see cref="Stroke"/>s, made from <see cref="Look"/> under this object, for as long as
/// the ink lasts. No stroke begins on something that takes the finger, such as a button, and none runs into a wall. It
/// sits unscaled at the origin, so that its points are the world's.
/// </summary>
public sealed class StrokeDrawer : Component
{
    /// <summary>How far short of a wall a stroke stops, so that its end lies plainly outside.</summary>
    private const float WallGap = 0.02f;

    private readonly List<Stroke> _strokes = [];

    /// <summary>The finger is held, but its stroke stopped at a wall: another begins where the finger comes out.</summary>
    private bool _heldAtWall;

    /// <summary>How a stroke looks (see <see cref="StrokeStaging.CrayonStroke"/>). Without one, strokes are unseen.</summary>
    public Template<Stroke>? Look { get; init; }

    /// <summary>The length of all strokes until <see cref="Clear"/>, in world units. None is no limit.</summary>
    public float? Ink { get; init; }

    /// <summary>How far the finger must move before a stroke takes another point.</summary>
    public float Spacing { get; init; } = 0.1f;

    /// <summary>When a stroke begins to stop bodies.</summary>
    public Solidity Solidity { get; init; } = Solidity.OnRelease;

    /// <summary>Where a stroke's ends stay soft, so that a line begun on a resting ball does not knock it away.</summary>
    public (Vec2 Centre, float Radius)? SoftSpot { get; init; }

    /// <summary>What it draws on, which may take the finger, as a board that keeps taps from what lies behind it does.</summary>
    public Collider? Surface { get; init; }

    /// <summary>
    /// What no stroke crosses, as the solid things a ball will meet: a stroke stops at the edge of the first it would
    /// enter, and the finger draws on in a new stroke once it is clear of them again.
    /// </summary>
    public IReadOnlyList<Collider> Walls { get; init; } = [];

    /// <summary>Whether the finger draws; not until a game says so. While it does not, a stroke under way waits.</summary>
    public bool CanDraw { get; set; }

    /// <summary>The length drawn since the last <see cref="Clear"/>, in world units.</summary>
    public float InkUsed { get; private set; }

    /// <summary>Whether a stroke may begin or grow.</summary>
    public bool HasInk => Ink is not { } ink || InkUsed <= ink;

    /// <summary>The stroke under the finger, if any.</summary>
    public Stroke? Current { get; private set; }

    /// <summary>Every stroke since the last <see cref="Clear"/>, in drawing order.</summary>
    public IReadOnlyList<Stroke> Strokes => _strokes;

    /// <summary>A stroke has its first point.</summary>
    public event Action<Stroke>? Begun;

    /// <summary>A stroke under way has taken a further point, its <see cref="Stroke.End"/>.</summary>
    public event Action<Stroke>? Grew;

    /// <summary>The finger has let go of a stroke, which is solid now if it ever is.</summary>
    public event Action<Stroke>? Finished;

    /// <summary>A stroke under way has run into a wall and stopped at its edge; it is finished next.</summary>
    public event Action<Stroke>? HitWall;

    /// <summary>Begins a stroke as the finger does, where nothing stops it but a lack of ink, and finishes the last.</summary>
    public Stroke? Begin(Vec2 at)
    {
        Finish();
        if (!HasInk)
            return null;
        var stroke = Look is null ? Object.Add("Stroke").With(new Stroke { Points = [] }) : Object.Spawn(Look);
        _strokes.Add(Current = stroke);
        stroke.Add(at);
        if (Solidity is Solidity.AsItGrows)
            stroke.Solidify(IsSoft);
        Begun?.Invoke(stroke);
        return stroke;
    }

    /// <summary>Leads the stroke under way towards a point, which it takes once it is far enough.</summary>
    public void Extend(Vec2 to)
    {
        if (Current is not { } stroke)
            return;
        var distance = Vec2.Distance(stroke.End, to);
        if (distance <= Spacing || !HasInk)
            return;
        if (WallOnTheWay(stroke.End, to) is { } wall)
        {
            StopShortOf(wall, stroke);
            return;
        }
        stroke.Add(to);
        InkUsed += distance;
        if (!HasInk)
            Log.Info("Is not possible to draw more line");
        Grew?.Invoke(stroke);
    }

    /// <summary>Lets go of the stroke under way.</summary>
    public void Finish()
    {
        if (Current is not { } stroke)
            return;
        Current = null;
        if (Solidity is Solidity.OnRelease)
            stroke.Solidify(IsSoft);
        Finished?.Invoke(stroke);
    }

    /// <summary>Takes away every stroke, and gives the ink back.</summary>
    public void Clear()
    {
        // Gone from the next physics step on, which may come before the end of the frame.
        foreach (var stroke in _strokes)
        {
            stroke.Object.Active = false;
            stroke.Object.Destroy();
        }
        _strokes.Clear();
        (Current, InkUsed, _heldAtWall) = (null, 0, false);
    }

    protected override void Tick()
    {
        if (!CanDraw)
            return;
        var finger = Game.Pointer;

        // A press on a button would leave a blot where it was pressed.
        if (finger.WentDown && (finger.HitAt(finger.Pixel) is not { } hit || hit == Surface))
        {
            _heldAtWall = IsInAWall(finger.World);
            if (!_heldAtWall)
                Begin(finger.World);
        }
        if (_heldAtWall)
        {
            _heldAtWall = finger.IsHeld && IsInAWall(finger.World);
            if (finger.IsHeld && !_heldAtWall)
                Begin(finger.World);
            return;
        }
        if (Current is null)
            return;
        if (finger.IsHeld)
            Extend(finger.World);
        else
            Finish();
    }

    private RayHit? WallOnTheWay(Vec2 from, Vec2 to) =>
        Walls.Count == 0
            ? null
            : Game.Physics.FirstOnRay(from, to - from, Vec2.Distance(from, to), accepts: Walls.Contains);

    private bool IsInAWall(Vec2 point) => Walls.Any(wall => wall.Contains(point));

    /// <summary>Ends the stroke at the wall's edge, and waits for the finger to come out of it.</summary>
    private void StopShortOf(RayHit wall, Stroke stroke)
    {
        var reach = wall.Distance - WallGap;
        if (reach > WallGap)
        {
            stroke.Add(stroke.End.MovedTowards(wall.Point, reach));
            InkUsed += reach;
            Grew?.Invoke(stroke);
        }
        HitWall?.Invoke(stroke);
        Finish();
        _heldAtWall = true;
    }

    private bool IsSoft(Vec2 point) => SoftSpot is { } spot && Vec2.Distance(point, spot.Centre) < spot.Radius;
}
