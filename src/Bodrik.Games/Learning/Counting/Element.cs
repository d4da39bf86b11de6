namespace Bodrik.Games.Learning.Counting;

/// <summary>One copy of the round's toy: it pops in, cheers when counted and shrinks away.</summary>
public sealed class Element : Component
{
    /// <summary>How much it grows as it cheers.</summary>
    public const float CheerScale = 1.1f;

    private const float LatestPop = 0.3f;
    private const float PopTime = 0.3f;
    private const float CheerTime = 0.2f;
    private const float ShrinkTime = 0.3f;
    private static readonly (float Least, float Most) ClearDelay = (0.1f, 0.4f);

    public Clip? Enablepop { get; init; }

    /// <summary>Pops in after a moment; <paramref name="onComplete"/> runs once it has grown.</summary>
    public void Init(Action? onComplete)
    {
        var delay = Dice.Range(0, LatestPop);
        Run(Routines.Do(delay, () => ManagerSound.PlaySound(Enablepop, randomize: true)));
        Object.Animate(PopTime, IN_OUT_QUAD, delay, xScale: 1, yScale: 1, onComplete: onComplete);
    }

    public void Correct()
    {
        ProgressEffects.Get.WinParticlesBurst(Object.Position, playSFX: false);
        Object.Animate(CheerTime, SOFT_LOOP, xScale: CheerScale, yScale: CheerScale);
    }

    public void Clear()
    {
        var delay = Dice.Range(ClearDelay.Least, ClearDelay.Most);
        Object.Animate(ShrinkTime, IN_BACK, delay, xScale: 0, yScale: 0, onComplete: Object.Destroy);
    }
}
