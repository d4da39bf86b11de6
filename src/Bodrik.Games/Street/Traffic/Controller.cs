using Bodrik.Core.Kit.Levels;

namespace Bodrik.Games.Street.Traffic;

/// <summary>
/// The traffic officer's walk: a bubble shows a building, and the child swipes him from light to light until he stands
/// at it. Crossing towards a red light brings a car screeching up, and he jumps back. It cannot be lost.
/// </summary>
public sealed class Controller : Minigame
{
    private const float HintDelay = 2.2f;
    private const float HintTurn = 5;
    private const float HintBelow = 0.15f;
    private const float HintThrough = 0.6f;
    private const float HandHeight = 1.25f;
    private const float HintAside = 0.75f;
    private const float HintBehind = 0.55f;
    private const float HintReach = 1.4f;
    private const float HintShortest = 0.4f;

    // A swipe across a street shows only while its light lets him cross for long enough to watch it and copy it, and
    // goes while there is still time for one that the child has begun.
    private const float TimeToCopy = 4;
    private const float StillLeft = 1.5f;

    // The swipe arrow runs this far ahead of the finger, and this far to each side of its way.
    private const float ArrowLength = 1.8f;
    private const float ArrowHalfWidth = 0.5f;
    private const float Stuck = 5;
    private const float UnpauseDelay = 1.25f;
    private const float ScareDistance = 2;
    private const float ScareShare = 0.65f;
    private const float ScareTime = 0.6f;
    private const float ScareSpeed = 2;
    private const float BlockProbe = 0.25f;

    private SoundSource? _ambient;
    private bool _refused;

    /// <summary>The map of the first play.</summary>
    public required Template<TrafficMap> FirstMap { get; init; }

    /// <summary>The maps that the plays after the first rotate through.</summary>
    public required IReadOnlyList<Template<TrafficMap>> Maps { get; init; }
    public required Officer Player { get; init; }
    public required Template<SceneObject> GoalMarker { get; init; }
    public required Template<Car> ScareCar { get; init; }
    public required Template<SceneObject> GoalHighlight { get; init; }

    /// <summary>The streets round the map, past which the view never reaches.</summary>
    public required Sprite Streets { get; init; }

    /// <summary>The seconds that he cheers at his goal before the game ends.</summary>
    public float CheerTime { get; init; } = 1.5f;

    /// <summary>The seconds that the bubble shows his goal, after which the lights start.</summary>
    public float BubbleTime { get; init; } = 1.5f;

    public TrafficMap CurrentMap { get; private set; } = null!;

    private static TrafficAudioLibrary Sounds => AudioLibrary.Of<TrafficAudioLibrary>();

    /// <summary>The maps not yet played in the rotation.</summary>
    public LevelProgress Unplayed => new(Game.Preferences, $"{GameId}_UnplayedLevels", Maps.Count);

    protected override GameAudio BackgroundMusic => Sounds.BackgroundMusic;

    protected override void OnStartMinigame()
    {
        if (!Game.Preferences.HasKey(FirstRunKey))
            IsFirstTime = true;
        CurrentMap = Scene.Spawn(IsFirstTime ? FirstMap : Maps[Unplayed.TakeUnplayed(Dice)]);

        _ambient = Sounds.CityAmbient.PlayAndGetSource();
        Sounds.GameIntro.PlayAsNarration(cutPrevious: true);
        SetOut();
    }

    protected override void OnEndMinigame() => Player.Object.Active = false;

    /// <summary>The map is laid, the goal marked, and he stands at his first light with his goal in the bubble.</summary>
    private void SetOut()
    {
        CurrentMap.FitView(Streets.Bounds);
        // After the frame has fitted its cameras to the window's new shape.
        Game.Display.Reshaped.Listen(this, () => CurrentMap.FitView(Streets.Bounds));
        CurrentMap.Open(GoalMarker, BubbleTime, Officer.Beside(CurrentMap.GoalLight));
        CurrentMap.GoalBlock.Object.Spawn(GoalHighlight);
        Player.CrossedOnRed += Scare;
        Player.WentNowhere += () => _refused = true;
        Player.Arrived += () => Run(Cheer());
        Player.PlaceAt(CurrentMap.StartLight);
        Player.Object.Active = true;
        Player.SetGoal(CurrentMap.GoalLight, CurrentMap.GoalBlock.Picture, BubbleTime);
        Hints.Script(Guide());
    }

    /// <summary>
    /// On a first play the hand shows the way as soon as he can go; on every play it comes back to a child who stops, or
    /// whose swipe took him nowhere or towards a red light.
    /// </summary>
    private IEnumerator<Wait> Guide()
    {
        yield return Wait.Seconds(HintDelay);
        // A child swipes as soon as she sees the hand, so it comes only once he can go.
        yield return Wait.Until(() => !Player.IsStopped);
        var first = IsFirstTime;
        while (!Player.HasArrived)
        {
            if (!first)
                yield return Wait.For(Stalled());
            first = false;
            yield return Wait.For(ShowTheWay());
        }
    }

    /// <summary>Until he has stood free and untouched for a while, or a swipe took him nowhere or towards red.</summary>
    private IEnumerator<Wait> Stalled()
    {
        _refused = false;
        var since = Clock.Time;
        while (Clock.Time - since < Stuck)
        {
            if (_refused || Player.State == OfficerState.Scared)
                yield break;
            if (Player.IsStopped || Game.Pointer.IsHeld)
                since = Clock.Time;
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// Shows one swipe on a shortest way to his goal, one that he can make now, and keeps showing it until he sets off
    /// or it would no longer be let through. A swipe across a street shows only while its light has long enough left for
    /// a child to copy it, and goes a while before it turns red. While every shortest way waits at a light, the hand is
    /// away and that light beckons, until it lets him go.
    /// </summary>
    private IEnumerator<Wait> ShowTheWay()
    {
        yield return Wait.Until(() => !Player.IsStopped);
        var setOffs = Player.SetOffs;
        var ways = Player.WaysToGoal();
        (Vec2 Way, PedestrianLight To)? shown = null;
        PedestrianLight? awaited = null;
        while (Player.SetOffs == setOffs && !Player.HasArrived && ways.Count > 0)
        {
            if (shown is not { } kept || !LetThrough(kept.To, StillLeft))
            {
                shown = ways.Where(way => LetThrough(way.To, TimeToCopy)).Select(Nullable).FirstOrDefault();
                if (shown is { } next)
                    ShowSwipe(next.Way);
                else
                    Hints.Hide();
                awaited?.Beckon(false);
                awaited = shown is null ? ways[0].To : null;
                awaited?.Beckon(true);
            }
            yield return Wait.NextFrame;
        }
        awaited?.Beckon(false);
        Hints.Hide();
    }

    private static (Vec2 Way, PedestrianLight To)? Nullable((Vec2 Way, PedestrianLight To) way) => way;

    /// <summary>Whether a swipe to a light goes through: along his block always, across a street while it is not red.</summary>
    private static bool LetThrough(PedestrianLight to, float forSeconds) =>
        !to.IsActive || to.TimeToCross >= forSeconds;

    /// <summary>
    /// A swipe beside him that keeps clear of the lamps across that he waits on: sideways over the crossing at his feet,
    /// below the lamps, the hand lying below it, or up over him where there is no room below; through him, above the
    /// lamps of a light that stands down from a block's top corner, the hand lying behind; up or down in the street
    /// beside him, on the side away from the post that they stand at, or on the post's other side where that is off screen,
    /// the hand lying away from the lamps. Near an edge of the view it is shorter, or starts further back, so that the
    /// arrow ahead of the finger stays on screen.
    /// </summary>
    private void ShowSwipe(Vec2 direction)
    {
        var figure = Player.Rig.Bounds;
        var feet = Player.Object.Position;
        var view = Camera.Main.View.Grown(-ArrowHalfWidth);
        Vec2 beside,
            lean;
        if (direction.Y == 0 && Player.LightTowards(direction) is { AtTop: true })
            (beside, lean) = (new Vec2(figure.Centre.X, feet.Y + HintThrough), new Vec2(-direction.X, -1));
        else if (direction.Y == 0)
        {
            beside = new Vec2(figure.Centre.X, feet.Y - HintBelow);
            var roomBelow = beside.Y - HandHeight >= Camera.Main.View.Min.Y;
            lean = roomBelow ? new Vec2(1, -1) : new Vec2(-direction.X, 1);
        }
        else
        {
            var side = figure.Centre.X < feet.X ? -1 : 1;
            var street = new Vec2(figure.Centre.X + side * HintAside, figure.Centre.Y);
            if (!view.Contains(street))
                (street, side) = (new Vec2(feet.X - side * HintBehind, figure.Centre.Y), -side);
            (beside, lean) = (street, new Vec2(side, -direction.Y));
        }
        var from = view.Clamp(beside);
        var room = RoomTowards(view, from, direction) - ArrowLength;
        from -= direction * MathF.Max(0, HintShortest - room);
        Hints.Drag(from, from + direction * Math.Clamp(room, HintShortest, HintReach), leaning: lean);
    }

    /// <summary>How far a point lies from the edge of a view that it faces, going up, down or to a side.</summary>
    private static float RoomTowards(Rect view, Vec2 from, Vec2 way) =>
        way.X > 0 ? view.Max.X - from.X
        : way.X < 0 ? from.X - view.Min.X
        : way.Y > 0 ? view.Max.Y - from.Y
        : from.Y - view.Min.Y;

    /// <summary>A car screeches up from the side of the street that no block hides.</summary>
    private void Scare(Vec2 crash, Vec2 coming)
    {
        var toCrash = crash - Player.Object.Position;
        var length = toCrash.Length;
        var d = length > 0 ? toCrash / length : Vec2.Zero;
        d = new(MathF.Round(d.X, MidpointRounding.ToEven), MathF.Round(d.Y, MidpointRounding.ToEven));
        var side = new Vec2(-d.Y, d.X);
        var blocked = Game
            .Physics.AllInBox(crash + side * ScareDistance, Vec2.All(BlockProbe))
            .Any(collider => collider.Object.Get<CityBlock>() is not null);
        var start = blocked ? crash - side * ScareDistance : crash + side * ScareDistance;

        foreach (var car in Scene.FindAll<Car>())
        {
            car.StopEngine();
            car.Object.Destroy();
        }
        var scare = Scene.Spawn(ScareCar, start);
        var way = crash - start;
        scare.Object.Rotation = way.Angle - 90;
        scare.Setup(0);
        // It screeches to a stop short of him where he stands in its lane, and from there drives on as any car does,
        // waiting while he is in its way.
        var room = Car.RoomBefore(Player.Rig.Bounds, start, way.Normalized, sight: way.Length);
        var stop = start + way.Normalized * MathF.Max(0, MathF.Min(way.Length * ScareShare, room));
        scare.Object.Animate(
            ScareTime,
            InOutSine,
            x: stop.X,
            y: stop.Y,
            onComplete: () =>
            {
                scare.Setup(ScareSpeed);
                scare.GivesWay = true;
            }
        );

        Sounds.CarHorn.Play();
        Sounds.CarDrift.Play();
        Sounds.RedCrossingWarning.PlayAsNarration(cutPrevious: true);
        var effects = ProgressEffects.Get;
        effects.SetOffscreenCharacterPosition(Player.Object.Position.X > 0 ? PeekPlace.Left : PeekPlace.Right);
        effects.WrongOverlayFlash(playSound: false);
        PauseSound(true);
        effects.WrongStep(playNarration: false, forceOffscreenCharacter: true);
        Run(Routines.Do(UnpauseDelay, () => PauseSound(false)));
    }

    /// <summary>Pauses or resumes the music and the street's hum, either of which is missing while the sound is off.</summary>
    private void PauseSound(bool paused)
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

    /// <summary>At his goal the traffic stops, he cheers, and the game ends.</summary>
    private IEnumerator<Wait> Cheer()
    {
        Hints.End();
        foreach (var spawner in CurrentMap.Spawners)
            spawner.Stop();
        ManagerSound.Get.CommonSounds.GetHappyEmotion(CharacterId.BODRIK).Play();
        ProgressEffects.Get.SmallStep(Player.Object.Position, particlesScale: 1, forceCheering: true);
        StopAmbient();
        yield return Wait.Seconds(CheerTime);
        End(victory: true);
        StopAmbient();
    }

    private void StopAmbient()
    {
        if (_ambient.IsAlive())
            _ambient.Stop();
    }
}
