using Bodrik.Core.Kit.Cameras;

namespace Bodrik.Games.Street.Astronaut;

/// <summary>Where the flight has got to, in order.</summary>
public enum Flight
{
    /// <summary>The rocket waits at the launch tower for the countdown.</summary>
    OnPad,
    Flying,

    /// <summary>The time has nearly run, and the next stretch to come is the landing pad's.</summary>
    EndDue,
    EndLaid,

    /// <summary>The landing pad's stretch is reached, and everything comes to a stop.</summary>
    Landing,
    Landed,
}

/// <summary>
/// The astronaut's flight: the child holds anywhere to lift the rocket and lets go to let it sink, while stretches of
/// space scroll in with rocks, traps and stars. Stars add time, and a hit costs a life. When the time has run the
/// landing pad comes, and the third hit loses.
/// </summary>
public sealed partial class Controller : Minigame
{
    private const float TiltUp = 15;
    private const float TiltDown = -15;
    private const float TiltTime = 0.5f;
    private const float MotorIdle = 0.1f;
    private const float MotorHeld = 0.2f;
    private const float MotorFade = 0.25f;
    private const float EndWarning = 8;
    private const float StandStill = 0.5f;
    private const float TimeChange = 2;
    private const float HitCooldown = 1;
    private const float HitPulse = 0.85f;
    private const float BoostPulse = 1.2f;
    private const float PulseTime = 0.25f;
    private const float LandingTime = 2;
    private const float EndDelay = 1.75f;
    private const float LossDelay = 2.5f;
    private const float Closing = 1.5f;
    private const float LevelingRate = 3;

    private readonly List<Stretch> _laid = [];
    private SoundSource? _motor;
    private Routine? _tilt;
    private Routine? _speedRamp;
    private Routine? _speedChange;
    private Routine? _motorFade;
    private Routine? _recovering;
    private bool _thrusting;
    private int _nextOrder;

    public static Controller Current => As<Controller>();

    public Flight Flight { get; private set; }

    /// <summary>From the launch until the rocket has come to a stop on the landing pad.</summary>
    public bool IsFlying => Flight is >= Flight.Flying and <= Flight.Landing;
    public bool HasWon => Flight >= Flight.Landing;

    public required Ship Ship { get; init; }

    /// <summary>The edges of the view that stop the rocket: the ground, and the ceiling below the map.</summary>
    public required ScreenEdge Floor { get; init; }
    public required ScreenEdge Ceiling { get; init; }

    /// <summary>Held anywhere, it lifts the rocket.</summary>
    public required TouchPad Pad { get; init; }

    /// <summary>The upward push a second while the screen is held.</summary>
    public float Thrust { get; init; } = 320;

    /// <summary>Where the ship waits, as shares of the view.</summary>
    public Vec2 WaitingAt { get; init; } = (0.3, 0.5);

    public required ScrollingStrip Ground { get; init; }
    public required ScrollingStrip Orbit { get; init; }
    public required ScrollingStrip Sky { get; init; }
    public required ScrollingStrip Planets { get; init; }

    public required FlightMap Map { get; init; }
    public required IReadOnlyList<Template<Item>> Items { get; init; }
    public required CameraShake CameraShake { get; init; }
    public required LivesPanel Lives { get; init; }

    /// <summary>The flight's length in seconds.</summary>
    public float FlightLength { get; init; } = 45;

    /// <summary>The seconds flown so far, less what the hits took and more what the stars gave.</summary>
    public float FlightTime { get; private set; }

    /// <summary>The speed at which the stretches move to the left.</summary>
    public float Speed { get; private set; }
    public float CruiseSpeed { get; init; } = 3;

    /// <summary>The speed after a hit; a stretch moves only by whole units a second.</summary>
    public float SpeedAfterHit { get; init; } = 1;
    public float SpeedAfterStar { get; init; } = 10;

    /// <summary>The seconds of every change of speed, and of the hold after a hit or a star.</summary>
    public float SpeedChangeTime { get; init; } = 1;

    /// <summary>The drawing order of the start stretch; each one laid after it lies a step below the last.</summary>
    public int StartOrder { get; init; } = 100;

    /// <summary>How many stretches are laid at once; the oldest goes as the next comes.</summary>
    public int StretchesLaid { get; init; } = 3;

    /// <summary>The start stretch first, the end stretch last, and the middle ones between.</summary>
    public required IReadOnlyList<Template<Stretch>> Stretches { get; init; }

    /// <summary>Where the start stretch stands.</summary>
    public Vec2 StartAt { get; init; }

    /// <summary>Lines that stream past while a star speeds the flight.</summary>
    public Rig? SpeedLines { get; init; }

    private static AstronautAudioLibrary Sounds => AudioLibrary.Of<AstronautAudioLibrary>();

    private float FlightShare => FlightTime / FlightLength;

    /// <summary>Starts the flight: the countdown's end calls it.</summary>
    public void Launch()
    {
        if (Flight != Flight.OnPad || GameFinished)
            return;
        _motor = Sounds.RocketEngine.PlayAndGetSource();
        if (_motor is not null)
        {
            (_motor.Volume, _motor.Loop) = (MotorIdle, true);
            _motor.Object.SetParent(Object);
        }
        RampSpeed(CruiseSpeed);
        SetLayerSpeeds(CruiseSpeed);
        Ship.Body.Kind = BodyKind.Dynamic;
        Flight = Flight.Flying;
        Lives.Object.Active = true;
        LayNextStretch();
    }

    /// <summary>Lays the stretch after the newest: a middle one, or the landing pad's once the time has nearly run.</summary>
    public void LayNextStretch()
    {
        if (Flight >= Flight.EndLaid)
            return;
        Template<Stretch> template;
        if (Flight == Flight.EndDue)
        {
            template = Stretches[^1];
            Flight = Flight.EndLaid;
        }
        else
            template = Stretches[Dice.Between(1, Stretches.Count - 2)];
        var stretch = Scene.Spawn(template);
        stretch.Object.Position = new(_laid[^1].Object.Position.X + stretch.Width, 0);
        stretch.Lay(_nextOrder--);
        _laid.Add(stretch);
        if (_laid.Count < StretchesLaid)
            return;
        _laid[0].Object.Destroy();
        _laid.RemoveAt(0);
    }

    /// <summary>A star: more time, and a burst of speed.</summary>
    public void Boost()
    {
        if (HasWon)
            return;
        StopSpeedChanges();
        Pulse(BoostPulse);
        FlightTime += TimeChange;
        _speedChange = Run(ChangeSpeedFor(SpeedAfterStar));
        Ship.FireEngines(briefly: true);
        SpeedLines?.Play("speed_horizontal", loop: true);
    }

    /// <summary>A rock or a trap: a life, time and speed, unless the rocket is still shaken from the last.</summary>
    public void Hit()
    {
        if (_recovering is { IsDone: false } || HasWon)
            return;
        _recovering = Run(Recovering());
        StopSpeedChanges();
        ProgressEffects.Get.WrongOverlayFlash(playSound: true);
        Pulse(HitPulse);
        FlightTime -= TimeChange;
        _speedChange = Run(ChangeSpeedFor(SpeedAfterHit));
        Lives.LoseLife();
        Ship.IdleEngines();
    }

    /// <summary>The landing pad's stretch is reached: the rocket flies to its landing point.</summary>
    public void Land(SceneObject landing) => Run(Landing(landing.Position));

    protected override GameAudio BackgroundMusic => Sounds.BackgroundMusic;

    protected override void Wake()
    {
        Speed = 0;
        Ship.Body.Kind = BodyKind.Kinematic;
        Ship.Object.Position = Camera.Main.ViewportToWorld(WaitingAt);
        foreach (var layer in Layers)
            layer.RampTime = SpeedChangeTime;
        _nextOrder = StartOrder - 1;
        Sounds.IntroNarration.PlayAsNarration(cutPrevious: false);
    }

    protected override void OnStartMinigame()
    {
        RampSpeed(0);
        SetLayerSpeeds(0, 0.1f, 0.05f);
        _laid.Add(Scene.Spawn(Stretches[0], StartAt));
        Lives.Object.Active = false;
        Lives.OutOfLives += Break;
    }

    protected override void OnUpdate()
    {
        if (!IsFlying || GameFinished)
            return;
        FollowFinger();
        StandLevelOnGround();
        if (Flight < Flight.Landing)
            Coach();
        if (Speed <= StandStill)
            return;
        if (FlightTime < FlightLength)
            FlightTime += Clock.Delta;
        if (Flight == Flight.Flying && FlightTime > FlightLength - EndWarning)
            Flight = Flight.EndDue;
        ReportProgress(FlightShare);
    }

    protected override void PhysicsTick()
    {
        if (!IsFlying)
            return;
        if (_thrusting)
            Ship.Body.AddForce(Vec2.Up * (Thrust * Clock.Delta));
        else
            Ship.Object.Rotation = TurnTowards(Ship.Object.Rotation, TiltDown, Clock.Delta);
    }

    protected override void OnEndMinigame() => Hints.End();

    protected override IEnumerator<Wait> EndAnimation()
    {
        yield return Wait.Seconds(Closing);
    }

    private ScrollingStrip[] Layers => [Ground, Orbit, Sky, Planets];

    /// <summary>
    /// Sinking, the rocket leans nose down; once it stands on the ground its hull comes level, while what it touches
    /// keeps its lean, so that it rests on the ground as it came down on it.
    /// </summary>
    private void StandLevelOnGround()
    {
        var level = _leaningOn is { IsTop: false } ? -Ship.Object.Rotation : 0;
        Ship.Hull.LocalRotation = TurnTowards(Ship.Hull.LocalRotation, level, Clock.Delta * LevelingRate);
    }

    /// <summary>The rocket lifts while the pad is held, and tilts up as it does.</summary>
    private void FollowFinger()
    {
        if (Pad.IsHeld && !_thrusting)
        {
            _thrusting = true;
            _tilt?.Stop();
            var from = Ship.Object.Rotation;
            _tilt = Run(Routines.Ramp(TiltTime, share => Ship.Object.Rotation = TurnTowards(from, TiltUp, share)));
            Ship.FireEngines(briefly: false);
            FadeMotor(MotorHeld);
        }
        else if (_thrusting && !Pad.IsHeld)
        {
            _thrusting = false;
            Ship.IdleEngines();
            if (_motor.IsAlive())
                FadeMotor(MotorIdle);
        }
    }

    /// <summary>A share of the short way round, since a pose keeps its angle within a turn.</summary>
    private static float TurnTowards(float from, float to, float share) =>
        from + Scalar.AngleBetween(from, to) * Scalar.Clamp01(share);

    private static IEnumerator<Wait> Recovering()
    {
        yield return Wait.Seconds(HitCooldown);
    }

    private void Pulse(float width) => Ship.Hull.Animate(PulseTime, SoftLoop, xScale: Ship.Hull.LocalScale.X * width);

    private IEnumerator<Wait> Landing(Vec2 landing)
    {
        Flight = Flight.Landing;
        Hints.End();
        Map.Hide();
        StopSpeedChanges();
        yield return Wait.NextFrame;
        RampSpeed(0);
        SetLayerSpeeds(0, 0, 0);
        Flight = Flight.Landed;
        (Ship.Body.Velocity, Ship.Body.Kind) = (Vec2.Zero, BodyKind.Static);
        FadeMotor(0);
        ProgressEffects.Get.WinGameSoundFX();
        Lives.Object.Active = false;
        Ship.Object.Animate(LandingTime, Linear, x: landing.X, y: landing.Y, rotation: 0);
        ProgressEffects.Get.WinParticlesBurst(Vec2.Zero, playSound: true);
        yield return Wait.Seconds(EndDelay);
        End(victory: true);
        _motor.IfAlive()?.Object.Destroy();
    }

    /// <summary>The last life is lost: the rocket is gone, and the game ends a little later.</summary>
    private void Break()
    {
        Ship.Object.Active = false;
        Hints.End();
        Run(Routines.Do(LossDelay, () => End(victory: false)));
    }
}
