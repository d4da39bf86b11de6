namespace Bodrik.Games.Health.Dentist;

/// <summary>A step in Dad's mouth: it is said, and halfway through the line its tool comes and the work is made ready.</summary>
public abstract class MouthStep : TreatmentStep
{
    protected override IEnumerator<Wait> InAnimationImplementation(float animationTime)
    {
        Dentist.StopSounds();
        Line.PlayAsNarration(cutPrevious: true);
        yield return Wait.Seconds(Line.Length / 2);
        BringTool();
        Begin();
    }

    /// <summary>Makes ready what the tool is to work.</summary>
    protected virtual void Begin() { }
}
