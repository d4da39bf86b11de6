namespace Bodrik.Games.Food.Pizza;

/// <summary>
/// The tunnel oven. It draws the pizza in at its mouth and carries it through to its exit, its lights flickering,
/// smoke rising and the clock's hands going round.
/// </summary>
public sealed class Horno : Component
{
    private const int Flickers = 6;
    private const float FlickerTime = 0.25f;
    private const float SmokeWait = 1.2f;
    private const float IntoMouthTime = 0.1f;

    // Clockwise, whole: the minute hand goes round twice while the hour hand nearly once.
    private const float MinuteTurn = -720;
    private const float HourTurn = -320;

    private Action? _onFinishBakingSequence;

    public required SceneObject Position1 { get; init; }
    public required SceneObject Position2 { get; init; }
    public required SceneObject PizzaTransform { get; init; }
    public required SceneObject Lights { get; init; }
    public required SceneObject ClockMinutes { get; init; }
    public required SceneObject ClockHours { get; init; }
    public required Particles SmokeParticles { get; init; }

    /// <summary>Seconds from the mouth to the exit; the camera follows in the same time.</summary>
    public float OvenTime { get; set; } = 1.5f;

    /// <summary>Takes the pizza through, and calls back once it has come out.</summary>
    public void BakingSequence(Action onFinishBaking)
    {
        _onFinishBakingSequence = onFinishBaking;
        Run(Flicker());
        Run(Routines.Do(SmokeWait, SmokeParticles.Play));
        PizzaTransform.Move(Position1.Position, IntoMouthTime, IN_OUT_SINE, onComplete: ThroughTheOven);
        Run(Turn(ClockMinutes, MinuteTurn));
        Run(Turn(ClockHours, HourTurn));
    }

    private void ThroughTheOven() =>
        PizzaTransform.Move(Position2.Position, OvenTime, IN_OUT_SINE, onComplete: OnCompletePizzaMovement);

    public void OnCompletePizzaMovement() => _onFinishBakingSequence?.Invoke();

    protected override void Wake() => Lights.Active = false;

    private IEnumerator<Wait> Flicker()
    {
        for (var flicker = 0; flicker < Flickers; flicker++)
        {
            Lights.Active = true;
            yield return Wait.Seconds(FlickerTime);
            Lights.Active = false;
            yield return Wait.Seconds(FlickerTime);
        }
    }

    // A tween would take the short way round, which leaves a whole turn standing still.
    private IEnumerator<Wait> Turn(SceneObject hand, float degrees)
    {
        var from = hand.LocalRotation;
        return Routines.Ramp(OvenTime, share => hand.LocalRotation = from + degrees * IN_OUT_SINE.Evaluate(share));
    }
}
