namespace Bodrik.Games.Health.Vet;

/// <summary>A button of one sub-step: pale while it waits, bright when it may be pressed.</summary>
public sealed class StepButton : Component, IClickListener
{
    private Action? _pressed;

    public required Sprite ButtonRenderer { get; init; }

    /// <summary>The waiting look, then the bright one.</summary>
    public required IReadOnlyList<Drawing> ButtonSprites { get; init; }

    public bool IsEnabledButton { get; private set; }

    public void SetEnabled()
    {
        IsEnabledButton = true;
        ButtonRenderer.Drawing = ButtonSprites[1];
    }

    public void SetDisabled()
    {
        ButtonRenderer.Drawing = ButtonSprites[0];
        IsEnabledButton = false;
    }

    public void AddAction(Action action) => _pressed += action;

    public void PointerClicked()
    {
        if (IsEnabledButton)
            _pressed?.Invoke();
    }

    protected override void Wake() => SetDisabled();
}
