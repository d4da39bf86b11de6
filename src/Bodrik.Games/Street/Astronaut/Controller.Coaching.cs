namespace Bodrik.Games.Street.Astronaut;

/// <summary>What the hand shows: holding, which lifts the rocket, or letting go, which lets it sink.</summary>
public enum Gesture
{
    None,
    Rise,
    Sink,
}

public sealed partial class Controller
{
    /// <summary>Seconds on an edge, where the flight stands still, before the hand shows how to leave it.</summary>
    private const float LeanBeforeHint = 1;

    /// <summary>How far ahead, and how near the rocket's height, a rock is one that the hand helps her past.</summary>
    private const float LookAhead = 5;
    private const float InTheWay = 1.2f;

    /// <summary>How many rocks the hand helps her past from the launch, and again after each hit.</summary>
    private const int RocksShownAtFirst = 3;
    private const int RocksShownAfterHit = 2;

    private const float HintArrowUp = 90;
    private const float HintArrowDown = -90;
    private const float HintBeat = 1.2f;
    private static readonly Vec2 HandBeside = (0.8, -0.1);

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
                Ship.Object,
                HandBeside,
                whileHeld: HintArrowUp,
                onceLetGo: HintArrowDown,
                HintBeat,
                letGoFirst: needed == Gesture.Sink
            );
    }

    private Gesture NeededGesture()
    {
        var held = Pad.IsHeld;
        _pressedOnce |= held;
        if (!_pressedOnce)
            return Gesture.Rise;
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
            (false, false) => Gesture.Rise,
            (true, true) => Gesture.Sink,
            _ => Gesture.None,
        };
    }

    /// <summary>The nearest rock ahead near the rocket's height, while the hand still helps her past rocks.</summary>
    private Item? RockInTheWay()
    {
        _rocks.RemoveAll(static rock => !rock.IsAlive() || !rock.Collider.Enabled);
        var ship = Ship.Object.Position;
        Item? nearest = null;
        foreach (var rock in _rocks)
        {
            var (dx, dy) = (rock.Object.Position.X - ship.X, rock.Object.Position.Y - ship.Y);
            if (dx > 0 && dx < LookAhead && MathF.Abs(dy) < InTheWay)
                if (nearest is null || rock.Object.Position.X < nearest.Object.Position.X)
                    nearest = rock;
        }
        // Each rock that came her way and has gone by counts, whether she needed the hand for it or not.
        if (_rockInView is not null && _rockInView != nearest)
            _rocksToShow--;
        _rockInView = nearest;
        return _rocksToShow > 0 ? nearest : null;
    }

    private void ShowAgainAfterHit() => _rocksToShow = RocksShownAfterHit;
}
