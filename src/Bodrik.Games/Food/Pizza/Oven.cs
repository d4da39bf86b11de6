namespace Bodrik.Games.Food.Pizza;

/// <summary>
/// The tunnel oven. It draws the pizza in at its mouth and carries it through to its exit, its lights flickering,
/// smoke rising and the clock's hands going round.
/// </summary>
public sealed class Oven : Component
{
    private const int Flickers = 6;
    private const float FlickerTime = 0.25f;
    private const float SmokeWait = 1.2f;
    private const float IntoMouthTime = 0.1f;

    // Clockwise, whole: the minute hand goes round twice while the hour hand nearly once.
    private const float MinuteTurn = -720;
    private const float HourTurn = -320;

    private Action? _baked;

    public required SceneObject Mouth { get; init; }
    public required SceneObject Exit { get; init; }
    public required SceneObject Pizza { get; init; }
    public required SceneObject Lights { get; init; }
    public required SceneObject MinuteHand { get; init; }
    public required SceneObject HourHand { get; init; }
    public required Particles Smoke { get; init; }

    /// <summary>Seconds from the mouth to the exit; the camera follows in the same time.</summary>
    public float BakeTime { get; set; } = 1.5f;

    /// <summary>Takes the pizza through, and calls back once it has come out.</summary>
    public void Bake(Action baked)
    {
        _baked = baked;
        Run(Flicker());
        Run(Routines.Do(SmokeWait, Smoke.Play));
        Pizza.Move(Mouth.Position, IntoMouthTime, InOutSine, onComplete: ThroughTheOven);
        Run(Turn(MinuteHand, MinuteTurn));
        Run(Turn(HourHand, HourTurn));
    }

    protected override void Wake() => Lights.Active = false;

    private void ThroughTheOven() => Pizza.Move(Exit.Position, BakeTime, InOutSine, onComplete: () => _baked?.Invoke());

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
        return Routines.Ramp(BakeTime, share => hand.LocalRotation = from + degrees * InOutSine.Evaluate(share));
    }
}
