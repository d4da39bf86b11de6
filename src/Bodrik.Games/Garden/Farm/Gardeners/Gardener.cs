using Bodrik.Games.Garden.Farm.Plants;

namespace Bodrik.Games.Garden.Farm.Gardeners;

/// <summary>Where a gardener is in a job.</summary>
public enum GardenerState
{
    AtHome,
    OnTheWay,
    Working,

    /// <summary>Walking home, and free to be sent again from wherever it is.</summary>
    GoingHome,
}

/// <summary>A gardener who runs to a plant when sent, works there, and walks back home.</summary>
public sealed partial class Gardener : Component
{
    private const float SortingReach = 1.2f;

    private Vec2 _home;
    private float _homeFacing;
    private float _workTime;
    private float? _worked;
    private bool _paused;
    private GardenAction _action;
    private Vec2 _workSpot;
    private Sorting? _plantSorting;
    private Plant? _plant;
    private Walk? _walk;

    public required Rig Rig { get; init; }
    public IReadOnlyList<Clip> ConfirmSounds { get; init; } = [];
    public IReadOnlyList<Clip> EffortSounds { get; init; } = [];
    public float LongestWalk { get; init; } = 2.5f;
    public float ShortestWalk { get; init; } = 0.5f;

    /// <summary>The distance at and beyond which a walk takes <see cref="LongestWalk"/>.</summary>
    public float FarAway { get; init; } = 11.2f;

    public GardenerState State { get; private set; }

    /// <summary>Working or on the way to work; a gardener walking home is free.</summary>
    public bool IsBusy => State is GardenerState.OnTheWay or GardenerState.Working;

    public event Action? WorkDone;

    /// <summary>Raised in the first frame of work at the plant.</summary>
    public event Action? WorkStarted;

    public void StartWorking(float time, Plant plant, GardenAction action)
    {
        _plant = plant;
        if (ConfirmSounds.Count > 0)
            ManagerSound.PlaySound(Dice.Pick(ConfirmSounds));
        plant.EventWatch.Stop();
        (_workTime, _action) = (time, action);
        State = GardenerState.OnTheWay;
        _workSpot = plant.WorkSpot.Position;
        _plantSorting = plant.GardenerSorting();
        Move(_workSpot, returning: false);
    }

    public void Pause()
    {
        Rig.TimeScale = 0;
        _paused = true;
    }

    public void Resume()
    {
        Rig.TimeScale = 1;
        _paused = false;
    }

    /// <summary>Cheers where it stands; a job under way is still finished.</summary>
    public void Win()
    {
        _walk = null;
        Rig.Play("win");
    }

    protected override void Wake()
    {
        _home = Object.Position;
        _homeFacing = Rig.Object.LocalScale.X;
        WorkDone += GoHome;
    }

    protected override void Tick()
    {
        if (_paused)
            return;
        StepWalk(Clock.Delta);
        // Near the plant it takes the plant's drawing order, to stand behind it or in front.
        if (
            State == GardenerState.OnTheWay
            && _plantSorting is { } sorting
            && MathF.Abs(_workSpot.Y - Object.Position.Y) <= SortingReach
        )
        {
            _plantSorting = null;
            Rig.Sorting = sorting;
        }
        if (State != GardenerState.Working)
            return;
        if (_worked is null)
        {
            if (EffortSounds.Count > 0)
                ManagerSound.PlaySound(Dice.Pick(EffortSounds));
            _worked = 0;
            WorkStarted?.Invoke();
        }
        _worked += Clock.Delta;
        if (_worked < _workTime)
            return;
        State = GardenerState.GoingHome;
        WorkDone?.Invoke();
    }

    private void GoHome()
    {
        _worked = null;
        Move(_home, returning: true);
    }
}
