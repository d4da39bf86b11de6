namespace Bodrik.Games.Health.CheckUp;

/// <summary>Both children dance, and the visit is over.</summary>
public sealed class PartyStep : CheckUpStep
{
    private const float PartyTime = 5;

    public required Rig Bodrik { get; init; }
    public required Rig Zelka { get; init; }

    // The party is the step's play, not its coming in, so that the visit may go on from it.
    protected override IEnumerator<Wait> InAnimationImplementation(float animationTime)
    {
        Run(Dancing());
        yield break;
    }

    private IEnumerator<Wait> Dancing()
    {
        Zelka.Play("front_win2", loop: true);
        Lines.HealthyAndStrong.PlayAsNarration(cutPrevious: true);
        Bodrik.Play("win2", loop: true);
        yield return Wait.Seconds(PartyTime);
        Zelka.Object.Active = Bodrik.Object.Active = false;
        Finish();
    }

    protected override IEnumerator<Wait> HandTutorial()
    {
        yield break;
    }
}
