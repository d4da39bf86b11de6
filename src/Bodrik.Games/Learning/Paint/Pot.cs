namespace Bodrik.Games.Learning.Paint;

/// <summary>A pot of paint, chosen with a tap: it squashes as it is pressed, bounces back, and glows while chosen.</summary>
public sealed class Pot : Component, IPressListener, IReleaseListener, IClickListener
{
    private const float BounceTime = 0.7f;
    private static readonly Vec2 Squash = (0.8, 0.7);

    private LumenAnimation? _bounce;
    private Vec2 _rest;
    private bool _pressed;

    public required PaintColor Color { get; init; }
    public required Colour Tint { get; init; }

    /// <summary>What squashes and bounces; the pot itself stays put.</summary>
    public required SceneObject Visual { get; init; }
    public required SceneObject Shadow { get; init; }
    public required SceneObject Glow { get; init; }
    public Clip? ChooseSound { get; init; }

    public event Action<Pot>? Tapped;

    public void Show(bool chosen)
    {
        if (chosen)
            ManagerSound.PlaySound(ChooseSound, randomize: true);
        Shadow.Active = !chosen;
        Glow.Active = chosen;
    }

    public void PointerPressed()
    {
        _bounce?.Stop();
        Visual.LocalScale = _rest * Squash;
        _pressed = true;
    }

    public void PointerReleased()
    {
        _bounce?.Stop();
        if (_pressed)
            _bounce = Visual.Animate(BounceTime, OutElastic, xScale: _rest.X, yScale: _rest.Y);
        _pressed = false;
    }

    public void PointerClicked() => Tapped?.Invoke(this);

    protected override void Start() => _rest = Visual.LocalScale;
}
