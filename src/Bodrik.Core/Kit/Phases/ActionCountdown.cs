namespace Bodrik.Core.Kit.Phases;

/// <summary>Counts finished actions, for a phase that needs several in any order.</summary>
public sealed class ActionCountdown : Component
{
    private int _performedActions;

    public int RequiredActions { get; init; } = 1;

    public event Action<float>? OnActionDoneProgress;
    public event Action? OnAllActionsDone;

    public void AddActionDone()
    {
        if (++_performedActions == RequiredActions)
            OnAllActionsPerformed();
        OnActionDoneProgress?.Invoke(Scalar.Progress(0, RequiredActions, _performedActions));
    }

    public void OnAllActionsPerformed() => OnAllActionsDone?.Invoke();
}
