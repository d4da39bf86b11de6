namespace Bodrik.Games.Health.Dentist;

/// <summary>A button of the tool panel, which names the phase of its tool.</summary>
public sealed class ToolButton : Component, IClickListener
{
    public required int PhaseIndex { get; init; }

    /// <summary>Switched on once its tool has done its work.</summary>
    public required SceneObject Done { get; init; }

    public event Action<int>? Pressed;

    public void PointerClicked()
    {
        Pressed?.Invoke(PhaseIndex);
    }
}
