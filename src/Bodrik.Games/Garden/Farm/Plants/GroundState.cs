namespace Bodrik.Games.Garden.Farm.Plants;

/// <summary>Bare soil that waits for the farm to offer its shovel, and for a gardener to dig it.</summary>
public sealed class GroundState(Plant plant) : PlantState(plant, "Ground")
{
    private Gardeners.Gardener? _gardener;

    /// <summary>The patch waits for its shovel button.</summary>
    public bool Waiting { get; private set; }

    public override void Enter()
    {
        Waiting = true;
        Plant.PrepareWorkSound(Plant.Kind.ShovelSound, loop: true);
        Plant.PlayAnimation(PlantAnimation.Ground, loop: false);
    }

    /// <summary>The farm calls it when fewer patches than its limit are offered.</summary>
    public void OfferShovel()
    {
        ShowButton(Plant.Kind.ShovelIcon);
        Farm.ShovelOffered(Plant);
        Waiting = false;
    }

    public override bool ActionClick()
    {
        if (_gardener is not null)
            return false;
        _gardener = Farm.Crew.FirstFree();
        if (_gardener is null)
            return false;
        _gardener.StartWorking(Plant.Kind.DigTime, Plant, Plant.Kind.DigAction);
        Plant.HideButton(this);
        Farm.Dug();
        Plant.Button.IsEnabled = false;
        _gardener.WorkDone += ActionDone;
        _gardener.WorkStarted += ActionStarted;
        return true;
    }

    public override void ActionStarted() => Plant.PlayAnimation(PlantAnimation.GroundAction, loop: false);

    public override void ActionDone()
    {
        if (_gardener is { } gardener)
        {
            gardener.WorkDone -= ActionDone;
            gardener.WorkStarted -= ActionStarted;
        }
        _gardener = null;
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
