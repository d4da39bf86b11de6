using Bodrik.Core.Frame.Screen;
using Bodrik.Core.Kit.Cameras;

namespace Bodrik.Games.Street.Astronaut;

/// <summary>
/// The astronaut's flight: the child holds anywhere to lift the rocket and lets go to let it sink, while stretches of
/// space scroll in with rocks, traps and stars. Stars add time, and a hit costs a life. When the time has run the
/// landing pad comes, and the third hit loses.
/// </summary>
public sealed class RunnerController : Minigame
{
    private const float TiltUp = 15;
    private const float TiltDown = -15;
    private const float TiltTime = 0.5f;
    private const float MotorIdle = 0.1f;
    private const float MotorHeld = 0.2f;
    private const float MotorFade = 0.25f;
    private const float EndWarning = 8;
    private const float MapHalfWidth = 2.26f;
    private const float StandStill = 0.5f;
    private const float TimeChange = 2;
    private const float CrashCooldown = 1;
    private const float HitPulse = 0.85f;
    private const float BoostPulse = 1.2f;
    private const float PulseTime = 0.25f;
    private const float LandingTime = 2;
    private const float EndDelay = 1.75f;
    private const float LossDelay = 2.5f;
    private const float Closing = 1.5f;

    private readonly List<Chunk> _chunks = [];
    private Chunk? _level;
    private SoundSource? _motor;
    private Routine? _tilt;
    private Routine? _velocity;
    private Routine? _modifySpeed;
    private Routine? _motorFade;
    private bool _isAccelerating;
    private bool _canCrash = true;
    private bool _endLevel;
    private bool _endLevelCreated;
    private float _currTime;
    private float _floorSpeed;
    private float _cloudsSpeed;
    private float _bgSpeed;
    private int _iterations;

    public static RunnerController Current => As<RunnerController>();

    public bool StartGame { get; private set; }
    public required Ship Player { get; init; }

    /// <summary>The upward push a second while the screen is held.</summary>
    public float Force { get; init; } = 500;

    /// <summary>Where the ship waits, as shares of the view.</summary>
    public Vec2 InitPos { get; init; } = (0.3, 0.5);
    public float InmunityDuration { get; init; } = 2;
    public bool PlayerInmune { get; set; }

    public required SingleParallax Floor { get; init; }
    public required SingleParallax Clouds { get; init; }
    public required SingleParallax Background { get; init; }
    public required SingleParallax Background2 { get; init; }

    /// <summary>The marker on the map; its parent holds only the map.</summary>
    public required SceneObject MapMarker { get; init; }
    public required IReadOnlyList<Template<Item>> Items { get; init; }
    public required CameraShake CameraShake { get; init; }

    /// <summary>Hidden as the ship lands: the lives' panel.</summary>
    public required SceneObject Mask { get; init; }
    public required LivesPanel Lives { get; init; }

    /// <summary>The flight's length in seconds.</summary>
    public float PlayTime { get; init; } = 45;
    public float VelocityBase { get; init; } = 3;
    public float VelocityBaseModify { get; private set; }

    /// <summary>The level speed after a hit; a stretch moves only by whole units a second.</summary>
    public float ReducedVelocity { get; init; } = 1;
    public float IncrementedVelocity { get; init; } = 10;

    /// <summary>The seconds of every change of speed, and of the hold after a hit or a star.</summary>
    public float RecoverVelocity { get; init; } = 1;

    /// <summary>The drawing order of the first stretch; each later one lies a step below.</summary>
    public int Iterations { get; init; } = 100;
    public int MaxLevelsAtSameTime { get; init; } = 3;

    /// <summary>The start stretch first, the end stretch last, and the middle ones between.</summary>
    public required IReadOnlyList<Template<Chunk>> Levels { get; init; }

    /// <summary>Where the start stretch stands.</summary>
    public Vec2 StartAt { get; init; }

    /// <summary>Lines that stream past while a star speeds the flight.</summary>
    public Rig? SpeedVfx { get; init; }

    public float FlightTime => _currTime;
    public bool HasWon { get; private set; }
    public IReadOnlyList<Chunk> Chunks => _chunks;

    private static AstronautAudioLibrary Sounds => AudioLibrary.Of<AstronautAudioLibrary>();

    /// <summary>Starts the flight: the countdown's end calls it.</summary>
    public void InitGame()
    {
        if (StartGame || GameFinished)
            return;
        _motor = Sounds.RocketEngine.PlayAndGetSource();
        if (_motor is not null)
        {
            (_motor.Volume, _motor.Loop) = (MotorIdle, true);
            _motor.Object.SetParent(Object);
        }
        ModifyLevelSpeed(VelocityBase);
        Hints.Tap(Camera.Main.ViewportToWorld(new(0.5f, 0.5f)));
        ModifySingleParallax(_floorSpeed, _cloudsSpeed, _bgSpeed);
        _level?.Init(_iterations--);
        _level = null;
        Player.Body.Kind = BodyKind.Dynamic;
        StartGame = true;
        Mask.Active = true;
        CreateLevel();
    }

    public void CreateLevel()
    {
        if (_endLevelCreated)
            return;
        Template<Chunk> template;
        if (_endLevel)
        {
            template = Levels[^1];
            _endLevelCreated = true;
        }
        else
            template = Levels[Dice.Between(1, Levels.Count - 2)];
        var chunk = Scene.Spawn(template);
        chunk.Object.Position = new(_chunks[^1].Object.Position.X + chunk.Weight, 0);
        chunk.Init(_iterations--);
        _chunks.Add(chunk);
        if (_chunks.Count < MaxLevelsAtSameTime)
            return;
        _chunks[0].Object.Destroy();
        _chunks.RemoveAt(0);
    }

    public void ModifyLevelSpeed(float speed)
    {
        _velocity?.Stop();
        var from = VelocityBaseModify;
        _velocity = Run(Routines.Ramp(RecoverVelocity, share => VelocityBaseModify = from + (speed - from) * share));
    }

    /// <summary>Sets the layers' speeds; a layer given none goes back to the speed it started with.</summary>
    public void ModifySingleParallax(float? floor = null, float? clouds = null, float? bg = null)
    {
        Floor.ModifySpeed(floor);
        Clouds.ModifySpeed(clouds);
        Background.ModifySpeed(bg * 0.75f);
        Background2.ModifySpeed(bg);
    }

    public void AcceleratePlayer()
    {
        if (HasWon)
            return;
        StopCoroutines();
        Pulse(BoostPulse);
        _currTime += TimeChange;
        _modifySpeed = Run(ImpactModifySpeed(IncrementedVelocity));
        Player.AccelerateEngine(temporary: true);
        SpeedVfx?.Play("speed_horizontal", loop: true);
    }

    public void OnObstacleCrash()
    {
        if (!_canCrash || HasWon)
            return;
        _canCrash = false;
        Run(Routines.Do(CrashCooldown, () => _canCrash = true));
        StopCoroutines();
        ProgressEffects.Get.WrongOverlayFlash(playSFX: true);
        Pulse(HitPulse);
        _currTime -= TimeChange;
        _modifySpeed = Run(ImpactModifySpeed(ReducedVelocity));
        Lives.SubstractLife();
        Player.DeAccelerateEngine();
    }

    public void EndLevel(SceneObject landing) => Run(Landing(landing.Position));

    public void DestroyObject(SceneObject thing, float seconds) =>
        Run(Routines.Do(seconds, () => thing.IfAlive()?.Destroy()));

    /// <summary>Clears <see cref="PlayerInmune"/> after a while, for a scene that makes the ship safe for a moment.</summary>
    public void DelayInmunity() => Run(Routines.Do(InmunityDuration, () => PlayerInmune = false));

    protected override GameAudio BackgroundMusic => Sounds.BackgroundMusic;

    protected override void Wake()
    {
        VelocityBaseModify = 0;
        Player.Body.Kind = BodyKind.Kinematic;
        Player.Object.Position = Camera.Main.ViewportToWorld(InitPos);
        (_floorSpeed, _cloudsSpeed, _bgSpeed) = (VelocityBase, VelocityBase * 0.5f, VelocityBase * 0.25f);
        foreach (var layer in new[] { Floor, Clouds, Background, Background2 })
            layer.TimeRecoverParallax = RecoverVelocity;
        _iterations = Iterations;
        Sounds.IntroNarration.PlayAsNarration(cutPrevious: false);
    }

    protected override void OnStartMinigame()
    {
        ModifyLevelSpeed(0);
        ModifySingleParallax(0, 0.1f, 0.05f);
        _level = Scene.Spawn(Levels[0], StartAt);
        _chunks.Add(_level);
        _level.Init(_iterations);
        Mask.Active = false;
        Lives.OnGoingOutOfLifes += OnLifesReachingZero;
    }

    protected override void OnUpdate()
    {
        if (!StartGame || GameFinished)
            return;
        Controls();
        if (VelocityBaseModify <= StandStill)
            return;
        if (_currTime < PlayTime)
            _currTime += Clock.Delta;
        _endLevel |= _currTime > PlayTime - EndWarning;
        var x = Scalar.Clamp01(_currTime / PlayTime) * 2 * MapHalfWidth - MapHalfWidth;
        MapMarker.Position = MapMarker.Position with { X = x };
    }

    protected override void PhysicsTick()
    {
        if (!StartGame)
            return;
        if (_isAccelerating)
            Player.Body.AddForce(Vec2.Up * (Force * Clock.Delta));
        else
            Player.Object.Rotation = TurnTowards(Player.Object.Rotation, TiltDown, Clock.Delta);
    }

    protected override void OnEndMinigame() => Hints.End();

    protected override IEnumerator<Wait> EndAnimation()
    {
        yield return Wait.Seconds(Closing);
    }

    private void Controls()
    {
        var finger = Game.Pointer;

        // A press on the way back is no thrust.
        if (finger.WentDown && finger.HitAt(finger.Pixel) is null)
        {
            _isAccelerating = true;
            Hints.End();
            _tilt?.Stop();
            var from = Player.Object.Rotation;
            _tilt = Run(Routines.Ramp(TiltTime, share => Player.Object.Rotation = TurnTowards(from, TiltUp, share)));
            Player.AccelerateEngine(temporary: false);
            FadeMotor(MotorHeld);
        }
        else if (_isAccelerating && !finger.IsHeld)
        {
            _isAccelerating = false;
            Player.DeAccelerateEngine();
            if (_motor.IsAlive())
                FadeMotor(MotorIdle);
        }
    }

    /// <summary>A share of the short way round, since a pose keeps its angle within a turn.</summary>
    private static float TurnTowards(float from, float to, float share) =>
        from + Scalar.AngleBetween(from, to) * Scalar.Clamp01(share);

    private void FadeMotor(float volume)
    {
        _motorFade?.Stop();
        _motorFade = Run(ProgressiveVolume(_motor, volume, MotorFade));
    }

    // Without sound there is no source, and nothing to fade.
    private IEnumerator<Wait> ProgressiveVolume(SoundSource? source, float target, float time)
    {
        if (!source.IsAlive())
            yield break;
        if (!source.IsPlaying)
            source.Play();
        var start = source.Volume;
        for (var t = 0f; t < time && source.IsAlive(); t += Clock.Delta)
        {
            source.Volume = start + Scalar.Clamp01(t / time) * (target - start);
            yield return Wait.NextFrame;
        }
        if (source.IsAlive())
            source.Volume = target;
    }

    private IEnumerator<Wait> ImpactModifySpeed(float speed)
    {
        ModifyLevelSpeed(MathF.Truncate(speed));
        if (speed == 0)
            yield break;
        (_floorSpeed, _cloudsSpeed, _bgSpeed) = (speed, speed * 0.5f, speed * 0.25f);
        ModifySingleParallax(_floorSpeed, _cloudsSpeed, _bgSpeed);
        yield return Wait.Seconds(RecoverVelocity);

        // Before any star the lines have never played, and there is nothing to fade.
        if (SpeedVfx?.Current() is { } lines)
            lines.Alpha = 0;
        ModifyLevelSpeed(VelocityBase);
        (_floorSpeed, _cloudsSpeed, _bgSpeed) = (VelocityBase, VelocityBase * 0.5f, VelocityBase * 0.25f);
        ModifySingleParallax(_floorSpeed, _cloudsSpeed, _bgSpeed);
    }

    private void StopCoroutines()
    {
        _modifySpeed?.Stop();
        _motorFade?.Stop();
        foreach (var layer in new[] { Floor, Clouds, Background, Background2 })
            layer.StopAllRoutines();
        _velocity?.Stop();
    }

    private void Pulse(float width) =>
        Player.Hull.Animate(PulseTime, SOFT_LOOP, xScale: Player.Hull.LocalScale.X * width);

    private IEnumerator<Wait> Landing(Vec2 landing)
    {
        HasWon = true;
        MapMarker.Parent!.Active = false;
        StopCoroutines();
        yield return Wait.NextFrame;
        ModifyLevelSpeed(0);
        ModifySingleParallax(0, 0, 0);
        StartGame = false;
        (Player.Body.Velocity, Player.Body.Kind) = (Vec2.Zero, BodyKind.Static);
        FadeMotor(0);
        Victory = true;
        ProgressEffects.Get.WinGameSoundFX();
        Mask.Active = false;
        Player.Object.Animate(LandingTime, LINEAR, x: landing.X, y: landing.Y, rotation: 0);
        ProgressEffects.Get.WinParticlesBurst(Vec2.Zero, playSFX: true);
        yield return Wait.Seconds(EndDelay);
        End(Victory);
        _motor.IfAlive()?.Object.Destroy();
    }

    private void OnLifesReachingZero()
    {
        Player.Object.Active = false;
        Run(Routines.Do(LossDelay, () => End(victory: false)));
    }
}
