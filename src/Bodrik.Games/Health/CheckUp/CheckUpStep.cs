namespace Bodrik.Games.Health.CheckUp;

/// <summary>What the steps of the check-up share: the doctor, the narrator's lines and a hint once each is in.</summary>
public abstract class CheckUpStep : Step
{
    protected const string ZelkaIdle = "front_idle";

    protected CheckUpStep() => HandEnabled = true;

    protected static DoctorController Doctor => Minigame.As<DoctorController>();
    protected static CheckUpAudioLibrary Lines => AudioLibrary.Of<CheckUpAudioLibrary>();

    protected override IEnumerator<Wait> OutAnimationImplementation(float animationTime)
    {
        yield return Wait.NextFrame;
    }
}
