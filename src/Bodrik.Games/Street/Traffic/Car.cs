namespace Bodrik.Games.Street.Traffic;

/// <summary>
/// A car from above, driving straight along its nose. It stops short of a crossing while people may cross, and of the
/// officer while he stands in its way, and turns to one side or the other when a block stands ahead. One already on a
/// crossing drives on off it.
/// </summary>
public sealed class Car : Component
{
    private const float HalfLength = 0.4f;
    private const float CrossingSight = 1;
    private const float BlockSight = 0.4f;
    private const float SensorStart = 0.05f;
    private const float TurnSpeed = 3;

    // It speeds up at this rate, and nearing where it must stop it slows in proportion to the road left, so that it
    // eases up to the line and never past it.
    private const float Acceleration = 4;
    private const float Braking = 3;

    // Slower than this where it must slow, it has as good as reached the line, and stops.
    private const float Creep = 0.1f;

    // How far short it stops of a crossing, and of the officer.
    private const float StopShort = 0.05f;
    private const float TurnsGreenSoon = 2;
    private const float OfficerRoom = 0.1f;

    // The stretch of road ahead that it keeps clear of the officer, and its half width. One that has already run into
    // him drives on off him.
    private const float OfficerSight = 1;
    private const float HalfWidth = 0.25f;

    private float _speed = 2;
    private float _current;
    private float _roomAhead = float.PositiveInfinity;
    private bool _turning;
    private SoundSource? _engine;
    private Officer? _officer;

    public required Sprite Look { get; init; }

    /// <summary>Kinematic, so that the edge of the map notices it leave.</summary>
    public required Body Body { get; init; }

    /// <summary>
    /// Whether it stops for the officer and the crossings; the car that screeches up at him does not until it has
    /// stopped short of him.
    /// </summary>
    public bool GivesWay { get; set; } = true;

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
        // It goes with the car.
        _engine = AudioLibrary.Of<TrafficAudioLibrary>().CarEngine.PlayAndGetSource();
        _engine?.Object.SetParent(Object);
    }

    protected override void Tick()
    {
        var target = MathF.Min(_speed, MathF.Max(0, _roomAhead) * Braking);
        if (target < Creep && target < _speed)
            target = 0;
        _current = target < _current ? target : Scalar.MoveTowards(_current, target, Acceleration * Clock.Delta);
        if (_current != 0)
            Object.Position += Nose * (_current * Clock.Delta);
    }

    protected override void PhysicsTick()
    {
        _roomAhead = GivesWay ? RoomAhead() : float.PositiveInfinity;

        var from = Object.Position + Nose * (HalfLength + SensorStart);
        if (!_turning && Game.Physics.FirstOnRay(from, Nose, BlockSight, accepts: IsBlock) is not null)
        {
            _turning = true;
            Run(Turn(Dice.Chance(0.5f) ? 90 : -90));
        }
    }

    /// <summary>
    /// The road between its nose and where it must stop: before a crossing that is not red, or short of the officer in its
    /// way, if either is near. Where the car would stand on a crossing there, it stops before that crossing instead,
    /// unless its nose is already on it.
    /// </summary>
    private float RoomAhead()
    {
        // The ray starts inside whatever the car's nose is on, which is no crossing ahead.
        var nose = Object.Position + Nose * HalfLength;
        var crossings = Game
            .Physics.AllOnRay(nose, Nose, CrossingSight + 3 * HalfLength, skipStart: true)
            .Where(hit => IsCrossing(hit.Collider))
            .ToList();
        // Once on a crossing it drives on off it, through the next unless people may cross there already.
        var rear = Object.Position - Nose * HalfLength;
        var onOne = Game.Physics.AllOnRay(rear, Nose, 2 * HalfLength).Any(hit => IsCrossing(hit.Collider));
        var soon = onOne ? 0 : TurnsGreenSoon;
        var open = crossings.FindIndex(hit => LetsPeopleCross(hit.Collider.Object.Get<Crosswalk>()!.Second, soon));
        var line = open >= 0 ? crossings[open].Distance : float.PositiveInfinity;
        line = MathF.Min(line, RoomBeforeOfficer() + StopShort);
        if (!float.IsFinite(line))
            return line;
        for (var behind = crossings.Count - 1; behind >= 0; behind--)
        {
            var (near, far) = (crossings[behind].Distance, crossings[behind].Distance + DepthOf(crossings[behind]));
            var standsOn = near < line && far > line - 2 * HalfLength - 2 * StopShort;
            if (standsOn && near >= 0)
                line = near;
        }
        return line - StopShort <= CrossingSight ? line - StopShort : float.PositiveInfinity;
    }

    /// <summary>
    /// Whether a crossing's light lets people cross, or will by the time a car could be past it: a car that drove on
    /// would stand on the crossing behind, while it waited at that one.
    /// </summary>
    public static bool LetsPeopleCross(PedestrianLight light, float within = TurnsGreenSoon) =>
        light.State != LightState.Red || light.TimeToGreen < within;

    /// <summary>How far a crossing reaches along the car's way.</summary>
    private float DepthOf(RayHit crossing)
    {
        var size = crossing.Collider.Bounds.Size;
        return MathF.Abs(Nose.X) * size.X + MathF.Abs(Nose.Y) * size.Y;
    }

    /// <summary>The road between its nose and the officer, if he stands in its way just ahead.</summary>
    private float RoomBeforeOfficer()
    {
        _officer ??= Scene.Find<Officer>();
        return _officer is { Object.IsActive: true } officer
            ? RoomBefore(officer.Rig.Bounds, Object.Position, Nose)
            : float.PositiveInfinity;
    }

    /// <summary>
    /// How far a car at a spot, nose that way, may drive before it is a little short of a figure in its lane within
    /// sight ahead; without end when there is none.
    /// </summary>
    public static float RoomBefore(Rect figure, Vec2 at, Vec2 nose, float sight = OfficerSight)
    {
        var side = nose.Rotated(-90);
        var nearest = float.PositiveInfinity;
        var (left, right) = (float.PositiveInfinity, float.NegativeInfinity);
        ReadOnlySpan<Vec2> corners =
        [
            figure.Min,
            figure.Max,
            (figure.Min.X, figure.Max.Y),
            (figure.Max.X, figure.Min.Y),
        ];
        foreach (var corner in corners)
        {
            var offset = corner - at;
            var (along, across) = (Vec2.Dot(offset, nose) - HalfLength, Vec2.Dot(offset, side));
            nearest = MathF.Min(nearest, along);
            (left, right) = (MathF.Min(left, across), MathF.Max(right, across));
        }
        var inLane = left < HalfWidth && right > -HalfWidth;
        return inLane && nearest >= 0 && nearest < sight ? nearest - OfficerRoom : float.PositiveInfinity;
    }

    private static bool IsCrossing(Collider collider) => collider.Object.Get<Crosswalk>() is not null;

    private static bool IsBlock(Collider collider) => collider.Object.Get<CityBlock>() is not null;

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
}

/// <summary>Sends cars into a street one at a time, each at least some seconds after the last.</summary>
public sealed class CarSpawner : Component
{
    private const float Every = 8;
    private const float SlowestSpeed = 1.5f;
    private const float FastestSpeed = 2.5f;
    private const float FirstCrossingSight = 3;
    private const float RedLeftToComeIn = 3;

    private readonly List<Car> _spawned = [];
    private float _sinceLast;
    private Car? _last;
    private bool _canSpawn = true;

    public required Template<Car> Car { get; init; }
    public required IReadOnlyList<Drawing> Looks { get; init; }

    /// <summary>
    /// Whether the first crossing of its street lets people cross, or soon will, or the officer stands in the street
    /// near its start: a car sent now would wait half in from the edge, so it comes once the way is clear.
    /// </summary>
    private bool WouldWaitComingIn()
    {
        var way = Vec2.FromAngle(Object.Rotation + 90);
        var ahead = Game.Physics.FirstOnRay(
            Object.Position,
            way,
            FirstCrossingSight,
            accepts: collider => collider.Object.Get<Crosswalk>() is not null
        );
        var officer = Scene.Find<Officer>();
        return ahead?.Collider.Object.Get<Crosswalk>()!.Second is { } light
                && Traffic.Car.LetsPeopleCross(light, within: RedLeftToComeIn)
            || officer is { Object.IsActive: true }
                && float.IsFinite(Traffic.Car.RoomBefore(officer.Rig.Bounds, Object.Position, way, FirstCrossingSight));
    }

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
        if (_sinceLast < Every || _last.IsAlive() || WouldWaitComingIn())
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
