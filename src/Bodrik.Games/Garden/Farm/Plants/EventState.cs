namespace Bodrik.Games.Garden.Farm.Plants;

/// <summary>
/// A grown plant asks for something: water, its bugs taken off, or its fruit picked. The ring runs down until a gardener
/// is sent; if nobody comes, the plant wilts.
/// </summary>
public sealed class EventState(Plant plant, PlantEvent kind) : PlantState(plant, kind.ToString())
{
    private readonly PlantJob _job = plant.Kind.Job(kind);
    private float _timer;
    private bool _stopTimer;
    private Crew.Worker? _worker;
    private Board.Microgame? _minigame;

    public PlantEvent Kind { get; } = kind;

    public override void Enter()
    {
        _timer = 0;
        _stopTimer = false;
        Plant.StartWatch(_job.WaitTime);
        ShowButton(_job.Icon);
        Plant.PrepareWorkSound(_job.WorkSound, loop: Kind != PlantEvent.WATER);
        Plant.PlayAnimation(Animation(PlantAnimation.WATER, PlantAnimation.INSECT, PlantAnimation.PICK), loop: true);
    }

    public override void Update(float delta)
    {
        if (_stopTimer)
            return;
        _timer += delta;
        if (_timer < _job.WaitTime)
            return;
        Plant.HideButton(this);
        Plant.ChangeState(Plant.Dying);
    }

    public override bool ActionClick()
    {
        if (Kind == PlantEvent.INSECTS && Farm.GameFinished)
            return false;
        if (_worker is not null)
            return false;
        var opens = Farm.CheckMinigameState(Plant.MicrogameFor(Kind));
        _worker = Farm.Workers.FindWorker(_job.ActionTime, Plant, _job.Action, opens, this);
        if (_worker is null)
            return false;
        Plant.HideButton(this);
        if (opens)
        {
            _minigame = Farm.Microgames.Show(Plant.MicrogameFor(Kind), Farm);
            _minigame.Ended += ActionDone;
            return true;
        }
        _stopTimer = true;
        Plant.Button.IsEnabled = false;
        Plant.EventWatch.Pause();
        _worker.WorkDone += ActionDone;
        _worker.WorkStarted += ActionStarted;
        if (Kind == PlantEvent.PICK)
            Plant.PlayAnimation(PlantAnimation.PICK_ACTION, loop: true);
        return true;
    }

    public override void ActionStarted()
    {
        if (Kind == PlantEvent.WATER)
            Plant.PlayAnimation(PlantAnimation.WATER_ACTION, loop: false);
        else if (Kind == PlantEvent.INSECTS)
            Plant.PlayAnimation(PlantAnimation.INSECT_ACTION, loop: true);
    }

    public override void ActionDone()
    {
        var afterMicrogame = _minigame is not null;
        if (_minigame is { } game)
        {
            game.Ended -= ActionDone;
            _minigame = null;
        }
        else if (_worker is { } worker)
        {
            worker.WorkDone -= ActionDone;
            worker.WorkStarted -= ActionStarted;
            Plant.ShowWellDone();
            Plant.StopWorkSound(destroy: true);
        }
        _worker = null;
        if (Kind != PlantEvent.PICK)
        {
            Plant.ChangeState(Plant.Grown);
            return;
        }
        Plant.DeliverFruit(afterMicrogame);
        Plant.ChangeState(Plant.Ground);
    }

    public override void Exit()
    {
        base.Exit();
        Plant.StopWatch();
    }

    private PlantAnimation Animation(PlantAnimation water, PlantAnimation insects, PlantAnimation pick) =>
        Kind switch
        {
            PlantEvent.WATER => water,
            PlantEvent.INSECTS => insects,
            _ => pick,
        };
}
