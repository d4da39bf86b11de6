/*
 * Shows one waiting townsperson and turns a tap or a drag on her into a request for a taxi trip.
 * ClientsManager spawns her and calls SetupClient, which has to come first because the rest reads
 * the manager, record and target it stores. Both ways of asking end in AskForTrip, and IsWaiting
 * turns false when a trip is granted. A cancelled trip comes back through
 * ReturnToOriginalPosition, which makes her wait again, while OnSuccessfulTrip removes her for
 * good.
 */
using Bodrik.Core.City.Buildings;
using Bodrik.Core.City.Taxi;
using Bodrik.Core.City.Taxi.Travel;

namespace Bodrik.Core.City.Townspeople;

/// <summary>A townsperson who waits for the taxi, with the building she wants in a balloon.</summary>
public sealed partial class ClientView : Component, IPassenger, IClickListener
{
    private const int BehindTaxi = 24;
    private const int BeforeTaxi = 26;
    private const int BeforeBuildings = 31;

    private ClientsManager _manager = null!;
    private SceneObject _parent = null!;
    private Vec2 _fullScale;
    private LumenAnimation? _scaling;
    private bool _disabledByPopup;

    /// <summary>All that is drawn of her, which is hidden while she rides.</summary>
    public required SceneObject Content { get; init; }

    /// <summary>Its parent is the balloon.</summary>
    public required Sprite BuildingIconRenderer { get; init; }
    public required ClientAnimatedSkin AnimatedSkin { get; init; }

    public ClientStoredData Data { get; private set; } = null!;
    public BuildingView TargetBuilding { get; private set; } = null!;
    public IDestination Destination => TargetBuilding;

    /// <summary>Her place in the street, to which a cancelled trip brings her back.</summary>
    public Vec2 Spot { get; private set; }
    public bool IsWaiting { get; private set; } = true;

    private SceneObject Balloon => BuildingIconRenderer.Object.Parent!;
    private TripsManager Trips => _manager.TripsManager;

    public SkinCombination GetSkinCombination() => Data.SkinCombination;

    public void PointerClicked()
    {
        // A swipe that began on her scrolled the street, and is no tap.
        if (_manager.BuildingManager.StreetScroll.IsDragging)
            return;
        // AskForTrip stands last because it can change IsWaiting, so it must not run while trips
        // by press are off or blocked. A drag asks through PickUpIf and does not pass here.
        if (Trips.TripByPress && !Trips.AreTripsBlocked && AskForTrip())
            _manager.OnTravel.Raise(this);
    }

    public void ScaleOutAndHide(bool deactivate)
    {
        Balloon.Active = false;
        _scaling?.Stop();
        // Destroying ends her altogether, whereas switching off Content keeps this component, so
        // Reappear can show her again.
        _scaling = Object.ScaleOut(0.15f, OutBack, deactivate ? Object.Destroy : () => Content.Active = false);
    }

    public void Reappear()
    {
        Balloon.Active = Content.Active = true;
        _scaling?.Stop();
        _scaling = Object.ScaleIn(_fullScale, 0.4f, OutBack);
    }

    public void HideBalloon() => Balloon.ScaleOut(0.25f, OutBack, () => Balloon.Active = false);

    /// <summary>
    /// Here overTaxi means higher up the street, not drawn on top: true gives the lower order 24,
    /// false gives 26.
    /// </summary>
    public void SetSortingOrder(bool overTaxi) => AnimatedSkin.Skeleton.Order = overTaxi ? BehindTaxi : BeforeTaxi;

    public void ComeToFront() => AnimatedSkin.Skeleton.Order = BeforeBuildings;

    public void SetWalkingAnimation() => AnimatedSkin.SetWalkAnimation();

    /// <summary>
    /// HideBalloon leaves the balloon scaled down and Reappear only switches it on, so its scale is
    /// set back to one here.
    /// </summary>
    public void ReturnToOriginalPosition()
    {
        EndDrag();
        Reappear();
        SetAnimationsByMood();
        StandOnPavement();
        (Object.LocalPosition, Balloon.LocalScale, IsWaiting) = (Spot, Vec2.One, true);
    }

    public void OnSuccessfulTrip()
    {
        ScaleOutAndHide(deactivate: true);
        EndDrag();
        _manager.OnClientSatisfied(this);
    }

    /// <summary>
    /// Takes parent, full scale and spot from the object as it stands, so she must already be
    /// placed and unscaled.
    /// </summary>
    internal void SetupClient(ClientsManager manager, ClientStoredData record, BuildingView target)
    {
        (_manager, Data, TargetBuilding) = (manager, record, target);
        (_parent, _fullScale, Spot) = (Object.Parent!, Object.LocalScale, Object.LocalPosition);
        BuildingIconRenderer.Drawing = target.Icon;
        if (Dice.Chance(0.5f))
            AnimatedSkin.Object.LocalScale *= (-1, 1);
        AnimatedSkin.SetCombination(record.SkinCombination);
        StandOnPavement();
        ShowMood(CalculateHappiness());
        if (Drag is { } drag)
            (drag.PickUpIf, drag.DragParent) = (AskForTrip, _manager.BuildingManager.StreetScroll.Object);
        Drag?.HomeHere();

        var popups = Main.Instance.PopupManager;
        // A popup may be open already when she arrives, and its signal would have been missed.
        _disabledByPopup = popups.CurrentShowingPopups.Count > 0;
        popups.OnShowingPopup.Listen(this, () => _disabledByPopup = true);
        popups.OnRemoveAllExistingPopUps.Listen(this, () => _disabledByPopup = false);
    }

    protected override void Tick()
    {
        ReviewMood();
        if (IsCarried)
            DetectBorderAndScroll();
    }

    protected override void OnDestroyed() => _tutorialHand?.Object.Destroy();

    // Traffic passes in front of those who wait on the far side of the road.
    private void StandOnPavement() => SetSortingOrder(overTaxi: Spot.Y > TravelSequence.RoadY);

    /// <summary>
    /// Returns true when the trip is granted: CheckTripAvailable gives true, IsWaiting becomes
    /// false, and the answer is its opposite. While a popup is open or she is no longer waiting,
    /// Trips is not asked.
    /// </summary>
    private bool AskForTrip()
    {
        if (_disabledByPopup || !IsWaiting)
            return false;
        _tutorialHand?.Hide();
        IsWaiting = !Trips.CheckTripAvailable(this);
        return !IsWaiting;
    }
}
