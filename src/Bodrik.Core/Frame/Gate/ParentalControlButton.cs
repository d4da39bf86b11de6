namespace Bodrik.Core.Frame.Gate;

/// <summary>A key of the gate, which types the digit on its label as soon as it is touched.</summary>
public sealed class ParentalControlButton : Component, IPressListener
{
    public const float RestingScale = 0.31941f;

    private const float PopGrowth = 0.1f;
    private const float PopTime = 0.25f;

    private LumenAnimation? _pop;

    public int Digit { get; private set; }

    void IPressListener.PointerPressed()
    {
        if (ParentalControl.Instance is not { IsClosing: false } gate)
            return;
        gate.CallbackNumber(Digit);

        // A pop ends where it began, so one that began during another would leave the key swollen.
        _pop?.Stop();
        Object.LocalScale = Vec2.All(RestingScale);
        _pop = Object.Scale(RestingScale + PopGrowth, PopTime, SoftLoop);
    }

    protected override void Wake() => Digit = int.Parse(Object.Find<Label>()!.Text);
}
