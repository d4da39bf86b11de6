using System.Collections.Immutable;

namespace Bodrik.Games.Street.Astronaut;

/// <summary>What the hand shows: holding, which lifts the rocket, or letting go, which lets it sink.</summary>
public enum Gesture
{
    None,
    Rise,
    Sink,
}

/// <summary>
/// The hand leads her through the whole flight. It looks a few seconds ahead, at every way of holding and letting go
/// from the moment a child who saw it could follow, and shows the first move of the way that meets nothing: the hold to
/// rise over what comes low, the letting go to sink under what comes high, and either to stay clear of the edges, where
/// the flight stands still.
/// </summary>
public sealed partial class Controller
{
    /// <summary>
    /// How long a small child takes to do what the hand shows, quick or slow: a way is as good as it is for the slower or
    /// the quicker child, whichever it serves worse. The hand shows a move for as long as the move lasts, so that she has
    /// done one before she is shown the next.
    /// </summary>
    private const float QuickChild = 0.3f;
    private const float SlowChild = 0.6f;
    private const float ShownAtLeast = MoveTime;

    /// <summary>The ways looked at: a move every so many seconds, turning at most a few times.</summary>
    private const float MoveTime = 0.5f;
    private const int Moves = 6;
    private const int MostTurns = 3;
    private const float LookStep = 1f / 25;

    /// <summary>
    /// How near a rock's middle the rocket's may come, along and up and down, before they touch, as it leans either way,
    /// and the room it would rather leave round one.
    /// </summary>
    private const float ReachX = 1.35f;
    private const float ReachY = 0.85f;
    private const float Berth = 0.45f;
    private const float HalfHeight = 0.5f;

    /// <summary>How near ahead a rock stands in her way once the flight has stopped.</summary>
    private const float Blocked = 4;

    /// <summary>What each way costs: a hit, the sooner the worse; a star, whose burst of speed leaves her little time;
    /// coming near a rock; a second on an edge; and a second away from the middle, where there is room both ways.</summary>
    private const float HitCost = 400;
    private const float StarCost = 60;
    private const float NearCost = 150;
    private const float EdgeCost = 60;
    private const float StuckGrowth = 2;
    private const float OffMiddleCost = 1;

    /// <summary>Two ways this near are as good as each other, and the hand keeps to the one it shows.</summary>
    private const float Tie = 3;

    private const float ArrowUp = 90;
    private const float ArrowDown = -90;

    /// <summary>The arrow's tail clears the rocket's fins as it leans, and the arrow is small, so as not to be followed.</summary>
    private const float ArrowOff = 1.3f;
    private const float ArrowSize = 0.6f;

    /// <summary>
    /// The fingertip presses on the rocket behind its window, the hand's body lying back and down from it, so that it
    /// covers nothing still to come.
    /// </summary>
    private static readonly Vec2 HandOnShip = (-0.45, -0.05);
    private static readonly Vec2 HandLeaning = (-1, -1);

    private static readonly ImmutableArray<int> Ways =
    [
        .. Enumerable.Range(0, 1 << Moves).Where(way => Turns(way) <= MostTurns),
    ];

    private readonly List<Item> _watched = [];
    private readonly List<(Vec2 At, bool Rock)> _ahead = [];
    private bool _pressedOnce;
    private float _shownAt;

    /// <summary>What the hand shows now.</summary>
    public Gesture Coached { get; private set; }

    /// <summary>Something in the flight, which the hand leads her past.</summary>
    public void Watch(Item item) => _watched.Add(item);

    /// <summary>
    /// Until she first holds, the hand shows the hold; from then on, the move that keeps her clear of what comes.
    /// </summary>
    private void Coach()
    {
        _pressedOnce |= Pad.IsHeld;
        var needed = _pressedOnce ? NextMove() : Gesture.Rise;
        if (needed == Coached)
            return;
        Coached = needed;
        _shownAt = Clock.Time;
        if (needed == Gesture.None)
            Hints.Hide();
        else
            Hints.HoldOrLetGo(
                Ship.Object,
                held: needed == Gesture.Rise,
                needed == Gesture.Rise ? ArrowUp : ArrowDown,
                HandOnShip,
                HandLeaning,
                ArrowOff,
                ArrowSize
            );
    }

    /// <summary>
    /// The first move of the best way: of those beginning with a hold and those beginning with letting go, the better,
    /// once the move on show has been shown a while.
    /// </summary>
    private Gesture NextMove()
    {
        LookAhead();
        var (hold, letGo) = (float.MinValue, float.MinValue);
        foreach (var way in Ways)
        {
            var score = MathF.Min(Score(way, QuickChild), Score(way, SlowChild));
            if ((way & 1) != 0)
                hold = MathF.Max(hold, score);
            else
                letGo = MathF.Max(letGo, score);
        }
        var best = hold > letGo ? Gesture.Rise : Gesture.Sink;
        var clearlyBetter = MathF.Abs(hold - letGo) > Tie;
        return Coached == Gesture.None || (Clock.Time - _shownAt >= ShownAtLeast && clearlyBetter) ? best : Coached;
    }

    /// <summary>Where what may still meet the rocket stands now.</summary>
    private void LookAhead()
    {
        _watched.RemoveAll(static item => !item.IsAlive() || !item.Collider.Enabled);
        _ahead.Clear();
        var x = Ship.Object.Position.X - ReachX;
        foreach (var item in _watched)
            if (item.Object.Position.X > x)
                _ahead.Add((item.Object.Position, item.IsObstacle));
    }

    /// <summary>
    /// How good a way looks. Until a child who saw the hand could follow it, the finger does what it does now, or what
    /// the hand showed a moment ago once she has had the time to do it; the way's moves come after.
    /// </summary>
    private float Score(int way, float delay)
    {
        var ship = Ship.Object.Position;
        var (lowest, highest) = (EdgeOf(Floor) + HalfHeight, EdgeOf(Ceiling) - HalfHeight);
        var (y, vy, travelled, score) = (ship.Y, Ship.Body.Velocity.Y, 0f, 0f);
        var (speed, boosted) = (Speed, Speed > CruiseSpeed + 0.05f);
        var change = CruiseSpeed / SpeedChangeTime * LookStep;
        var lift = Thrust * Clock.PhysicsStep / Ship.Body.Mass;
        var fall = -PhysicsWorld.Gravity.Y * Ship.Body.GravityScale;
        var followsFrom = _shownAt + delay - Clock.Time;
        // The longer the flight has stood still, the more a way off the edge is worth, even past a rock.
        var edgeCost = EdgeCost * (1 + (_leaningOn is null ? 0 : (Clock.Time - _leaningSince) / StuckGrowth));
        Span<bool> met = stackalloc bool[_ahead.Count];
        var stopped = false;
        for (var t = LookStep; t <= delay + Moves * MoveTime; t += LookStep)
        {
            var held = t < delay ? (t < followsFrom ? Pad.IsHeld : Coached == Gesture.Rise) : Holds(way, t - delay);
            vy += ((held ? lift : 0) - fall) * LookStep;
            y += vy * LookStep;
            var onEdge = y < lowest || y > highest;
            stopped = onEdge;
            if (onEdge)
                (y, vy, score) = (Math.Clamp(y, lowest, highest), 0, score - edgeCost * LookStep);
            // On an edge the flight slows to a stand; off it, it comes back to speed. A star's burst is over soon enough.
            speed = boosted ? SpeedAfterStar : Scalar.MoveTowards(speed, onEdge ? 0 : CruiseSpeed, change);
            travelled += speed * LookStep;
            score -= OffMiddleCost * LookStep * MathF.Abs(y - (lowest + highest) / 2);
            for (var i = 0; i < _ahead.Count; i++)
            {
                var (at, rock) = _ahead[i];
                if (met[i] || MathF.Abs(at.X - travelled - ship.X) > ReachX)
                    continue;
                var apart = MathF.Abs(at.Y - y);
                if (rock && apart < ReachY + Berth)
                    score -= NearCost * LookStep * (ReachY + Berth - apart);
                if (apart > ReachY)
                    continue;
                met[i] = true;
                score -= (rock ? HitCost : StarCost) * (4 - t);
            }
        }
        // Come to a stand on an edge with a rock just ahead, she cannot leave it without meeting the rock.
        if (stopped)
            for (var i = 0; i < _ahead.Count; i++)
                if (!met[i] && _ahead[i].Rock && _ahead[i].At.X - travelled - ship.X is > 0 and < Blocked)
                    score -= HitCost;
        return score;
    }

    private static bool Holds(int way, float t) => (way >> Math.Min((int)(t / MoveTime), Moves - 1) & 1) != 0;

    private static int Turns(int way) =>
        System.Numerics.BitOperations.PopCount((uint)(way ^ (way >> 1)) & ((1u << (Moves - 1)) - 1));

    private static float EdgeOf(ScreenEdge edge) => edge.Object.Position.Y;
}
