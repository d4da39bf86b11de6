namespace Bodrik.Core.Kit.Dragging;

/// <summary>Something that a tool's tip works. It hears the tip come, stay every frame, and go; off, it hears none come.</summary>
public class ToolTarget : Component
{
    private readonly List<Tool> _entered = [];

    /// <summary>Which tools work it; by default any.</summary>
    public Func<Tool, bool>? Accepts { get; set; }

    /// <summary>The area that a tip touches: the object's collider, or a new box. It never catches the finger.</summary>
    public Collider Area => field ??= Object.Get<Collider>() ?? With(new BoxCollider());

    /// <summary>Raised when a held tool's tip comes onto it.</summary>
    public event Action<Tool>? OnToolEntered;

    /// <summary>Raised every frame that a held tool's tip lies on it, the first included.</summary>
    public event Action<Tool>? OnToolStayed;

    /// <summary>Raised when a tip that came leaves it, or its tool is let go.</summary>
    public event Action<Tool>? OnToolLeft;

    internal void Enter(Tool tool)
    {
        if (!Works(tool))
            return;
        _entered.Add(tool);
        Entered(tool);
        OnToolEntered?.Invoke(tool);
    }

    // One switched on under a tip hears it come then.
    internal void Stay(Tool tool)
    {
        if (!Works(tool))
            return;
        if (!_entered.Contains(tool))
            Enter(tool);
        Worked(tool);
    }

    // Also after the target was switched off, so that what began on entering can end.
    internal void Leave(Tool tool)
    {
        if (_entered.Remove(tool))
            OnToolLeft?.Invoke(tool);
    }

    /// <summary>A tool's tip has come onto it.</summary>
    private protected virtual void Entered(Tool tool) { }

    /// <summary>A frame in which the tool's tip lies on it.</summary>
    private protected virtual void Worked(Tool tool) => OnToolStayed?.Invoke(tool);

    protected override void Wake() => (Area.IsTrigger, Area.CatchesPointer) = (true, false);

    private bool Works(Tool tool) => IsRunning && (Accepts?.Invoke(tool) ?? true);
}
