namespace Bodrik.Games.Health.CheckUp.Heart;

/// <summary>The child pumps up the cuff.</summary>
public sealed class PressureStep : CheckUpStep
{
    public required PressurePump Pump { get; init; }

    protected override IEnumerator<Wait> InAnimationImplementation(float animationTime)
    {
        Lines.PumpTheCuff.PlayAsNarration(cutPrevious: true);
        yield return Wait.NextFrame;
    }

    protected override IEnumerator<Wait> HandTutorial()
    {
        // Once she pumps, the hand goes; it comes back whenever she stops before the cuff is full.
        Hints.Again(() => Hints.Tap(Pump.Object.Position));
        yield return Wait.Until(() => Pump.IsFull);
        Hints.Clear();
    }
}
