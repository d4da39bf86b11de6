namespace Bodrik.Core.Frame.DevTools;

/// <summary>Shows how many frames make a second of game time.</summary>
public sealed class FrameRate : Component
{
    private float _shownDelta;

    public required Label Label { get; init; }

    protected override void Tick()
    {
        if (!Label.Object.IsActive || Clock.Delta == _shownDelta)
            return;
        _shownDelta = Clock.Delta;
        Label.Text = $"{1 / _shownDelta}";
    }
}
