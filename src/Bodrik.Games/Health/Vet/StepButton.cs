namespace Bodrik.Games.Health.Vet;

/// <summary>Where a sub-step's button stands in its row.</summary>
public enum StepButtonState
{
    Waiting,
    Ready,
    Running,
    Done,
}

/// <summary>The faces of a step button, one for each of its states.</summary>
public sealed record StepButtonLooks(Drawing Waiting, Drawing Ready, Drawing Running, Drawing Done)
{
    public Drawing For(StepButtonState state) =>
        state switch
        {
            StepButtonState.Ready => Ready,
            StepButtonState.Running => Running,
            StepButtonState.Done => Done,
            _ => Waiting,
        };
}

/// <summary>
/// A button of one sub-step: quiet while it waits, bright and beating when it may be pressed, lit and pressed in while its
/// step runs, and ticked once the step is done, so the row shows how far the work has come.
/// </summary>
public sealed class StepButton : Component, IClickListener
{
    private const float BeatTime = 0.45f;
    private const float WaitingIcon = 0.55f;
    private const float DoneIcon = 0.6f;

    // As far as the running face sits below the raised one.
    private static readonly Vec2 PressedIn = (0, -0.08);

    private Action? _pressed;
    private LumenAnimation? _beat;
    private Vec2 _restScale;
    private Vec2 _iconAt;

    public required Sprite ButtonRenderer { get; init; }
    public required Sprite Icon { get; init; }

    /// <summary>Shown once the step is done.</summary>
    public required SceneObject DoneMark { get; init; }

    public required StepButtonLooks Looks { get; init; }

    public StepButtonState State { get; private set; }

    public bool IsEnabledButton => State == StepButtonState.Ready;

    public void SetReady() => Show(StepButtonState.Ready);

    public void SetRunning() => Show(StepButtonState.Running);

    public void SetDone() => Show(StepButtonState.Done);

    public void AddAction(Action action) => _pressed += action;

    public void PointerClicked()
    {
        if (IsEnabledButton)
            _pressed?.Invoke();
    }

    protected override void Wake()
    {
        _restScale = Object.LocalScale;
        _iconAt = Icon.Object.LocalPosition;
        Show(StepButtonState.Waiting);
    }

    private void Show(StepButtonState state)
    {
        State = state;
        ButtonRenderer.Drawing = Looks.For(state);
        Icon.Alpha = state switch
        {
            StepButtonState.Waiting => WaitingIcon,
            StepButtonState.Done => DoneIcon,
            _ => 1,
        };
        Icon.Object.LocalPosition = state == StepButtonState.Running ? _iconAt + PressedIn : _iconAt;
        DoneMark.Active = state == StepButtonState.Done;
        _beat?.Stop();
        _beat = null;
        Object.LocalScale = _restScale;
        if (state == StepButtonState.Ready)
            _beat = Object.ScaleBeating(BeatTime, InOutSine);
    }
}
