namespace Bodrik.Games.Health.CheckUp;

/// <summary>What the steps of the check-up share: the doctor, the narrator's lines and a hint once each is in.</summary>
public abstract class CheckUpStep : Step
{
    protected const string ZelkaIdle = "front_idle";

    protected CheckUpStep() => HandEnabled = true;

    /// <summary>Whether the check list gets a tick once the examination is done.</summary>
    public bool Ticks { get; init; } = true;

    protected static CheckUpController Visit => Minigame.As<CheckUpController>();
    protected static CheckUpAudioLibrary Lines => AudioLibrary.Of<CheckUpAudioLibrary>();

    protected override IEnumerator<Wait> OutAnimationImplementation(float animationTime)
    {
        yield return Wait.NextFrame;
    }
}
