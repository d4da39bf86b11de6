namespace Bodrik.Core.Frame.Buttons;

/// <summary>
/// Makes an object with a collider a button, whose first child squashes and springs back. Unless it is on the layer UI,
/// it rests while a popup is open. <see cref="ButtonStaging"/> makes a whole one.
/// </summary>
public sealed class AppDefaultButton : Component, IPressListener, IReleaseListener, IClickListener
{
    private const float SpringTime = 0.7f;
    private const float IdleTime = 1.2f;

    private static readonly Vec2 Squash = (0.8, 0.7);

    private Vec2 _initialScale;
    private Particles? _touchParticles;
    private LumenAnimation? _mouseUpAnimation;
    private LumenAnimation? _idleAnimation;
    private Routine? _holding;
    private bool _isPressed;
    private bool _pressAnswered;
    private bool _disabledByPopup;

    public Clip? SoundFX { get; set; }
    public bool ShowParticles { get; set; } = true;

    /// <summary>While off it stays in view, and neither squashes nor clicks.</summary>
    public bool IsEnabled { get; set; } = true;
    public bool MustPlayIdleAnimation { get; set; }

    /// <summary>Raises <see cref="OnHoldDown"/> in every frame of a press, instead of once.</summary>
    public bool LoopEventUntilRelease { get; set; }

    public event Action? OnClick;
    public event Action? OnHoldDown;

    /// <summary>Raised a frame after the release, wherever the pointer is.</summary>
    public event Action? OnHoldUp;

    /// <summary>What squashes. A picture or label that belongs to the button goes under it.</summary>
    public SceneObject Visual => Object.Children[0];

    private bool Answers => IsEnabled && !_disabledByPopup;

    public void SetStateByPopup(bool disabled) => _disabledByPopup = disabled;

    public void ChangeSprite(Drawing drawing) => Visual.Find<Sprite>(inactiveToo: true)!.Drawing = drawing;

    public void AddObject(SceneObject item) => item.SetParent(Visual.Children[0]);

    /// <summary>Breathes between the visual's present scale and its first one, until the next press.</summary>
    public void StartIdleAnimation(float duration)
    {
        _idleAnimation?.Stop();
        _idleAnimation = Visual.Animate(
            duration,
            SoftLoop,
            xScale: _initialScale.X,
            yScale: _initialScale.Y,
            loop: true
        );
    }

    void IPressListener.PointerPressed()
    {
        // A press that it refused is no click, though the button answers again by the time the finger lifts.
        _pressAnswered = Answers;
        if (!Answers)
            return;
        StopTweens();
        Visual.LocalScale = _initialScale * Squash;
        _isPressed = true;
        _holding?.Stop();
        if (LoopEventUntilRelease)
            _holding = Run(Hold());
        else
            OnHoldDown?.Invoke();
    }

    void IReleaseListener.PointerReleased()
    {
        // A popup that opened during the press must not leave the button held.
        if (_isPressed || !_disabledByPopup)
            Run(Release());
    }

    void IClickListener.PointerClicked()
    {
        if (OnClick is null || !Answers || !_pressAnswered)
            return;
        if (ShowParticles)
            _touchParticles?.Play();
        ManagerSound.PlaySound(SoundFX);
        OnClick();
    }

    protected override void Wake()
    {
        _initialScale = Visual.LocalScale;
        _touchParticles = Object.Find<Particles>();
    }

    protected override void OnEnabled() => Visual.LocalScale = _initialScale;

    protected override void Start()
    {
        if (MustPlayIdleAnimation)
            StartIdleAnimation(IdleTime);
        if (Object.Layer == Layers.UI)
            return;
        var popups = Main.Instance.PopupManager;
        popups.OnShowingPopup.Listen(this, () => SetStateByPopup(true));
        popups.OnRemoveAllExistingPopUps.Listen(this, () => SetStateByPopup(false));
    }

    private IEnumerator<Wait> Hold()
    {
        while (_isPressed)
        {
            OnHoldDown?.Invoke();
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> Release()
    {
        // After a press that was refused, the spring of the one before has to go on, or the button stays askew.
        var wasPressed = _isPressed;
        _isPressed = false;
        yield return Wait.NextFrame;
        if (wasPressed && !_isPressed)
            _mouseUpAnimation = Visual.Scale(_initialScale, SpringTime, OutElastic);
        OnHoldUp?.Invoke();
    }

    private void StopTweens()
    {
        _idleAnimation?.Stop();
        _mouseUpAnimation?.Stop();
    }
}
