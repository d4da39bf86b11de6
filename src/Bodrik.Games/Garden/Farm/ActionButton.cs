namespace Bodrik.Games.Garden.Farm;

/// <summary>The pulsing round button over a plant that shows what it needs, and sends help when tapped.</summary>
public sealed class ActionButton : Component, IPressListener, IReleaseListener, IClickListener
{
    private const float PopTime = 1;
    private const float PulseTime = 0.7f;
    private const float ReleaseTime = 0.7f;
    private static readonly Vec2 Squash = new(0.6f, 0.5f);

    private LumenAnimation? _pulse;
    private LumenAnimation? _show;
    private LumenAnimation? _release;
    private Collider? _collider;
    private Vec2 _initialScale;
    private bool _enabled;

    public Clip? ClickSound { get; init; }
    public required Sprite Icon { get; init; }

    /// <summary>The part that squashes and pulses, so that the collider keeps its size.</summary>
    public required SceneObject Visual { get; init; }

    /// <summary>How much larger it grows as it pulses.</summary>
    public float PulseScale { get; init; } = 1.1f;

    /// <summary>Asked on a tap; true when the tap was taken.</summary>
    public Func<bool>? Tapped { get; set; }

    /// <summary>Whether taps are handled.</summary>
    public bool IsEnabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (_collider is not null)
                _collider.Enabled = value;
        }
    }

    public void ShowIcon(Drawing icon) => Icon.Drawing = icon;

    public void Show()
    {
        Object.Active = true;
        StopTweens();
        Visual.LocalScale = Vec2.Zero;
        _show = Visual.Animate(
            PopTime,
            OutElastic,
            xScale: _initialScale.X,
            yScale: _initialScale.Y,
            onComplete: Pulse
        );
    }

    public void PointerClicked()
    {
        if (_enabled && Tapped is { } tapped && tapped())
            ManagerSound.PlaySound(ClickSound);
    }

    public void PointerPressed()
    {
        if (!_enabled)
            return;
        StopTweens();
        Visual.LocalScale = _initialScale * Squash;
    }

    public void PointerReleased()
    {
        if (!_enabled)
            return;
        _show?.Stop();
        _release?.Stop();
        _release = Visual.Animate(ReleaseTime, OutElastic, xScale: _initialScale.X, yScale: _initialScale.Y);
    }

    protected override void Wake()
    {
        _collider = Object.Get<Collider>();
        _initialScale = Visual.LocalScale;
        IsEnabled = true;
    }

    private void Pulse()
    {
        _pulse?.Stop();
        Visual.LocalScale = _initialScale;
        var goal = _initialScale * PulseScale;
        _pulse = Visual.Animate(PulseTime, SoftLoop, xScale: goal.X, yScale: goal.Y, loop: true);
        _enabled = true;
    }

    private void StopTweens()
    {
        _pulse?.Stop();
        _show?.Stop();
        _release?.Stop();
    }
}
