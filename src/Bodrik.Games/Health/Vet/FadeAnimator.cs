namespace Bodrik.Games.Health.Vet;

/// <summary>Fades a sprite to an alpha and, once, back to where it was.</summary>
public sealed class FadeAnimator : Component
{
    private Routine? _fade;
    private float _originalAlpha;
    private bool _yoyo;
    private float _targetAlpha;

    public required Sprite SpriteRenderer { get; init; }
    public bool PlayOnStart { get; init; }
    public bool Yoyo { get; init; } = true;
    public float TargetAlpha { get; init; } = 1;
    public float Duration { get; init; } = 0.5f;
    public float Delay { get; init; }

    public void Play()
    {
        _originalAlpha = SpriteRenderer.Tint.A;
        _fade?.Stop();
        _fade = Run(Fading());
    }

    protected override void Wake() => (_yoyo, _targetAlpha) = (Yoyo, TargetAlpha);

    protected override void Start()
    {
        if (PlayOnStart)
            Play();
    }

    private IEnumerator<Wait> Fading()
    {
        yield return Wait.Seconds(Delay);
        var from = SpriteRenderer.Tint.A;
        for (var t = 0f; t < 1; t += Clock.Delta / Duration)
        {
            SpriteRenderer.Tint = SpriteRenderer.Tint.WithAlpha(from + (_targetAlpha - from) * Scalar.Clamp01(t));
            yield return Wait.NextFrame;
        }
        SpriteRenderer.Tint = SpriteRenderer.Tint.WithAlpha(_targetAlpha);
        if (!_yoyo)
            yield break;
        // The way back uses the settings up: a later play fades to where it first was.
        (_yoyo, _targetAlpha) = (false, _originalAlpha);
        _fade = Run(Fading());
    }
}
