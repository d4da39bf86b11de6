namespace Bodrik.Games.Learning.Crayons;

/// <summary>A loose crayon of one colour, lying at a slant until the child puts it in its box.</summary>
public sealed class Crayon : Component
{
    private const float ReturnTime = 1;

    private LumenAnimation? _returnAnimation;
    private Vec2 _startPos;

    public required Sprite Fill { get; init; }
    public required DragObject Drag { get; init; }

    /// <summary>Lifts it over the boxes while it lies out, and sets it among a box's crayons once stored.</summary>
    public required SortingGroup Group { get; init; }

    public CrayonColor Color { get; private set; }

    public void SetColor(CrayonColorCode code)
    {
        Color = code.CrayonColor;
        Fill.Tint = code.ColorCode;
        Drag.Id = (int)code.CrayonColor;
    }

    /// <summary>Flies back to where it lay; a press on the way stops it there.</summary>
    public void ReturnToStart()
    {
        _returnAnimation?.Stop();
        _returnAnimation = Object.Animate(ReturnTime, OUT_CUBIC, x: _startPos.X, y: _startPos.Y, localPos: true);
    }

    protected override void Wake()
    {
        Drag.OnDragStarted += StopReturn;
        Drag.OnDropFailed += ReturnToStart;
    }

    protected override void Start()
    {
        _startPos = Object.LocalPosition;
        Object.LocalRotation = Dice.Range(0, 360);
    }

    private void StopReturn() => _returnAnimation?.Stop();
}
