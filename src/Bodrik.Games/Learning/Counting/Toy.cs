namespace Bodrik.Games.Learning.Counting;

/// <summary>One copy of the round's toy: it pops in, cheers when counted and shrinks away.</summary>
public sealed class Toy : Component
{
    /// <summary>How much it grows as it cheers.</summary>
    public const float CheerScale = 1.1f;

    private const float LatestPop = 0.3f;
    private const float PopTime = 0.3f;
    private const float CheerTime = 0.2f;
    private const float ShrinkTime = 0.3f;
    private static readonly (float Least, float Most) ShrinkDelay = (0.1f, 0.4f);

    public Clip? PopSound { get; init; }

    /// <summary>Pops in after a moment; <paramref name="grown"/> runs once it has grown.</summary>
    public void PopIn(Action? grown)
    {
        var delay = Dice.Range(0, LatestPop);
        Run(Routines.Do(delay, () => ManagerSound.PlaySound(PopSound, randomize: true)));
        Object.Animate(PopTime, InOutQuad, delay, xScale: 1, yScale: 1, onComplete: grown);
    }

    public void Cheer()
    {
        ProgressEffects.Get.WinParticlesBurst(Object.Position, playSound: false);
        Object.Animate(CheerTime, SoftLoop, xScale: CheerScale, yScale: CheerScale);
    }

    public void ShrinkAway()
    {
        var delay = Dice.Range(ShrinkDelay.Least, ShrinkDelay.Most);
        Object.Animate(ShrinkTime, InBack, delay, xScale: 0, yScale: 0, onComplete: Object.Destroy);
    }
}
