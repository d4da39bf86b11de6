namespace Bodrik.Core.Kit.Bars;

/// <summary>An upright bar that fills as the child works through a game.</summary>
public class ProgressBar : Component
{
    private const float EmptyingDelay = 0.15f;

    private Routine? _fillRoutine;
    private bool _barFilled;

    /// <summary>Its y scale is how full the bar is.</summary>
    public required SceneObject ContentMask { get; init; }

    /// <summary>Two copies of the inside, which scroll upward in turn.</summary>
    public required Sprite UpperContent { get; init; }
    public required Sprite LowerContent { get; init; }
    public required Particles BarParticles { get; init; }

    public float FillTime { get; set; } = 0.42f;
    public float ParallaxSpeed { get; set; } = 0.42f;
    public bool PlayParticlesOnProgress { get; set; } = true;
    public bool PlayParticlesOnFilled { get; set; } = true;
    public bool EmptyBarOnFinish { get; set; }

    /// <summary>How full it looks now, from 0 to 1.</summary>
    public float Amount
    {
        get => ContentMask.LocalScale.Y;
        private set => ContentMask.LocalScale = ContentMask.LocalScale with { Y = value };
    }

    /// <summary>Fills or empties to a fraction, from wherever the last call has got to.</summary>
    public void SetAmount(float fraction)
    {
        _fillRoutine?.Stop();
        _fillRoutine = Run(FillRoutine(Scalar.Clamp01(fraction)));
    }

    /// <summary>A fill that is under way goes on.</summary>
    public void SetAmountInstant(float fraction)
    {
        Amount = Scalar.Clamp01(fraction);
        if (Amount == 1)
            OnBarFilled();
    }

    public void OnBarFilled()
    {
        if (PlayParticlesOnFilled)
            BarParticles.Play();
        if (EmptyBarOnFinish)
            Run(Routines.Do(EmptyingDelay, () => SetAmount(0)));
        _barFilled = true;
    }

    // Not at the start, which may come after a controller has set the first amount.
    protected override void Wake()
    {
        SetAmountInstant(0);
        LowerContent.Object.LocalPosition -= new Vec2(0, UpperContent.Size.Y);
    }

    protected override void Tick()
    {
        // An empty bar shows none of its inside, and moving it would only have the tube painted again.
        if (Amount <= 0)
            return;
        Scroll(UpperContent.Object);
        Scroll(LowerContent.Object);
    }

    protected virtual IEnumerator<Wait> FillRoutine(float target)
    {
        if (_barFilled && target == 1)
            yield break;
        _barFilled = false;
        if (PlayParticlesOnProgress)
            BarParticles.Play();
        yield return Wait.For(Glide(target));
        if (target == 1)
            OnBarFilled();
    }

    protected IEnumerator<Wait> Glide(float target)
    {
        var from = Amount;
        return Routines.DoWhileDo(
            FillTime,
            share => Amount = float.Lerp(from, target, Scalar.Clamp01(share)),
            () => Amount = target
        );
    }

    private void Scroll(SceneObject content)
    {
        var height = UpperContent.Size.Y;
        var y = content.LocalPosition.Y + ParallaxSpeed * Clock.Delta;
        content.LocalPosition = content.LocalPosition with { Y = y > height ? y - 2 * height : y };
    }
}
