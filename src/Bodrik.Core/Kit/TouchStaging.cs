namespace Bodrik.Core.Kit;

/// <summary>The short way for a scene file to let the finger act anywhere.</summary>
public static class TouchStaging
{
    private static readonly Vec2 BeyondAnyView = Vec2.All(100);
    private static readonly Sorting Behind = new(SortingLayer.Background, int.MinValue);

    /// <summary>Adds a pad over the world's middle, wider than any view, behind everything that is drawn.</summary>
    public static TouchPad TouchPad(this Scene scene)
    {
        var pad = scene.Add("Touch pad");
        pad.Group(Behind);
        pad.With(new BoxCollider { Size = BeyondAnyView, IsTrigger = true });
        return pad.With(new TouchPad());
    }
}
