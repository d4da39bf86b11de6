namespace Bodrik.Games.Street.FireMan;

/// <summary>Fires break out one after another, and the child holds the hose on them until enough are out.</summary>
public sealed class Controller : Minigame
{
    private const float HoldTime = 1.5f;

    private float _localTimer;

    public required IReadOnlyList<OnFire> FireSpots { get; init; }

    /// <summary>Cheers at every fire put out.</summary>
    public required InGameCharacter Fireman { get; init; }

    /// <summary>The nozzle, which follows the pointer.</summary>
    public required SceneObject Hose { get; init; }

    /// <summary>Where the water lands.</summary>
    public required Collider HoseCol { get; init; }
    public required Particles Water { get; init; }

    /// <summary>The highest that the nozzle goes.</summary>
    public required float HoseCap { get; init; }

    public required int ScoretoWin { get; init; }
    public required int MaxToposAtOnce { get; init; }
    public required float MaxSpawnTime { get; init; }
    public required float MinSpawnTime { get; init; }
    public required float ReduceSpawnTime { get; init; }

    /// <summary>A fire smaller than this goes out.</summary>
    public required float MinSize { get; init; }

    /// <summary>What a fire loses in a physics step under water, and regains in a frame without.</summary>
    public required float FireScaleRed { get; init; }

    /// <summary>Seconds without water before a fire grows back.</summary>
    public required float FireReActivation { get; init; }

    public required Clip FireUp { get; init; }
    public required Clip FireDown { get; init; }
    public required Clip WaterSound { get; init; }

    /// <summary>The present time between two fires.</summary>
    public float TopoSpawn { get; private set; }
    public int ActiveFires { get; internal set; }

    /// <summary>The fires put out, which fill the bar towards <see cref="ScoretoWin"/>.</summary>
    public int FiremanScore
    {
        get;
        internal set
        {
            field = value;
            ReportProgress((float)value / ScoretoWin);
        }
    }

    /// <summary>Water has reached a fire, so she knows the way and needs no hand.</summary>
    public bool HasSprayedAFire { get; internal set; }

    /// <summary>Whether any spot is free.</summary>
    public bool CheckSpots() => FireSpots.Any(spot => !spot.IsActive);

    /// <summary>A free spot at random, if there is one.</summary>
    public OnFire? CheckFire()
    {
        if (CheckSpots())
            return Dice.Pick([.. FireSpots.Where(spot => !spot.IsActive)]);
        Log.Info("NO SPOTS LEFT TO OPEN FIRE");
        return null;
    }

    public void SpawnLeak()
    {
        if (FiremanScore < ScoretoWin)
            CheckFire()?.SetAsLeak();
    }

    public void CheerFireOut() => Fireman.StartGoodActionAnimation();

    public void ReduceTimeToSpawnLeak()
    {
        if (TopoSpawn > MinSpawnTime)
            TopoSpawn -= ReduceSpawnTime;
    }

    protected override GameAudio BackgroundMusic => AudioLibrary.Of<FiremanAudioLibrary>().BackgroundMusic;

    protected override void OnStartMinigame()
    {
        TopoSpawn = MaxSpawnTime;
        StopWater();
        Run(ShowTheWay());
    }

    protected override void OnUpdate()
    {
        StartFires();
        var pointer = Game.Pointer;
        Hose.Position = pointer.World with { Y = MathF.Min(pointer.World.Y, HoseCap) };

        if (FiremanScore >= ScoretoWin)
            End(victory: true);
        else if (pointer.WentDown)
            StartWater();
        else if (pointer.WentUp)
            StopWater();
    }

    protected override void OnEndMinigame()
    {
        StopWater();
        foreach (var spot in FireSpots)
            spot.Object.Active = false;
        ProgressEffects.Get.WinParticlesBurst(Vec2.Zero);
    }

    // Nothing is said that a child who cannot hear would miss: the hand holds on a fire until she has sprayed one.
    private IEnumerator<Wait> ShowTheWay()
    {
        while (!HasSprayedAFire)
        {
            yield return Wait.Until(() => HasSprayedAFire || FireSpots.Any(spot => spot.State is LeakStatus.LEAK));
            if (FireSpots.FirstOrDefault(spot => spot.State is LeakStatus.LEAK) is not { } fire || HasSprayedAFire)
                break;
            Hints.Hold(fire.Object.Position, HoldTime);
            yield return Wait.Until(() => HasSprayedAFire || fire.State is not LeakStatus.LEAK);
            Hints.Hide();
        }
        Hints.End();
    }

    private void StartFires()
    {
        if (_localTimer >= TopoSpawn)
        {
            // Never more than are still needed, so that none is left burning at the end.
            if (ActiveFires < MaxToposAtOnce && ActiveFires + FiremanScore < ScoretoWin)
                SpawnLeak();
            _localTimer = 0;
        }
        _localTimer += Clock.Delta;
    }

    private void StartWater()
    {
        Water.Play();
        HoseCol.Enabled = true;
        ManagerSound.PlaySound(WaterSound, randomize: true);
    }

    private void StopWater()
    {
        Water.Stop();
        HoseCol.Enabled = false;
    }
}
