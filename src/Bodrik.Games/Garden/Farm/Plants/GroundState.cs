namespace Bodrik.Games.Garden.Farm.Plants;

/// <summary>Bare soil that waits for the farm to offer its shovel, and for a gardener to dig it.</summary>
public sealed class GroundState(Plant plant) : PlantState(plant, "Ground")
{
    private Crew.Worker? _worker;

    /// <summary>The patch waits for its shovel button.</summary>
    public bool Waiting { get; private set; }

    public override void Enter()
    {
        Waiting = true;
        Plant.PrepareWorkSound(Plant.Kind.ShovelSound, loop: true);
        Plant.PlayAnimation(PlantAnimation.GROUND, loop: false);
    }

    /// <summary>Offers the shovel; the farm calls it when fewer patches than its limit are offered.</summary>
    public void Shovel()
    {
        ShowButton(Plant.Kind.ShovelIcon);
        if (!Farm.TutorialDone)
            Farm.GroundShowed(Plant);
        Waiting = false;
    }

    public override bool ActionClick()
    {
        if (_worker is not null)
            return false;
        _worker = Farm.Workers.FindWorker(
            Plant.Kind.GroundActionTime,
            Plant,
            Plant.Kind.GroundAction,
            minigame: false,
            this
        );
        if (_worker is null)
            return false;
        Plant.HideButton(this);
        Farm.TutorialDone = true;
        Plant.Button.IsEnabled = false;
        _worker.WorkDone += ActionDone;
        _worker.WorkStarted += ActionStarted;
        return true;
    }

    public override void ActionStarted() => Plant.PlayAnimation(PlantAnimation.GROUND_ACTION, loop: false);

    public override void ActionDone()
    {
        if (_worker is { } worker)
        {
            worker.WorkDone -= ActionDone;
            worker.WorkStarted -= ActionStarted;
        }
        _worker = null;
        Plant.StopWorkSound(destroy: true);
        Plant.ShowWellDone();
        Plant.ChangeState(Plant.Growing);
    }

    public override void Exit()
    {
        base.Exit();
        Waiting = false;
    }
}
