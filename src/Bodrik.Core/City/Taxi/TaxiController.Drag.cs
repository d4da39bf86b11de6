/*
 * Handles a trip in which the taxi is dragged. BeginDrag resets the state, Tick watches the
 * pointer and calls Drop on release, and the trigger callbacks record whether the taxi is over its
 * target. Drop then goes to CheckBuilding, where an automatic trip ends too, or reports a miss.
 */
namespace Bodrik.Core.City.Taxi;

// In drag mode the taxi follows the finger, and an arrow shows the way until it is over the right building.
public sealed partial class TaxiController : ITriggerStayListener, ITriggerExitListener
{
    private bool _isHeld;
    private bool _isOverTarget;
    private float _lastX;

    /// <summary>
    /// Stay is reported while an overlap lasts, so one that existed before the drag still counts
    /// after BeginDrag has cleared the flag.
    /// </summary>
    public void TriggerStayed(Collider own, Collider other) => NoteOverlap(other, overlaps: true);

    public void TriggerExited(Collider own, Collider other) => NoteOverlap(other, overlaps: false);

    protected override void Tick()
    {
        if (!_isHeld)
            return;
        if (!Game.Pointer.IsHeld)
            Drop();
        else if (!_passenger.IsScrolling())
        {
            ArrowPointer.Rotation = (Target.Object.Position - ArrowPointer.Position).Angle;
            SetTaxiFacingDirection();
        }
    }

    private void BeginDrag()
    {
        (_isHeld, _isOverTarget, _lastX) = (true, false, Object.Position.X);
        ArrowPointer.ScaleIn(Vec2.One, GrowTime, OutBack);
    }

    private void Drop()
    {
        // Cleared first, so that Tick drops only once and late overlaps are ignored.
        _isHeld = false;
        if (_isOverTarget)
        {
            CheckBuilding();
            return;
        }
        Voice.OnDrop.Play();
        TripsManager.OnTaxiDraggedOnNowhere(_passenger);
    }

    private void NoteOverlap(Collider other, bool overlaps)
    {
        if (_isHeld && other.Object == Target.Object)
            (_isOverTarget, ArrowPointer.Active) = (overlaps, !overlaps);
    }

    private void SetTaxiFacingDirection()
    {
        // An unchanged x keeps the present facing.
        if (Object.Position.X != _lastX)
            SetDirection(faceRight: Object.Position.X > _lastX);
        _lastX = Object.Position.X;
    }
}
