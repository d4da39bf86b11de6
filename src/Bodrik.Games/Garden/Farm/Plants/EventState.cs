/*
 * Runs one request of a grown plant, from the moment its button appears until it is answered or
 * its time is up. Enter starts the ring and the timer, and Update moves the plant to Dying when
 * the wait is over. ActionClick answers by sending a free gardener or by opening a microgame, and
 * both ways end in ActionDone. The plant keeps one such object per kind of event and enters it
 * again for later requests, so what one answer leaves behind matters to the next.
 */
namespace Bodrik.Games.Garden.Farm.Plants;

/// <summary>
/// A grown plant asks for something: water, its bugs taken off, or its fruit picked. The ring runs down until a gardener
/// is sent; if nobody comes, the plant wilts.
/// </summary>
public sealed class EventState(Plant plant, PlantEvent kind) : PlantState(plant, kind.ToString())
{
    private readonly PlantJob _job = plant.Kind.Job(kind);
    private float _timer;
    private Gardeners.Gardener? _gardener;
    private Board.Microgame? _microgame;

    public PlantEvent Kind { get; } = kind;

    /// <summary>A gardener is on the way or at work, so that the ring no longer runs down.</summary>
    private bool IsAnswered => _gardener is not null && _microgame is null;

    public override void Enter()
    {
        _timer = 0;
        Plant.StartWatch(_job.WaitTime);
        ShowButton(_job.Icon);
        // Watering plays its sound once, while the other two jobs loop theirs until the work is
        // done.
        Plant.PrepareWorkSound(_job.WorkSound, loop: Kind != PlantEvent.Water);
        Plant.PlayAnimation(Animation(PlantAnimation.Water, PlantAnimation.Insect, PlantAnimation.Pick), loop: true);
    }

    public override void Update(float delta)
    {
        if (IsAnswered)
            return;
        _timer += delta;
        if (_timer < _job.WaitTime)
            return;
        Plant.HideButton(this);
        Plant.ChangeState(Plant.Dying);
    }

    public override bool ActionClick()
    {
        // Once the game is finished, insects can no longer be cleared by a tap, while water and
        // picking still can.
        if (Kind == PlantEvent.Insects && Farm.GameFinished)
            return false;
        if (_gardener is not null)
            return false;
        // A game needs a gardener free too, who stays where it is.
        var opens = Farm.RollForMicrogame(Plant.MicrogameFor(Kind));
        // Held in both cases: with a microgame it is never told to start working, but the field
        // still makes a second tap return false.
        _gardener = Farm.Crew.FirstFree();
        if (_gardener is null)
            return false;
        if (!opens)
            _gardener.StartWorking(_job.ActionTime, Plant, _job.Action);
        Plant.HideButton(this);
        if (opens)
        {
            _microgame = Farm.Microgames.Show(Plant.MicrogameFor(Kind), Farm);
            _microgame.Ended += ActionDone;
            return true;
        }
        Plant.Button.IsEnabled = false;
        // The ring freezes at the time left, in step with _timer, which stops once IsAnswered is
        // true.
        Plant.EventWatch.Pause();
        _gardener.WorkDone += ActionDone;
        _gardener.WorkStarted += ActionStarted;
        if (Kind == PlantEvent.Pick)
            Plant.PlayAnimation(PlantAnimation.PickAction, loop: true);
        return true;
    }

    public override void ActionStarted()
    {
        if (Kind == PlantEvent.Water)
            Plant.PlayAnimation(PlantAnimation.WaterAction, loop: false);
        else if (Kind == PlantEvent.Insects)
            Plant.PlayAnimation(PlantAnimation.InsectAction, loop: true);
    }

    public override void ActionDone()
    {
        // Read before the field is cleared below, because DeliverFruit needs it to delay the fruit
        // after a microgame.
        var afterMicrogame = _microgame is not null;
        if (_microgame is { } game)
        {
            game.Ended -= ActionDone;
            _microgame = null;
        }
        else if (_gardener is { } gardener)
        {
            // The gardener goes on to other jobs, and a handler left on it would end this event
            // again when one of those finished.
            gardener.WorkDone -= ActionDone;
            gardener.WorkStarted -= ActionStarted;
            Plant.ShowWellDone();
            Plant.StopWorkSound(destroy: true);
        }
        // A gardener left here would make the next request of this kind refuse its tap and never
        // run down.
        _gardener = null;
        // A watered or cleaned plant goes back to Grown; a picked one starts over from bare soil.
        if (Kind != PlantEvent.Pick)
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
            PlantEvent.Water => water,
            PlantEvent.Insects => insects,
            _ => pick,
        };
}
