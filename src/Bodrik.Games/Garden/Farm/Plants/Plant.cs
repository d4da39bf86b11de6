namespace Bodrik.Games.Garden.Farm.Plants;

/// <summary>
/// An orange tree or a strawberry bush, living its life in stages: bare soil, growing, grown, asking for help, and
/// wilting when help does not come.
/// </summary>
public sealed partial class Plant : Component
{
    private SoundSource? _workSound;

    public required Controller Farm { get; init; }
    public required PlantKind Kind { get; init; }
    public required Rig Rig { get; init; }
    public required ActionButton Button { get; init; }

    /// <summary>Where a gardener stands to work.</summary>
    public required SceneObject WorkSpot { get; init; }

    /// <summary>The ring of the time left to answer.</summary>
    public required Watch EventWatch { get; init; }

    /// <summary>The ring of the work under way, run by the gardener.</summary>
    public required Watch WorkingWatch { get; init; }
    public Colour WatchColour { get; init; } = Colour.White;
    public GardenerSide GardenerSide { get; init; }
    public required FruitType Fruit { get; init; }
    public int FruitsPerPick { get; init; } = 3;

    /// <summary>Where picked fruit sets off for its crate.</summary>
    public required SceneObject FruitSpawn { get; init; }
    public float FruitFlightTime { get; init; } = 0.75f;

    /// <summary>The gardener turns to face the plant once there.</summary>
    public bool GardenerFacesIt { get; init; } = true;

    public GroundState Ground { get; private set; } = null!;
    public GrowingState Growing { get; private set; } = null!;
    public GrownState Grown { get; private set; } = null!;
    public DyingState Dying { get; private set; } = null!;
    public IReadOnlyList<EventState> Events { get; private set; } = [];

    public PlantState? CurrentState { get; private set; }
    public bool IsPaused { get; private set; }

    /// <summary>The way a gardener at the work spot faces the plant: +1 right, from its left, and −1 left.</summary>
    public int GardenerFacing => MathF.Sign(Rig.Object.Position.X - WorkSpot.Position.X);

    public EventState EventOf(PlantEvent kind) => Events[(int)kind];

    /// <summary>The little game that an event of this plant may open.</summary>
    public Board.MicrogameKind MicrogameFor(PlantEvent kind) =>
        (Fruit, kind) switch
        {
            (FruitType.Strawberry, PlantEvent.Insects) => Board.MicrogameKind.Snails,
            (FruitType.Strawberry, PlantEvent.Water) => Board.MicrogameKind.Maze,
            (FruitType.Strawberry, _) => Board.MicrogameKind.Counting,
            (_, PlantEvent.Insects) => Board.MicrogameKind.Worms,
            (_, PlantEvent.Water) => Board.MicrogameKind.Pipes,
            _ => Board.MicrogameKind.Rolling,
        };

    public void ChangeState(PlantState next)
    {
        CurrentState?.Exit();
        CurrentState = next;
        next.Enter();
    }

    public void SetPause(bool paused)
    {
        IsPaused = paused;
        Rig.TimeScale = paused ? 0 : 1;
        if (_workSound.IsAlive())
        {
            if (paused)
                _workSound.Pause();
            else
                _workSound.Resume();
        }
        Button.IsEnabled = !paused;
        if (paused)
            EventWatch.Pause();
        else
            EventWatch.Resume();
    }

    public Playback? PlayAnimation(PlantAnimation key, bool loop)
    {
        var name = RigNames.Of(key);
        return Rig.Has(name) ? Rig.Play(name, loop) : null;
    }

    public void StartWatch(float seconds) => EventWatch.StartTimer(seconds, WatchColour);

    public void StopWatch() => EventWatch.Stop();

    public void ShowButton(Drawing icon, PlantState state)
    {
        Button.ShowIcon(icon);
        Button.Show();
        Button.Tapped = state.ActionClick;
    }

    public void HideButton(PlantState state)
    {
        Button.Object.Active = false;
        if (Button.Tapped == state.ActionClick)
            Button.Tapped = null;
    }

    /// <summary>The drawing order a gardener takes near the plant, behind or in front of it.</summary>
    public Sorting GardenerSorting() =>
        Rig.Sorting with
        {
            Order = Rig.Sorting.Order + (GardenerSide == GardenerSide.Back ? -2 : 1),
        };

    public void ShowWellDone() => ProgressEffects.Get.WinParticlesBurst(Rig.Object.Position, playSound: true);

    protected override void Wake()
    {
        Rig.EventReached += OnRigEvent;
        Button.Object.Active = false;
        Ground = new(this);
        Growing = new(this);
        Grown = new(this);
        Dying = new(this);
        Events = [new(this, PlantEvent.Water), new(this, PlantEvent.Insects), new(this, PlantEvent.Pick)];
    }

    protected override void Start() => ChangeState(Ground);

    protected override void Tick()
    {
        if (!IsPaused)
            CurrentState?.Update(Clock.Delta);
    }

    private void OnRigEvent(string name) => ManagerSound.PlaySound(Kind.EventSound(name), randomize: true);
}
