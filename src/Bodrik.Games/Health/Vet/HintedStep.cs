namespace Bodrik.Games.Health.Vet;

/// <summary>A step whose one gesture the hand shows once it is in, until she has made it.</summary>
public sealed class HintedStep : Step
{
    public HintedStep() => HandEnabled = true;

    public required Gesture Hint { get; init; }

    /// <summary>She has made the gesture: the hand goes.</summary>
    public void Understood() => Hints.Hide();

    protected override IEnumerator<Wait> HandTutorial()
    {
        Hint.Show(Hints);
        yield break;
    }
}
