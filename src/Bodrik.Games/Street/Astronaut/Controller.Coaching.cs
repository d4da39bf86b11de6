namespace Bodrik.Games.Street.Astronaut;

/// <summary>What the hand shows: holding, which lifts the rocket, letting go, which lets it sink, or the two in turn.</summary>
public enum Gesture
{
    None,
    Rise,
    Sink,

    /// <summary>Holding and then letting go, for a rocket in the air that has not yet been held.</summary>
    Steer,
}

public sealed partial class Controller
{
    /// <summary>Seconds on an edge, where the flight stands still, before the hand shows how to leave it.</summary>
    private const float LeanBeforeHint = 1;

    /// <summary>
    /// How many seconds before a rock would reach the rocket the hand shows the way past it, time for a small child to
    /// act, and how near the rocket's height a rock is one in the way. A rock reaches the rocket when their middles are
    /// <see cref="Reach"/> apart.
    /// </summary>
    private const float SecondsAhead = 2;
    private const float InTheWay = 1.6f;
    private const float Reach = 1.4f;
    private const float RoomToDodge = 1.4f;

    /// <summary>How many rocks the hand helps her past from the launch, and again after each hit.</summary>
    private const int RocksShownAtFirst = 3;
    private const int RocksShownAfterHit = 2;

    private const float ArrowUp = 90;
    private const float ArrowDown = -90;
    private const float HintBeat = 1.2f;

    /// <summary>The arrow's tail clears the rocket's fins as it leans, and the arrow is small, so as not to be followed.</summary>
    private const float ArrowOff = 1.3f;
    private const float ArrowSize = 0.6f;

    /// <summary>Where the hand holds, as shares of the view: anywhere will do, so away from the rocket and its way.</summary>
    private static readonly Vec2 HandAt = (0.62, 0.34);

    private readonly List<Item> _rocks = [];
    private ScreenEdge? _leaningOn;
    private float _leaningSince;
    private bool _pressedOnce;
    private int _rocksToShow = RocksShownAtFirst;
    private Item? _rockInView;

    /// <summary>What the hand shows now.</summary>
    public Gesture Coached { get; private set; }

    /// <summary>A rock or a trap in the flight, which the hand may show her past.</summary>
    public void Watch(Item rock) => _rocks.Add(rock);

    /// <summary>
    /// The hand shows the way whenever she needs it: from the launch until she first holds, when the rocket has stood
    /// on the ground or at the top for a moment, and as a rock comes her way early in the flight and after each hit.
    /// </summary>
    private void Coach()
    {
        var needed = NeededGesture();
        if (needed == Coached)
            return;
        Coached = needed;
        if (needed == Gesture.None)
            Hints.Hide();
        else
            Hints.HoldAndLetGo(
                Camera.Main.ViewportToWorld(HandAt),
                Ship.Object,
                whileHeld: needed is Gesture.Rise or Gesture.Steer ? ArrowUp : null,
                onceLetGo: needed is Gesture.Sink or Gesture.Steer ? ArrowDown : null,
                HintBeat,
                ArrowOff,
                ArrowSize
            );
    }

    private Gesture NeededGesture()
    {
        var held = Pad.IsHeld;
        _pressedOnce |= held;
        if (!_pressedOnce)
            return _leaningOn is { IsTop: false } || !HasRoomTowards(Floor) ? Gesture.Rise : Gesture.Steer;
        if (_leaningOn is { } edge && Clock.Time - _leaningSince > LeanBeforeHint)
            return (edge.IsTop, held) switch
            {
                (true, true) => Gesture.Sink,
                (false, false) => Gesture.Rise,
                _ => Gesture.None,
            };
        if (RockInTheWay() is not { } rock)
            return Gesture.None;
        var above = rock.Object.Position.Y > Ship.Object.Position.Y;
        return (above, held) switch
        {
            (false, false) when HasRoomTowards(Ceiling) => Gesture.Rise,
            (true, true) when HasRoomTowards(Floor) => Gesture.Sink,
            _ => Gesture.None,
        };
    }

    /// <summary>
    /// Whether the rocket is far enough from an edge to go round a rock that way, and the arrow showing it fits in the
    /// view: near the ground it cannot sink under a rock, and she is not told to.
    /// </summary>
    private bool HasRoomTowards(ScreenEdge edge) =>
        MathF.Abs(edge.Object.Position.Y - Ship.Object.Position.Y) > RoomToDodge;

    /// <summary>
    /// The nearest rock near the rocket's height that would reach it within a few seconds, and is in sight, while the
    /// hand still helps her past rocks. Slowed after a hit, the flight soon comes back to speed, so the rocks are taken
    /// to come at least at that.
    /// </summary>
    private Item? RockInTheWay()
    {
        _rocks.RemoveAll(static rock => !rock.IsAlive() || !rock.Collider.Enabled);
        var ship = Ship.Object.Position;
        var ahead = MathF.Min(Reach + SecondsAhead * MathF.Max(Speed, CruiseSpeed), SightAhead());
        Item? nearest = null;
        foreach (var rock in _rocks)
        {
            var (dx, dy) = (rock.Object.Position.X - ship.X, rock.Object.Position.Y - ship.Y);
            if (dx > 0 && dx < ahead && MathF.Abs(dy) < InTheWay)
                if (nearest is null || rock.Object.Position.X < nearest.Object.Position.X)
                    nearest = rock;
        }
        // Each rock that came her way and has gone by counts, whether she needed the hand for it or not.
        if (_rockInView is not null && _rockInView != nearest)
            _rocksToShow--;
        _rockInView = nearest;
        return _rocksToShow > 0 ? nearest : null;
    }

    private float SightAhead() => Camera.Main.ViewportToWorld((1, 0)).X - Ship.Object.Position.X;

    private void ShowAgainAfterHit() => _rocksToShow = RocksShownAfterHit;
}
