namespace Bodrik.Core.Frame.Variants;

/// <summary>Takes its object away in one arm of the A/B test.</summary>
public sealed class HideOnABTest : Component
{
    public required string TestValue { get; init; }

    protected override void Wake() => Object.Active = Main.Instance.ABTestManager.CurrentValue != TestValue;
}
