namespace Bodrik.Core.Kit.Dragging;

/// <summary>A target that adds up the seconds a tool's tip has rubbed it, in one stroke or many, and is done at a total.</summary>
public sealed class RubTarget : ToolTarget
{
    /// <summary>Seconds of rubbing in all that it takes.</summary>
    public float TimeNeeded { get; set; } = 1;

    /// <summary>
    /// Seconds counted at once each time a tip comes onto it, so that a quick sweep across many of them works each one it
    /// passes over.
    /// </summary>
    public float EachPass { get; set; }

    /// <summary>Seconds rubbed so far, never beyond <see cref="TimeNeeded"/>.</summary>
    public float Rubbed { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress => TimeNeeded > 0 ? Rubbed / TimeNeeded : 1;

    /// <summary>Whether the total has been reached since it began or was restarted.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Raised with <see cref="Progress"/> in every frame of rubbing until it is done.</summary>
    public event Action<float>? OnProgress;

    /// <summary>Raised once, when the total is reached.</summary>
    public event Action? OnRubbed;

    /// <summary>Starts the count again from nothing.</summary>
    public void Restart() => (Rubbed, IsDone) = (0, false);

    private protected override void Entered(Tool tool) => Count(EachPass);

    private protected override void Worked(Tool tool)
    {
        base.Worked(tool);
        Count(Clock.Delta);
    }

    private void Count(float seconds)
    {
        if (IsDone || seconds <= 0)
            return;
        Rubbed = MathF.Min(TimeNeeded, Rubbed + seconds);
        OnProgress?.Invoke(Progress);
        if (Rubbed < TimeNeeded)
            return;
        IsDone = true;
        OnRubbed?.Invoke();
    }
}
