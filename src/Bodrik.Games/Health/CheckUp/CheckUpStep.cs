namespace Bodrik.Games.Health.CheckUp;

/// <summary>What the examinations of the check-up share: the visit, the narrator's lines, and a hint once each is in.</summary>
public abstract class CheckUpStep : Step
{
    protected const string ZelkaIdle = "front_idle";

    protected CheckUpStep()
    {
        HandEnabled = true;
        // Bodrik's cheer and the tick on the list are the praise for an examination done.
        CheersOnFinish = false;
        FadeToNext = true;
    }

    /// <summary>Whether the check list gets a tick once the examination is done.</summary>
    public bool Ticks { get; init; } = true;

    /// <summary>Whether Bodrik peeks in to cheer once it is done.</summary>
    public bool BodrikCheers { get; init; }

    protected static CheckUpController Visit => Minigame.As<CheckUpController>();
    protected static CheckUpAudioLibrary Lines => AudioLibrary.Of<CheckUpAudioLibrary>();

    protected override IEnumerator<Wait> OutAnimationImplementation(float animationTime)
    {
        yield return Wait.NextFrame;
    }
}
