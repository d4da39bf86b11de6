namespace Bodrik.Games.Garden.Farm.Plants;

/// <summary>One stage of a plant's life. A plant holds one of each for the whole level.</summary>
public abstract class PlantState(Plant plant, string name)
{
    public string Name { get; } = name;
    protected Plant Plant { get; } = plant;
    protected Controller Farm => Plant.Farm;

    public virtual void Enter() { }

    /// <summary>Every frame while the plant is not paused.</summary>
    public virtual void Update(float delta) { }

    public virtual void Exit() => Plant.StopWorkSound(destroy: true);

    /// <summary>The tap on the plant's button; true when it was taken.</summary>
    public virtual bool ActionClick() => false;

    public virtual void ActionStarted() { }

    public virtual void ActionDone() { }

    protected void ShowButton(Drawing icon)
    {
        Plant.Button.IsEnabled = true;
        Plant.ShowButton(icon, this);
    }

    public override string ToString() => Name;
}
