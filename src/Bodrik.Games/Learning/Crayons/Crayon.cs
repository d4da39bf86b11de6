namespace Bodrik.Games.Learning.Crayons;

/// <summary>A loose crayon of one colour, lying at a slant until the child puts it in its box.</summary>
public sealed class Crayon : Component
{
    public required Sprite Fill { get; init; }

    /// <summary>Flies home when let go anywhere but in its box, and can be caught on the way.</summary>
    public required DragObject Drag { get; init; }

    /// <summary>Lifts it over the boxes while it lies out, and sets it among a box's crayons once stored.</summary>
    public required SortingGroup Group { get; init; }

    public CrayonColor Color { get; private set; }

    public void SetColor(CrayonColorCode code)
    {
        Color = code.Color;
        Fill.Tint = code.Code;
        Drag.Id = (int)code.Color;
    }

    protected override void Start() => Object.LocalRotation = Dice.Range(0, 360);
}
