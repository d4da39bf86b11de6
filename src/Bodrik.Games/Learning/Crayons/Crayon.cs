namespace Bodrik.Games.Learning.Crayons;

/// <summary>A loose crayon of one colour, lying at a slant, clear of the bottom of the view, until the child puts it in its box.</summary>
public sealed class Crayon : Component
{
    private const int SlantDraws = 12;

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

    /// <summary>
    /// Lies at a slant drawn at random, but none that takes its tip below <paramref name="lowest"/>: of a few drawn, the
    /// first that keeps above it, or else the one that lies highest.
    /// </summary>
    public void Slant(float lowest)
    {
        var (best, bestLow) = (0f, float.MinValue);
        for (var draw = 0; draw < SlantDraws; draw++)
        {
            var slant = Dice.Range(0, 360);
            Object.LocalRotation = slant;
            var low = Fill.Bounds.Min.Y;
            if (low >= lowest)
                return;
            if (low > bestLow)
                (best, bestLow) = (slant, low);
        }
        Object.LocalRotation = best;
    }
}
