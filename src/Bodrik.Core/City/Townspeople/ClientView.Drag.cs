namespace Bodrik.Core.City.Townspeople;

// In drag mode the child carries her to the building. The taxi sees to the end of that.
public sealed partial class ClientView
{
    private const float BorderMargin = 1;
    private const float SlideStep = 0.15f;

    private Vec2 _initialOffset;
    private bool _isDragging;
    private bool _isMovingScroll;

    public bool IsScrolling() => _isMovingScroll;

    private void EndDrag()
    {
        Object.SetParent(_parent);
        _isDragging = _isMovingScroll = false;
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

    /// <summary>Put beside a townsperson in drag mode only, since it keeps a drag on her from scrolling the street.</summary>
    public sealed class DragHandle(ClientView client) : Component, IDragListener
    {
        public void DragBegan()
        {
            if (!client.AskForTrip())
                return;
            (client._isDragging, client._initialOffset) = (true, Object.Position - Game.Pointer.PressWorldFor(Object));
            Object.SetParent(null);
        }

        public void DragMoved()
        {
            if (client._isDragging)
                Object.Position = Game.Pointer.WorldFor(Object) + client._initialOffset;
        }

        public void DragEnded() => client._isDragging = false;
    }
}
