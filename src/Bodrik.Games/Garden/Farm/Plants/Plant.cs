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
    public WorkerSide WorkerSide { get; init; }
    public required FruitType Fruit { get; init; }
    public int ProduceQuantity { get; init; } = 3;

    /// <summary>Where picked fruit sets off for its crate.</summary>
    public required SceneObject FruitSpawn { get; init; }
    public float FruitDeliverTime { get; init; } = 0.75f;

    /// <summary>The gardener turns to face the plant once there.</summary>
    public bool OverrideWorkerFlip { get; init; } = true;

    public GroundState Ground { get; private set; } = null!;
    public GrowingState Growing { get; private set; } = null!;
    public GrownState Grown { get; private set; } = null!;
    public DyingState Dying { get; private set; } = null!;
    public IReadOnlyList<EventState> Events { get; private set; } = [];

    public PlantState? CurrentState { get; private set; }
    public bool IsPaused { get; private set; }

    /// <summary>+1 when the work spot is left of the plant, −1 when right of it.</summary>
    public int ForcedFlip => MathF.Sign(Rig.Object.Position.X - WorkSpot.Position.X);

    public EventState EventOf(PlantEvent kind) => Events[(int)kind];

    /// <summary>The little game that an event of this plant may open.</summary>
    public Board.MicrogameKind MicrogameFor(PlantEvent kind) =>
        (Fruit, kind) switch
        {
            (FruitType.STRAWBERRY, PlantEvent.INSECTS) => Board.MicrogameKind.SNAILS,
            (FruitType.STRAWBERRY, PlantEvent.WATER) => Board.MicrogameKind.MAZE,
            (FruitType.STRAWBERRY, _) => Board.MicrogameKind.COUNT,
            (_, PlantEvent.INSECTS) => Board.MicrogameKind.WORMS,
            (_, PlantEvent.WATER) => Board.MicrogameKind.PIPES,
            _ => Board.MicrogameKind.DRAW,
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
            EventWatch.UnPause();
    }

    public Playback? PlayAnimation(PlantAnimation key, bool loop)
    {
        var name = key.ToString().ToLowerInvariant();
        return Rig.Has(name) ? Rig.Play(name, loop) : null;
    }

    public void StartWatch(float seconds) => EventWatch.StartTimer(seconds, WatchColour);

    public void StopWatch() => EventWatch.Stop();

    public void ShowButton(Drawing icon, PlantState state)
    {
        Button.ChangeSprite(icon);
        Button.Show();
        Button.Clicked = state.ActionClick;
    }

    public void HideButton(PlantState state)
    {
        Button.Object.Active = false;
        if (Button.Clicked == state.ActionClick)
            Button.Clicked = null;
    }

    /// <summary>The drawing order a gardener takes near the plant, behind or in front of it.</summary>
    public Sorting WorkerSorting() =>
        Rig.Sorting with
        {
            Order = Rig.Sorting.Order + (WorkerSide == WorkerSide.BACK ? -2 : 1),
        };

    public void ShowWellDone() => ProgressEffects.Get.WinParticlesBurst(Rig.Object.Position, playSFX: true);

    protected override void Wake()
    {
        Rig.EventReached += OnRigEvent;
        Button.Object.Active = false;
        Ground = new(this);
        Growing = new(this);
        Grown = new(this);
        Dying = new(this);
        Events = [new(this, PlantEvent.WATER), new(this, PlantEvent.INSECTS), new(this, PlantEvent.PICK)];
    }

    protected override void Start() => ChangeState(Ground);

    protected override void Tick()
    {
        if (!IsPaused)
            CurrentState?.Update(Clock.Delta);
    }

    private void OnRigEvent(string name) => ManagerSound.PlaySound(Kind.EventSound(name), randomize: true);
}
