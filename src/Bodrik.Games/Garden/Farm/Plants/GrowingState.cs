/*
 * Keeps the plant in its seedling stage until a timer runs out, then moves it on to Grown.
 */
namespace Bodrik.Games.Garden.Farm.Plants;

/// <summary>The seedling grows for as long as its animation lasts.</summary>
public sealed class GrowingState(Plant plant) : PlantState(plant, "Growing")
{
    private float _growingTime;
    private float _timer;

    public override void Enter()
    {
        _growingTime = Plant.Kind.GrowingTime.Draw(Plant.Farm.Dice);
        _timer = 0;
        // The animation's length replaces the drawn time, which counts only when the rig has no
        // such animation.
        if (Plant.PlayAnimation(PlantAnimation.Growing, loop: false) is { } growing)
            _growingTime = growing.Duration;
    }

    public override void Update(float delta)
    {
        _timer += delta;
        if (_timer >= _growingTime)
            Plant.ChangeState(Plant.Grown);
    }
}
