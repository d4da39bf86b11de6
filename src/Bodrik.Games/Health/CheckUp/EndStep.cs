/*
 * Starts both dances and the closing narration, waits PartyTime seconds, then hides the two
 * children and ends the game as won.
 */
namespace Bodrik.Games.Health.CheckUp;

/// <summary>Both children dance, and the game is won.</summary>
public sealed class EndStep : CheckUpStep
{
    private const float PartyTime = 5;

    public required Rig Bodrik { get; init; }
    public required Rig Zelka { get; init; }

    protected override IEnumerator<Wait> InAnimationImplementation(float animationTime)
    {
        Zelka.Play("front_win2", loop: true);
        Lines.DoctorEndNarration.PlayAsNarration(cutPrevious: true);
        Bodrik.Play("win2", loop: true);
        yield return Wait.Seconds(PartyTime);
        Zelka.Object.Active = Bodrik.Object.Active = false;
        Doctor.End(victory: true);
    }

    protected override IEnumerator<Wait> HandTutorial()
    {
        // There is nothing to tap, so there is no hint; an iterator still needs a yield to
        // compile.
        yield break;
    }
}
