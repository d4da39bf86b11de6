namespace Bodrik.Games.Garden.Farm.Plants;

/// <summary>A grown plant that now and then asks for water, for its bugs to go, or to be picked.</summary>
public sealed class GrownState(Plant plant) : PlantState(plant, "Grown")
{
    private float _eventTime;
    private float _eventTimer;

    /// <summary>Events since the last pick; it outlives dying and digging.</summary>
    public int EventCounter { get; private set; }

    public override void Enter()
    {
        _eventTime = Plant.Kind.GrownEventsTime.Draw(Farm.Dice);
        _eventTimer = 0;
        Plant.PlayAnimation(PlantAnimation.Grown, loop: true);
    }

    public override void Update(float delta)
    {
        _eventTimer += delta;
        if (_eventTimer <= _eventTime)
            return;
        if (Farm.MayCallForHelp())
        {
            var kind = (PlantEvent)Farm.Dice.Below(3);
            if (++EventCounter > Plant.Kind.MaxEventsBeforePick)
                kind = PlantEvent.Pick;
            if (kind == PlantEvent.Pick)
                EventCounter = 0;
            Plant.ChangeState(Plant.EventOf(kind));
        }
        _eventTime = Plant.Kind.GrownEventsTime.Draw(Farm.Dice);
        _eventTimer = 0;
    }
}
