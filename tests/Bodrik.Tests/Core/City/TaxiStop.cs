/*
 * Builds a small street for the taxi tests, with one passenger, one building and the taxi parts.
 * AddStreet wires them together, and the rider's tap or drag then asks TripsManager for a trip.
 * Most of the passenger's display methods do nothing, so a test reads the outcome from the rider's
 * position, the house's visit count and the popup it recorded.
 */
namespace Bodrik.Tests.Core.City;

/// <summary>A passenger who does no more than the taxi asks, tapped or dragged as in the street.</summary>
internal sealed class Rider : Component, IPassenger, IClickListener
{
    private static readonly Vec2 Spot = (-3.8, -1.7);

    public required TripsManager Trips { get; init; }
    public required IDestination Destination { get; init; }

    public static void AddStreet(Scene scene, bool tripByPress)
    {
        var layer = scene.Add("City");
        var root = layer.Add("Area", at: (3.8, 0.2));
        var house = root.Add("View").With(new BoxCollider { Size = (2, 2), IsTrigger = true }).With(new House());
        var trips = TaxiParts.AddTo(layer, tripByPress, hasEnoughBattery: () => true);
        var rider = layer.Add("Rider", Spot).With(new CircleCollider { Radius = 0.5f });
        var carried = tripByPress
            ? null
            : rider.With(
                new DragObject
                {
                    TakenOnceMoved = true,
                    HeldWhereTaken = true,
                    ScaleOnDrag = null,
                    ReturnToStartAfterMove = false,
                }
            );
        // Comes after the drag object, because Wake reads Carried to attach the pick-up condition.
        // In press mode Carried is null and there is nothing to attach.
        rider.With(
            new Rider
            {
                Trips = trips,
                Destination = house,
                Carried = carried,
            }
        );
    }

    public DragObject? Carried { get; init; }
    public bool IsCarried => Carried is { IsHeld: true };

    public void PointerClicked() => _ = AskIf(Trips.TripByPress);

    public SkinCombination GetSkinCombination() => Looks.All[0];

    public bool IsScrolling() => false;

    public void ScaleOutAndHide(bool deactivate) { }

    public void Reappear() { }

    public void HideBalloon() { }

    public void SetSortingOrder(bool overTaxi) { }

    public void ComeToFront() { }

    public void SetWalkingAnimation() { }

    public void ReturnToOriginalPosition() => Object.LocalPosition = Spot;

    public void OnSuccessfulTrip() { }

    protected override void Wake()
    {
        if (Carried is { } carried)
            carried.PickUpIf = () => AskIf(!Trips.TripByPress);
    }

    /// <summary>
    /// CheckTripAvailable does more than answer: a tap calls nothing else, and yet the taxi sets
    /// off. The wrong gesture must therefore stop at the first operand and never reach it.
    /// </summary>
    private bool AskIf(bool wanted) => wanted && Trips.CheckTripAvailable(this);
}

/// <summary>A building that counts its visitors.</summary>
internal sealed class House : Component, IDestination
{
    public int Visits { get; private set; }
    /// <summary>
    /// Null until the timer popup is asked for. A test then calls one of the two actions in place
    /// of the player.
    /// </summary>
    public (Action Seen, Action Ignored)? Popup { get; set; }
    public SceneObject Root => Object.Parent!;
    /// <summary>
    /// With the root at x 3.8 the taxi stops at 2.8, one unit to the left of the building.
    /// </summary>
    public float TaxiStop => Root.LocalPosition.X - 1;
    public IEnumerable<Vec2> WayToDoor => [Root.LocalPosition];
    public SceneObject BuiltBuilding => field ??= Object.Add("Built");
    public Vec2 BuildingOriginalScale => Vec2.One;
    public Drawing Icon => ArtFile.Load("city/icons")["dentist"];
    public bool IsBuilt => true;
    public bool HasClientInside { get; set; }
    public bool IsWaitingToPickReward => false;

    public void PerformEnterAnimation() { }

    /// <summary>
    /// Only counts. Entering does not set HasClientInside, so a test that needs an occupied
    /// building sets it itself.
    /// </summary>
    public void OnClientEnterBuilding(IPassenger client) => Visits++;

    public void ReplaceClient() => HasClientInside = false;

    public void ShowTimerSkipper(Action seen, Action ignored) => Popup = (seen, ignored);
}
