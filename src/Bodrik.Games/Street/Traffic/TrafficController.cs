/*
 * Runs one play of the crossing game, from the choice of a map to the win. OnStartMinigame spawns
 * the map and StartLevel wires the officer's three events, which drive the rest: a red crossing
 * stages the scare, a move takes the tutorial hand away, and the arrival starts the delayed end.
 * The scare pauses the street's hum in _ambient and the ending stops it, while _handEnabled is how
 * the crossings tell the hint routine to finish.
 */
using Bodrik.Core.Kit.Audio.Professions;
using Bodrik.Core.Kit.Levels;

namespace Bodrik.Games.Street.Traffic;

/// <summary>
/// The traffic officer's walk: a bubble shows a building, and the child swipes him from light to light until he stands
/// at it. Crossing towards a red light brings a car screeching up, and he jumps back. It cannot be lost.
/// </summary>
public sealed class TrafficController : Minigame
{
    private const float HintDelay = 2.2f;
    private const float HintTurn = 5;
    private const float HintDrop = 0.6f;
    private const float HintReach = 2;
    private const float UnpauseDelay = 1.25f;
    private const float ScareDistance = 2;
    private const float ScareShare = 0.65f;
    private const float ScareTime = 0.6f;
    private const float ScareSpeed = 2;
    private const float MarkerOut = 0.25f;
    private const float BlockProbe = 0.25f;

    private SoundSource? _ambient;
    private bool _handEnabled;
    private SceneObject? _marker;

    public bool ForceFirstTime { get; init; }
    public required Template<TrafficMap> IntroLevel { get; init; }
    public required IReadOnlyList<Template<TrafficMap>> LevelList { get; init; }
    public required Officer Player { get; init; }
    public required Template<SceneObject> GoalMarker { get; init; }
    public required Template<Car> ScaringCar { get; init; }
    public required Template<SceneObject> GoalHighlight { get; init; }

    /// <summary>The building pictures, for the bubble.</summary>
    public required Func<CityBlock, Drawing> BuildingPicture { get; init; }

    public float DelayAfterReachingTarget { get; init; } = 1.5f;
    public float TimeShowingBubble { get; init; } = 1.5f;

    public TrafficMap CurrentMap { get; private set; } = null!;

    private static PoliceAudioLibrary Sounds => ManagerSound.Get.PoliceAudioLibrary;

    /// <summary>The levels that the plays after the first rotate through.</summary>
    public LevelProgress Rotation => new(Game.Preferences, $"{GameId}_UnplayedLevels", LevelList.Count);

    /// <summary>For a scene that wants a car slowed that has come up to the officer.</summary>
    public static void OnCarReachingPlayer(Car car) => car.Setup(ScareSpeed);

    protected override void OnStartMinigame()
    {
        if (ForceFirstTime || !Game.Preferences.HasKey(FirstRunKey))
            IsFirstTime = true;
        // TakeUnplayed runs only when this is not the first time, so the intro uses up no level of
        // the rotation.
        CurrentMap = Scene.Spawn(IsFirstTime ? IntroLevel : LevelList[Rotation.TakeUnplayed(Dice)]);

        _ambient = Sounds.CityAmbient.PlayAndGetSource();
        Sounds.GameIntro.PlayAsNarration(cutPrevious: true);
        StartLevel();
    }

    protected override void OnEndMinigame() => Player.Object.Active = false;

    private void StartLevel()
    {
        CurrentMap.FitView();
        _marker = CurrentMap.Initialize(GoalMarker, TimeShowingBubble);
        CurrentMap.GoalBlock.Object.Spawn(GoalHighlight);
        // The handlers are on before the officer is placed and shown, so that none of his events
        // goes unheard.
        Player.CrossedOnRed += OnPlayerRedCrossing;
        Player.Moved += OnPlayerGreenCrossing;
        Player.Arrived += OnReachGoalDestination;
        Player.PlaceAt(CurrentMap.StartLight);
        Player.Object.Active = true;
        Player.SetGoal(CurrentMap.GoalLight, BuildingPicture(CurrentMap.GoalBlock), TimeShowingBubble);
        if (!IsFirstTime)
            return;
        _handEnabled = true;
        Hints.Script(ShowHands());
    }

    /// <summary>
    /// Shows a swipe to the right and one upwards in turn, 5 seconds each. The flag is read only at
    /// the top of a round, so the loop itself may run on for up to 10 seconds after a crossing
    /// clears it.
    /// </summary>
    private IEnumerator<Wait> ShowHands()
    {
        yield return Wait.Seconds(HintDelay);
        // A child swipes as soon as she sees the hand, so it comes only once he can go.
        yield return Wait.Until(() => !Player.IsStopped);
        while (_handEnabled)
        {
            ShowHandTutorial(Vec2.Right);
            yield return Wait.Seconds(HintTurn);
            ShowHandTutorial(Vec2.Up);
            yield return Wait.Seconds(HintTurn);
        }
        Hints.End();
    }

    private void ShowHandTutorial(Vec2 direction)
    {
        var from = Player.Object.Position - new Vec2(0, HintDrop);
        Hints.Drag(from, from + direction * HintReach);
    }

    private void OnPlayerGreenCrossing()
    {
        _handEnabled = false;
        if (IsFirstTime)
            Hints.End();
    }

    private void OnPlayerRedCrossing(Vec2 crash, Vec2 coming)
    {
        _handEnabled = false;
        var toCrash = crash - Player.Object.Position;
        var length = toCrash.Length;
        // Rounding straightens a slightly slanted way, such as (0.99, 0.1), to (1, 0). Where he is
        // already at the crash point it stays zero, which avoids dividing by zero.
        var d = length > 0 ? toCrash / length : Vec2.Zero;
        d = new(MathF.Round(d.X, MidpointRounding.ToEven), MathF.Round(d.Y, MidpointRounding.ToEven));
        // A quarter turn to the left of his way: walking right, (1, 0), gives (0, 1), so the car
        // is tried from 2 units above the crash point. If a block stands there, it comes from 2
        // units below instead.
        var side = new Vec2(-d.Y, d.X);
        var blocked = Game
            .Physics.AllInBox(crash + side * ScareDistance, Vec2.All(BlockProbe))
            .Any(collider => collider.Object.Get<CityBlock>() is not null);
        var start = blocked ? crash - side * ScareDistance : crash + side * ScareDistance;

        // The street is cleared before the scare car is spawned, since FindAll would otherwise
        // find and destroy that car too.
        foreach (var car in Scene.FindAll<Car>())
        {
            car.StopEngine();
            car.Object.Destroy();
        }
        var scare = Scene.Spawn(ScaringCar, start);
        // Rotation 0 faces up, while the angle of an upward direction is 90, hence the quarter
        // turn taken off.
        scare.Object.Rotation = (crash - start).Angle - 90;
        // Speed 0 leaves the movement to the animation, which covers 0.65 of the 2 units and so
        // stops 0.7 short of the crash point; only then does the car drive on at ScareSpeed.
        scare.Setup(0);
        var stop = Vec2.Lerp(start, crash, ScareShare);
        scare.Object.Animate(ScareTime, IN_OUT_SINE, x: stop.X, y: stop.Y, onComplete: () => scare.Setup(ScareSpeed));

        Sounds.CarClaxon.Play();
        Sounds.CarDrift.Play();
        Sounds.RedCrossingWarning.PlayAsNarration(cutPrevious: true);
        var effects = ProgressEffects.Get;
        // The character peeks in from the side away from the officer: at x = 3 he brings it from
        // the left, at x = 0 or less from the right.
        effects.SetOffscreenCharacterPosition(
            Player.Object.Position.X > 0 ? OffCharacterPosition.LEFT : OffCharacterPosition.RIGHT
        );
        effects.WrongOverlayFlash(playSFX: false);
        Pause(true);
        effects.WrongStep(playNarration: false, forceOffscreenCharacter: true);
        Run(Routines.Do(UnpauseDelay, () => Pause(false)));
    }

    /// <summary>Pauses or resumes the music and the street's hum, either of which is missing while the sound is off.</summary>
    private void Pause(bool paused)
    {
        foreach (var source in new[] { BackgroundMusicSource, _ambient })
            if (source.IsAlive())
            {
                if (paused)
                    source.Pause();
                else
                    source.Resume();
            }
    }

    private void OnReachGoalDestination() => Run(DelayedLevelEnd());

    /// <summary>
    /// Spawners and hum stop at once, but End waits for DelayAfterReachingTarget, 1.5 seconds by
    /// default, so that the cheer and the shrinking marker are seen before OnEndMinigame hides the
    /// officer.
    /// </summary>
    private IEnumerator<Wait> DelayedLevelEnd()
    {
        foreach (var spawner in CurrentMap.Spawners)
            spawner.StopSpawner();
        ManagerSound.Get.CommonSounds.GetHappyEmotion(CharacterId.BODRIK).Play();
        ProgressEffects.Get.SmallStep(Player.Object.Position, particlesScale: 1, forceCheering: true);
        _marker?.Animate(MarkerOut, OUT_BACK, scale: 0);
        StopAmbient();
        yield return Wait.Seconds(DelayAfterReachingTarget);
        End(victory: true);
        StopAmbient();
    }

    private void StopAmbient()
    {
        if (_ambient.IsAlive())
            _ambient.Stop();
    }
}
