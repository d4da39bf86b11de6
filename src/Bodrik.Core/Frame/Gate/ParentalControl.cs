/*
 * Asks for the product of two random factors and runs a callback when the typed answer is right.
 * SetupAndShow stores the callbacks, registers the gate as Instance and draws the question; keys
 * then reach it through Instance and call CallbackNumber. CallbackCheck either clears a wrong
 * answer or, after a short delay, calls LetThrough, which runs the solution callback and closes.
 * Closing by any route goes through OnClose, where IsClosing makes the close callback and the
 * leaving animation happen once.
 */
namespace Bodrik.Core.Frame.Gate;

/// <summary>Keeps a child out of what is meant for a grown-up, by asking for a product. Each gate is used once.</summary>
public sealed class ParentalControl : PopupController
{
    /// <summary>
    /// Enough for the default factors, whose largest product is 9 x 9 = 81. A larger MaxOperand
    /// could ask for an answer that cannot be typed.
    /// </summary>
    private const int MostDigits = 2;
    private const float SolutionDelay = 0.42f;
    private const float MoveTime = 0.5f;
    private const float LeaveTime = 0.6f;

    private int _operand1;
    private int _operand2;
    /// <summary>
    /// Null means nothing has been typed, which shows as blank, whereas a typed zero shows as 0.
    /// </summary>
    private int? _answer;
    private int _digitsTyped;
    private Action? _solutionCallback;
    private Action? _closeCallback;

    /// <summary>The gate last opened, until it is gone.</summary>
    public static ParentalControl? Instance => Game.Current.State<RunState>().Instance.IfAlive();
    public static bool ParentalControlOpened => Instance is not null;

    public required Label OperationText { get; init; }
    public required Label ResultText { get; init; }
    public required AppDefaultButton BackButton { get; init; }
    public required IReadOnlyList<SceneObject> Numbers { get; init; }
    public required Visual OkButton { get; init; }
    public required Visual ResetButton { get; init; }
    public required SceneObject Operation { get; init; }
    public int MinOperand { get; init; } = 3;

    /// <summary>The first number that is never a factor. No product may have more than two digits.</summary>
    public int MaxOperand { get; init; } = 10;
    public bool IsClosing { get; private set; }

    public void SetupAndShow(Action? solutionCallback, Action? onCloseCallback)
    {
        (_solutionCallback, _closeCallback) = (solutionCallback, onCloseCallback);
        Game.State<RunState>().Instance = this;
        ShowAnimated();
        (_operand1, _operand2) = (Dice.Between(MinOperand, MaxOperand - 1), Dice.Between(MinOperand, MaxOperand - 1));
        UpdateText();
    }

    public void CallbackNumber(int value)
    {
        if (_digitsTyped == MostDigits)
            return;
        // Typing 5 and then 6 gives 5, then 5 * 10 + 6 = 56. A leading zero uses up one of the two
        // digits.
        _answer = (_answer ?? 0) * 10 + value;
        _digitsTyped++;
        UpdateText();
    }

    public void CallbackRestart()
    {
        if (IsClosing)
            return;
        (_answer, _digitsTyped) = (null, 0);
        UpdateText();
    }

    public void CallbackCheck()
    {
        // An empty answer is null, equals no product and so counts as wrong.
        if (_answer == _operand1 * _operand2)
            Run(Routines.Do(SolutionDelay, LetThrough));
        else
            CallbackRestart();
    }

    public override void HideAnimated() => OnClose();

    /// <summary>Every way of closing ends here, and only the first counts.</summary>
    public override void OnClose()
    {
        if (IsClosing)
            return;
        (IsClosing, BackButton.IsEnabled) = (true, false);
        base.OnClose();
        _closeCallback?.Invoke();
        StartOutAnimation();
    }

    /// <summary>
    /// Sets the closed look from which InAnimation grows the keys and the question and fades in the
    /// two buttons.
    /// </summary>
    protected override void PrepareAnimation()
    {
        Stage.Clear();
        foreach (var key in Numbers)
            key.LocalScale = Vec2.Zero;
        Operation.LocalScale = Vec2.Zero;
        OkButton.Alpha = ResetButton.Alpha = 0;
    }

    protected override IEnumerator<Wait> InAnimation()
    {
        yield return Wait.NextFrame;
        Stage.Glide(open: true, MoveTime / 2);
        foreach (var key in Numbers)
            key.Scale(ParentalControlButton.RestingScale, MoveTime, OutElastic, Dice.Range(0.15f, 0.35f));
        ShowQuestion(1);
        yield return Wait.Seconds(MoveTime);
    }

    protected override IEnumerator<Wait> OutAnimation()
    {
        // The glide waits 0.6 - 0.25 = 0.35 seconds and takes 0.25, so the panel finishes leaving
        // just as LeaveTime ends.
        Stage.Glide(open: false, MoveTime / 2, delay: LeaveTime - MoveTime / 2);
        foreach (var key in Numbers)
            key.Scale(0, MoveTime, InBounce, Dice.Range(0.05f, 0.2f));
        ShowQuestion(0);
        yield return Wait.Seconds(LeaveTime);
    }

    private void ShowQuestion(float amount)
    {
        OkButton.BlendColor(MoveTime, Linear, a: amount);
        ResetButton.BlendColor(MoveTime, Linear, a: amount);
        Operation.Scale(amount, MoveTime, OutQuad);
    }

    private void LetThrough()
    {
        // The gate may have been closed during the delay, or the tick pressed twice; in either
        // case the solution must not run now.
        if (IsClosing)
            return;
        _solutionCallback?.Invoke();
        OnClose();
    }

    private void UpdateText()
    {
        OperationText.Text = $"{_operand1} x\n{_operand2} =";
        ResultText.Text = $"{_answer}";
    }

    /// <summary>
    /// Holds the open gate in the running game's state instead of a static field.
    /// </summary>
    private sealed class RunState
    {
        public ParentalControl? Instance { get; set; }
    }
}
