namespace Bodrik.Core.Frame.Variants;

/// <summary>Takes another object's local pose in one arm of the A/B test.</summary>
public sealed class TransformOnABTest : Component
{
    public required SceneObject TargetTransform { get; init; }
    public required string TestValue { get; init; }

    protected override void Wake()
    {
        if (Main.Instance.ABTestManager.CurrentValue != TestValue)
            return;
        Object.LocalPosition = TargetTransform.LocalPosition;
        Object.LocalScale = TargetTransform.LocalScale;
        Object.LocalRotation = TargetTransform.LocalRotation;
    }
}
