namespace Bodrik.Core.Frame.Coins;

/// <summary>The wallet's counter.</summary>
public sealed class WalletScore : Component, IClickListener
{
    private const float StepTime = 0.1f;

    private int _shown;
    private Routine? _count;

    public required Label CoinsLabel { get; init; }
    public required SceneObject ParticlesParent { get; init; }

    /// <summary>Where earned coins land and spent ones set off.</summary>
    public required SceneObject ParticlesDestinationPoint { get; init; }

    /// <summary>Shows a number at once or, given a time, counts to it from the one on display.</summary>
    public void SetValue(int value, float time = 0, float delay = 0)
    {
        _count?.Stop();
        if (time == 0)
            Show(value);
        else
            _count = Run(Count(value, time / StepTime, delay));
    }

    public void OnClick() => Main.Instance.City.ShowStore();

    void IClickListener.PointerClicked() => OnClick();

    private IEnumerator<Wait> Count(int value, float steps, float delay)
    {
        var perStep = (int)MathF.Round((value - _shown) / steps);
        if (delay > 0)
            yield return Wait.Seconds(delay);
        for (var step = 0; step < steps; step++)
        {
            Show(_shown + perStep);
            if (value - _shown != 1)
                yield return Wait.Seconds(StepTime);
        }
        Show(value);
    }

    private void Show(int value) => (_shown, CoinsLabel.Text) = (value, $"{value}");
}
