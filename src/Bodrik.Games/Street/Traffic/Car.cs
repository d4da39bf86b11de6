namespace Bodrik.Games.Street.Traffic;

/// <summary>
/// A car from above, driving straight along its nose. It waits before a crossing while people may cross, and for the
/// officer while he stands in its way, and turns to one side or the other when a block stands ahead.
/// </summary>
public sealed class Car : Component
{
    private const float SensorStart = 0.45f;
    private const float CrossingSight = 0.45f;
    private const float BlockSight = 0.4f;
    private const float TurnSpeed = 3;
    private const float Smoothing = 0.15f;

    // The spring only nears its target: this close, a car has stopped or is up to speed.
    private const float CloseEnough = 1e-3f;

    // The stretch of road ahead that it keeps clear of the officer, from just behind its nose, and its half width. One
    // that has already run into him drives on off him.
    private const float OfficerFrom = 0.3f;
    private const float OfficerSight = 1;
    private const float HalfWidth = 0.25f;

    private float _speed = 2;
    private float _current;
    private float _rate;
    private bool _turning;
    private Routine? _speedChange;
    private Routine? _waitingForRed;
    private SoundSource? _engine;
    private Officer? _officer;
    private bool _givingWay;

    public required Sprite Look { get; init; }

    /// <summary>Kinematic, so that the edge of the map notices it leave.</summary>
    public required Body Body { get; init; }

    /// <summary>Whether it stops for the officer; the car that screeches up at him does not.</summary>
    public bool GivesWay { get; init; } = true;

    public float Speed => _current;
    private Vec2 Nose => Vec2.FromAngle(Object.Rotation + 90);

    public void Setup(float speed, Drawing? look = null)
    {
        if (look is not null)
            Look.Drawing = look;
        (_speed, _current) = (speed, speed);
    }

    public void StopEngine()
    {
        if (_engine.IsAlive())
            _engine.Stop();
    }

    protected override void Start()
    {
        _current = _speed;
        _officer = GivesWay ? Scene.Find<Officer>() : null;
        // It goes with the car.
        _engine = AudioLibrary.Of<TrafficAudioLibrary>().CarEngine.PlayAndGetSource();
        _engine?.Object.SetParent(Object);
    }

    protected override void Tick()
    {
        if (_current != 0)
            Object.Position += Nose * (_current * Clock.Delta);
    }

    protected override void PhysicsTick()
    {
        var from = Object.Position + Nose * SensorStart;

        // The ray starts inside whatever the car is driving over, which is no crossing ahead.
        var ahead = Game.Physics.FirstOnRay(from, Nose, CrossingSight, skipStart: true, accepts: IsCrossing);
        if (
            ahead?.Collider.Object.Get<Crosswalk>() is { } crossing
            && _current != 0
            && crossing.Second.State != LightState.Red
        )
        {
            ChangeSpeed(0);
            if (_waitingForRed is not { IsDone: false })
                _waitingForRed = Run(WaitForRed(crossing.First));
        }

        var blocked = _officer is { Object.IsActive: true } officer && InTheWay(officer.Rig.Bounds);
        if (blocked && !_givingWay)
            ChangeSpeed(0);
        else if (!blocked && _givingWay && _waitingForRed is not { IsDone: false })
            ChangeSpeed(_speed);
        _givingWay = blocked;

        if (!_turning && Game.Physics.FirstOnRay(from, Nose, BlockSight, accepts: IsBlock) is not null)
        {
            _turning = true;
            Run(Turn(Dice.Chance(0.5f) ? 90 : -90));
        }
    }

    /// <summary>Whether a figure stands on the stretch of road just ahead of it.</summary>
    private bool InTheWay(Rect figure)
    {
        var side = Nose.Rotated(-90) * HalfWidth;
        var (near, far) = (Object.Position + Nose * OfficerFrom, Object.Position + Nose * OfficerSight);
        ReadOnlySpan<Vec2> corners = [near + side, near - side, far + side, far - side];
        return Rect.Enclosing(corners).Overlaps(figure);
    }

    private static bool IsCrossing(Collider collider) => collider.Object.Get<Crosswalk>() is not null;

    private static bool IsBlock(Collider collider) => collider.Object.Get<CityBlock>() is not null;

    private void ChangeSpeed(float target)
    {
        _speedChange?.Stop();
        _speedChange = Run(SmoothSpeed(target));
    }

    private IEnumerator<Wait> WaitForRed(PedestrianLight light)
    {
        yield return Wait.Until(() => light.State == LightState.Red);
        if (!_givingWay)
            ChangeSpeed(_speed);
    }

    private IEnumerator<Wait> Turn(float angle)
    {
        var from = Object.Rotation;
        for (var share = 0f; share < 1; share += Clock.Delta * TurnSpeed)
        {
            Object.Rotation = from + angle * share;
            yield return Wait.NextFrame;
        }
        Object.Rotation = from + angle;
        _turning = false;
    }

    /// <summary>Eases the speed to a target without overshoot, as a critically damped spring.</summary>
    private IEnumerator<Wait> SmoothSpeed(float target)
    {
        while (_current != target)
        {
            var omega = 2 / Smoothing;
            var x = omega * Clock.Delta;
            var k = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
            var change = _current - target;
            var moved = (_rate + omega * change) * Clock.Delta;
            _rate = (_rate - omega * moved) * k;
            var next = target + (change + moved) * k;
            if ((target - _current > 0) == (next > target) || MathF.Abs(next - target) < CloseEnough)
                (next, _rate) = (target, 0);
            _current = next;
            yield return Wait.NextFrame;
        }
    }
}

/// <summary>Sends cars into a street one at a time, each at least some seconds after the last.</summary>
public sealed class CarSpawner : Component
{
    private const float Every = 8;
    private const float SlowestSpeed = 1.5f;
    private const float FastestSpeed = 2.5f;

    private readonly List<Car> _spawned = [];
    private float _sinceLast;
    private Car? _last;
    private bool _canSpawn = true;

    public required Template<Car> Car { get; init; }
    public required IReadOnlyList<Drawing> Looks { get; init; }

    /// <summary>Sends no more cars, and silences those it sent, which drive on.</summary>
    public void Stop()
    {
        _canSpawn = false;
        foreach (var car in _spawned.Where(car => car.IsAlive()))
            car.StopEngine();
    }

    protected override void Tick()
    {
        if (!_canSpawn)
            return;
        _sinceLast += Clock.Delta;
        if (_sinceLast < Every || _last.IsAlive())
            return;
        _sinceLast = 0;
        _last = Scene.Spawn(Car, Object.Position);
        _last.Object.Rotation = Object.Rotation;
        _last.Setup(Dice.Range(SlowestSpeed, FastestSpeed), Dice.Pick(Looks));
        _spawned.Add(_last);
    }
}

/// <summary>Covers the map and a little more, and takes away each car that drives out of it.</summary>
public sealed class CarsEdge : Component, ITriggerExitListener
{
    public void TriggerExited(Collider own, Collider other)
    {
        if (other.Body?.Object.Get<Car>() is not { } car)
            return;
        car.StopEngine();
        car.Object.Destroy();
    }
}

/// <summary>Lets a trail draw for a while, such as skid marks that end once the tyres grip.</summary>
public sealed class TrailTimer : Component
{
    public required Trail Trail { get; init; }
    public float Seconds { get; init; } = -1;

    protected override void Start()
    {
        if (Seconds > 0)
            Run(Routines.Do(Seconds, () => Trail.Emitting = false));
    }
}
