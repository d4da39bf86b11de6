/*
 * Takes a gardener through one job: StartWorking stores the job and sends it running, Tick moves
 * it and counts the work time, and WorkDone sends it home through Return. StartedJob marks the run
 * and IsWorking the work; with both off the gardener can be sent again, even halfway home. Wake
 * must have run first, as it records the home position and ties Return to WorkDone.
 */
using Bodrik.Games.Garden.Farm.Plants;

namespace Bodrik.Games.Garden.Farm.Crew;

/// <summary>A gardener who runs to a plant when sent, works there, and walks back home.</summary>
public sealed partial class Worker : Component
{
    private const float SortingReach = 1.2f;

    private Vec2 _startPos;
    private float _startRigScaleX;
    private float _workTime;
    private float _workTimer;
    private bool _workStarted;
    private bool _sortingDone;
    private bool _paused;
    private GardenAction _currentAction;
    private Vec2 _targetPos;
    private Sorting _sorting;
    private Plant? _plant;
    private PlantState? _state;
    private Walk? _walk;

    public required Rig Rig { get; init; }
    public IReadOnlyList<Clip> ConfirmSounds { get; init; } = [];
    public IReadOnlyList<Clip> EffortSounds { get; init; } = [];
    public float MaxMoveTime { get; init; } = 2.5f;
    public float MinMoveTime { get; init; } = 0.5f;
    public float MaxDistance { get; init; } = 11.2f;

    public bool IsWorking { get; private set; }

    /// <summary>On the way to a plant.</summary>
    public bool StartedJob { get; private set; }

    /// <summary>Working or on the way to work; a gardener walking home is free.</summary>
    public bool IsBusy => IsWorking || StartedJob;

    public event Action? WorkDone;
    public event Action? WorkStarted;

    /// <summary>
    /// Does not check whether the gardener is busy; WorkerManager.FindWorker picks one that is not.
    /// The new walk replaces one still leading home and starts from where the gardener stands.
    /// </summary>
    public void StartWorking(float time, Plant plant, GardenAction action, PlantState state)
    {
        _plant = plant;
        if (ConfirmSounds.Count > 0)
            ManagerSound.PlaySound(Dice.Pick(ConfirmSounds));
        plant.EventWatch.Stop();
        (_workTime, _currentAction, _state) = (time, action, state);
        StartedJob = true;
        _targetPos = plant.WorkSpot.Position;
        _sorting = plant.WorkerSorting();
        _sortingDone = false;
        Move(_targetPos, returning: false);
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
        _startPos = Object.Position;
        // The sign of X is the way the rig faces at home, which MoveDone restores after the walk
        // back.
        _startRigScaleX = Rig.Object.LocalScale.X;
        WorkDone += Return;
    }

    protected override void Tick()
    {
        if (_paused)
            return;
        StepWalk(Clock.Delta);
        // The rig takes the plant's sorting once, on nearing it: coming from below towards y 0.35,
        // that is at y -0.85.
        if (StartedJob && !IsWorking && !_sortingDone && MathF.Abs(_targetPos.Y - Object.Position.Y) <= SortingReach)
        {
            _sortingDone = true;
            Rig.Sorting = _sorting;
        }
        // StepWalk may have just arrived, in which case the work begins in this same tick.
        if (!IsWorking)
            return;
        if (!_workStarted)
        {
            if (EffortSounds.Count > 0)
                ManagerSound.PlaySound(Dice.Pick(EffortSounds));
            _workStarted = true;
            WorkStarted?.Invoke();
        }
        _workTimer += Clock.Delta;
        if (_workTimer < _workTime)
            return;
        // Cleared before the event, so that handlers of WorkDone already find the gardener free.
        IsWorking = false;
        WorkDone?.Invoke();
    }

    private void Return()
    {
        _workStarted = false;
        Move(_startPos, returning: true);
    }
}
