namespace Bodrik.Games.Health.CheckUp.Heart;

/// <summary>The child pumps up the cuff.</summary>
public sealed class PressureStep : CheckUpStep
{
    public required PressureBomb PressureBomb { get; init; }

    public void UpdateHand() => Hints.End();

    protected override IEnumerator<Wait> InAnimationImplementation(float animationTime)
    {
        Lines.DoctorPressureNarration.PlayAsNarration(cutPrevious: true);
        yield return Wait.NextFrame;
    }

    protected override IEnumerator<Wait> HandTutorial()
    {
        Hints.Tap(PressureBomb.Object.Position);
        yield break;
    }
}
