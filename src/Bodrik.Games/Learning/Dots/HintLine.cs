namespace Bodrik.Games.Learning.Dots;

/// <summary>A faint chalk line behind the hint's pressing finger, as the pen draws one behind the child's.</summary>
public sealed class HintLine : Component
{
    public required Controller Dots { get; init; }

    /// <summary>The line's points, in the world.</summary>
    public required List<Vec2> Points { get; init; }

    protected override void LateTick()
    {
        Points.Clear();
        var hand = Dots.Hints.Hand;
        if (Dots.Hints.IsShowing && Dots.HintFrom is { } from && hand.Rig.Playing == "drag")
            Points.AddRange([from, hand.Object.Position]);
    }
}
