namespace Bodrik.Core.Kit.Actions;

public enum HideDirection
{
    Up,
    Right,
    Left,
    Down,
    Shrink,
}

/// <summary>A link of a chain that a scene wires: it waits for one thing, reports it done and enables the next.</summary>
public abstract class GameAction : Component
{
    private const float SlideTime = 0.75f;
    private const float SlideDelay = 0.25f;
    private const float ShrinkTime = 0.4f;

    // Local places that lie outside the view.
    private const float Above = 9;
    private const float Beside = 12;
    private const float Below = -10;

    private bool? _isEnabled;

    public bool StartDisabled { get; init; }
    public float ActionDoneEventDelay { get; init; }
    public bool HideAfterFinish { get; init; }
    public HideDirection HideDirection { get; init; }
    public GameAction? NextAction { get; set; }

    public event Action? OnActionBegin;
    public event Action? OnActionDone;

    /// <summary>Whether it reacts to the child.</summary>
    public bool IsEnabled => _isEnabled == true;

    public virtual void EnableAction()
    {
        _isEnabled = true;
        OnActionBegin?.Invoke();
    }

    public virtual void DisableAction() => _isEnabled = false;

    /// <summary>Takes the object out of view and deactivates it.</summary>
    public void Hide()
    {
        _ = HideDirection switch
        {
            HideDirection.Up => Object.MoveY(Above, SlideTime, InBack, SlideDelay, Deactivate),
            HideDirection.Right => Object.MoveX(Beside, SlideTime, InBack, SlideDelay, Deactivate),
            HideDirection.Left => Object.MoveX(-Beside, SlideTime, InBack, SlideDelay, Deactivate),
            HideDirection.Down => Object.MoveY(Below, SlideTime, InBack, SlideDelay, Deactivate),
            _ => Object.ScaleOut(ShrinkTime, InBack, Deactivate),
        };

        void Deactivate() => Object.Active = false;
    }

    public void OnActionDoneCallback()
    {
        // On the root, because a finished action is often hidden before its delay is over.
        if (ActionDoneEventDelay > 0)
        {
            Main.Instance.Run(DelayedCallback());
            return;
        }
        OnActionDone?.Invoke();
        NextAction?.EnableAction();
    }

    /// <summary>A scene that shows and enables an action in one frame has spoken already, and is not overruled.</summary>
    protected override void Start()
    {
        if (_isEnabled is null && !StartDisabled)
            EnableAction();
    }

    /// <summary>Reports it done, and hides it if the scene wants that.</summary>
    protected void Complete()
    {
        OnActionDoneCallback();
        if (HideAfterFinish)
            Hide();
    }

    private IEnumerator<Wait> DelayedCallback()
    {
        yield return Wait.Seconds(ActionDoneEventDelay);
        if (!this.IsAlive())
            yield break;
        OnActionDone?.Invoke();
        NextAction?.EnableAction();
    }
}
