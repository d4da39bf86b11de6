namespace Bodrik.Core.City.Townspeople;

// In drag mode the child carries her to the building. The taxi sees to the end of that.
public sealed partial class ClientView
{
    private const float BorderMargin = 1;
    private const float SlideStep = 0.15f;

    private bool _isMovingScroll;

    /// <summary>Carries her in drag mode, where a tap sends no taxi; it asks for the trip as the finger takes her.</summary>
    public DragObject? Drag { get; init; }

    public bool IsCarried => Drag is { IsHeld: true };

    public bool IsScrolling() => _isMovingScroll;

    private void EndDrag()
    {
        Object.SetParent(_parent);
        _isMovingScroll = false;
    }

    private void DetectBorderAndScroll()
    {
        var (view, x) = (Camera.Main.View, Object.Position.X);
        var slide =
            x < view.Min.X + BorderMargin ? SlideStep
            : x > view.Max.X - BorderMargin ? -SlideStep
            : 0;
        _isMovingScroll = slide != 0;
        if (_isMovingScroll)
            _manager.BuildingManager.StreetScroll.SlideBy(slide);
    }
}
