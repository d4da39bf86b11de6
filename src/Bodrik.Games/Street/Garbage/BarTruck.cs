using Bodrik.Core.Kit.Bars;

namespace Bodrik.Games.Street.Garbage;

/// <summary>The little truck that rides up the bag bar with its level.</summary>
public sealed class BarTruck : Component
{
    /// <summary>The truck sits in the bar's body, beside its level.</summary>
    public required ProgressBar Bar { get; init; }

    protected override void LateTick()
    {
        // The level is pinned at the foot of the tube, half its height below the middle.
        var bottom = Bar.ContentMask.LocalPosition.Y;
        Object.LocalPosition = Object.LocalPosition with { Y = bottom * (1 - 2 * Bar.Amount) };
    }
}
