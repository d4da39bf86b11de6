namespace Bodrik.Engine.Input;

/// <summary>
/// Where the host puts mouse and touch events, in window pixels with y upward. It makes one pointer of them: whatever
/// presses first has it until it lets go, and fingers that came down meanwhile are never heard.
/// </summary>
public sealed class PointerFeed
{
    /// <summary>The source that stands for the mouse's main button; any other number is a finger.</summary>
    public const long Mouse = long.MinValue;

    private long? _owner;

    internal PointerFeed() { }

    internal enum Change
    {
        Move,
        Down,
        Up,

        /// <summary>An end of the press that is no click.</summary>
        Cancel,

        /// <summary>The pointer is over nothing until it moves again.</summary>
        Vanish,
    }

    internal Queue<(Change Change, Vec2 Pixel)> Waiting { get; } = [];

    public void Down(long source, Vec2 pixel)
    {
        if (_owner is not null)
            return;
        _owner = source;
        Waiting.Enqueue((Change.Move, pixel));
        Waiting.Enqueue((Change.Down, default));
    }

    public void Move(long source, Vec2 pixel)
    {
        if (source == (_owner ?? Mouse))
            Waiting.Enqueue((Change.Move, pixel));
    }

    public void Up(long source, Vec2 pixel)
    {
        if (source != _owner)
            return;
        _owner = null;
        Waiting.Enqueue((Change.Move, pixel));
        Waiting.Enqueue((Change.Up, default));
        if (source != Mouse)
            Waiting.Enqueue((Change.Vanish, default));
    }

    /// <summary>The system took a touch away: it is released without a click.</summary>
    public void Cancel(long source)
    {
        if (source == _owner)
            LoseFocus();
    }

    /// <summary>Releases the pointer without a click, and leaves whatever it was over.</summary>
    public void LoseFocus()
    {
        if (_owner is not null)
            Waiting.Enqueue((Change.Cancel, default));
        _owner = null;
        Waiting.Enqueue((Change.Vanish, default));
    }
}
