namespace Bodrik.Games.Health;

/// <summary>
/// A knob beside an eye chart, which clicks from slot to slot along its track and takes a line over the chart with it,
/// until the line is on the mark.
/// </summary>
public sealed class ChartKnob : Component
{
    private int _slot;
    private int? _reached;
    private int _markSlot;

    /// <summary>Stays where it is let go.</summary>
    public required DragObject Drag { get; init; }

    /// <summary>Along the track: slot k lies at the local x that is the negated coordinate of the chart's line k.</summary>
    public required IReadOnlyList<SceneObject> Slots { get; init; }
    public required SceneObject Line { get; init; }

    /// <summary>The tick of each new slot.</summary>
    public required Clip Notch { get; init; }

    /// <summary>Whether its line lies across the chart and moves up and down; otherwise it stands upright.</summary>
    public bool Vertical { get; init; }
    public float SnapDistance { get; init; } = 0.2f;

    /// <summary>Raised in each frame of a drag.</summary>
    public event Action? Moved;

    public bool IsOnMark { get; private set; }

    /// <summary>The slot that puts the line on the mark.</summary>
    public int MarkSlot => _markSlot;

    public void Aim(ChartMark mark) => _markSlot = Vertical ? mark.Row : mark.Column;

    /// <summary>How a knob is dragged: it stays where it is let go, keeps its size, and sounds only by its ticks.</summary>
    public static DragObject Grip() =>
        new()
        {
            ReturnToStartAfterMove = false,
            ScaleOnDrag = null,
            PickedUpQuietly = true,
        };

    protected override void Wake()
    {
        Drag.Track = Snapped;
        Drag.OnDragged += Dragged;
    }

    // To the furthest slot that the finger is near along the track; away from them all, or on the mark, it stays.
    private Vec2 Snapped(Vec2 finger)
    {
        _reached = null;
        if (IsOnMark)
            return Object.Position;
        for (var slot = 0; slot < Slots.Count; slot++)
            if (MathF.Abs(Along(finger) - Along(Slots[slot].Position)) < SnapDistance)
                _reached = slot;
        return _reached is { } reached ? Slots[reached].Position : Object.Position;
    }

    private void Dragged()
    {
        if (IsOnMark)
            return;
        if (_reached is { } slot)
        {
            if (slot != _slot)
                ManagerSound.PlaySound(Notch);
            _slot = slot;
            var line = Line.LocalPosition;
            Line.LocalPosition = Vertical ? line with { Y = Coordinate(slot) } : line with { X = Coordinate(slot) };
        }

        // Exact, as the line stands on the chart's own coordinates.
        if (Along(Line.LocalPosition) == Coordinate(_markSlot))
        {
            ProgressEffects.Get.WinParticlesBurst(Object.Position);
            IsOnMark = true;
        }
        Moved?.Invoke();
    }

    private float Along(Vec2 point) => Vertical ? point.Y : point.X;

    private float Coordinate(int slot) => -Slots[slot].LocalPosition.X;
}

/// <summary>Where the mark stands among an eye chart's lines: one of its columns and one of its rows.</summary>
public readonly record struct ChartMark(int Column, int Row)
{
    /// <summary>The middle line, where the knobs begin, which the mark is never on.</summary>
    private const int Middle = 4;

    /// <summary>A mark clear of the outer lines, and of the two outer columns on each side.</summary>
    public static ChartMark Draw(Dice dice, int lines)
    {
        var (row, column) = (dice.Between(1, lines - 2), dice.Between(2, lines - 3));
        return new(column == Middle ? Middle - 1 : column, row == Middle ? Middle + 1 : row);
    }
}
