namespace Bodrik.Games.Street.FiremanHose;

/// <summary>Fires break out one after another, and the child holds the hose on them until enough are out.</summary>
public sealed class Controller : Minigame
{
    private const float HoldTime = 1.5f;

    private float _sinceLastFire;
    private Vec2? _finger;

    public required HoseLevel Level { get; init; }
    public required IReadOnlyList<FireSpot> FireSpots { get; init; }

    /// <summary>Cheers at every fire put out.</summary>
    public required InGameCharacter Fireman { get; init; }

    /// <summary>The finger anywhere: the water is aimed at it, or at a mouse, and runs while it is down.</summary>
    public required TouchPad Pad { get; init; }

    /// <summary>Where the water is aimed, which follows the finger.</summary>
    public required SceneObject Hose { get; init; }

    /// <summary>Where the water lands.</summary>
    public required Collider Jet { get; init; }
    public required Particles Water { get; init; }

    /// <summary>The highest that the water is aimed.</summary>
    public required float HoseCap { get; init; }

    public required Clip FireUp { get; init; }
    public required Clip FireDown { get; init; }
    public required Clip WaterSound { get; init; }

    /// <summary>The present time between two fires, which shortens as fires are put out.</summary>
    public float TimeBetweenFires { get; private set; }
    public int Burning => FireSpots.Count(spot => spot.IsBurning);

    /// <summary>Fill the bar as their share of <see cref="HoseLevel.FiresToPutOut"/>.</summary>
    public int FiresPutOut
    {
        get;
        internal set
        {
            field = value;
            ReportProgress((float)value / Level.FiresToPutOut);
        }
    }

    /// <summary>A free spot at random, if there is one.</summary>
    public FireSpot? FreeSpot()
    {
        if (FireSpots.Any(spot => spot.IsFree))
            return Dice.Pick([.. FireSpots.Where(spot => spot.IsFree)]);
        Log.Info("No spot is free for a fire.");
        return null;
    }

    public void StartFire()
    {
        if (FiresPutOut < Level.FiresToPutOut)
            FreeSpot()?.Ignite();
    }

    public void CheerFireOut() => Fireman.StartGoodActionAnimation();

    /// <summary>Brings the next fire sooner, down to the least time between two.</summary>
    public void Hurry()
    {
        if (TimeBetweenFires > Level.LeastTimeBetweenFires)
            TimeBetweenFires -= Level.Hurry;
    }

    /// <summary>Water has reached a fire, so she knows the way and needs no hand.</summary>
    public void FireSprayed()
    {
        if (!Hints.HasEnded)
            Hints.End();
    }

    protected override GameAudio BackgroundMusic => AudioLibrary.Of<FiremanHoseAudioLibrary>().BackgroundMusic;

    protected override void OnStartMinigame()
    {
        TimeBetweenFires = Level.FirstTimeBetweenFires;
        StopWater();
        Pad.Pressed += pixel => _finger = pixel;
        Pad.Held += pixel => _finger = pixel;
        Pad.Hovered += pixel => _finger = pixel;
        Hints.Script(ShowTheWay());
    }

    protected override void OnUpdate()
    {
        StartFires();
        if (_finger is { } pixel)
        {
            var at = Camera.Main.ScreenToWorld(pixel);
            Hose.Position = at with { Y = MathF.Min(at.Y, HoseCap) };
        }

        if (FiresPutOut >= Level.FiresToPutOut)
            End(victory: true);
        else if (Pad.IsHeld && !Jet.Enabled)
            StartWater();
        else if (!Pad.IsHeld && Jet.Enabled)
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
        while (true)
        {
            FireSpot? fire = null;
            yield return Wait.Until(() => (fire = FireSpots.FirstOrDefault(spot => spot.IsBurning)) is not null);
            Hints.Hold(fire!.Object.Position, HoldTime);
            yield return Wait.Until(() => !fire.IsBurning);
            Hints.Hide();
        }
    }

    private void StartFires()
    {
        if (_sinceLastFire >= TimeBetweenFires)
        {
            // Never more than are still needed, so that none is left burning at the end.
            if (Burning < Level.MostFiresAtOnce && Burning + FiresPutOut < Level.FiresToPutOut)
                StartFire();
            _sinceLastFire = 0;
        }
        _sinceLastFire += Clock.Delta;
    }

    private void StartWater()
    {
        Water.Play();
        Jet.Enabled = true;
        ManagerSound.PlaySound(WaterSound, randomize: true);
    }

    private void StopWater()
    {
        Water.Stop();
        Jet.Enabled = false;
    }
}
