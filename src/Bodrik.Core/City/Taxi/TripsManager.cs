/*
 * Runs a taxi trip from the tap on a townsperson to its end. CheckTripAvailable starts it, and the
 * trip then closes through OnFinishTaxiTrip at a building or OnTaxiDraggedOnNowhere elsewhere;
 * both go through EndTrip. Whether a trip runs is read from the TaxiController and not stored
 * here. A vehicle change asked for during a trip is put off until EndTrip.
 */
using Bodrik.Core.City.Street;
using Bodrik.Core.City.Taxi.Travel;

namespace Bodrik.Core.City.Taxi;

/// <summary>Starts and ends the one taxi trip that can run at a time.</summary>
public sealed class TripsManager : Component
{
    private const float HalfBeat = 0.3f;
    private const float SettleTime = 0.1f;
    private static readonly Vec2 ChestHigh = (0, 0.5);

    /// <summary>
    /// Set as a trip starts and left in place after it, so it means something only while IsOnTrip
    /// holds.
    /// </summary>
    private IPassenger? _currentClient;
    private LumenAnimation? _scaleBeating;
    /// <summary>
    /// True when UpdateSkin was called during a trip and its work is still to be done.
    /// </summary>
    private bool _skinIsStale;

    /// <summary>A tap sends the taxi by itself. Otherwise the child drags it.</summary>
    public bool TripByPress { get; init; }
    public required TaxiController TaxiController { get; init; }
    public required Particles SwapPuff { get; init; }
    public required Particles TouchParticles { get; init; }
    public required Func<bool> HasEnoughBattery { get; init; }
    public bool AreTripsBlocked { get; private set; }
    public bool IsOnTrip => TaxiController.Trip != TaxiTrip.None;

    private static CityMenuAudioLibrary Sounds => AudioLibrary.Of<CityMenuAudioLibrary>();

    public void BlockTrips(bool block) => AreTripsBlocked = block;

    /// <summary>Makes the taxi the garage's active vehicle: at once, or after the running trip.</summary>
    public void UpdateSkin()
    {
        // Noted before the early return, so a call during a trip is remembered and a call outside
        // one clears the mark.
        _skinIsStale = IsOnTrip;
        if (IsOnTrip)
            return;
        var active = CityServices.Get.VehicleSkinsManager.GetStoredData().GetActiveVehicle();
        // With no active vehicle, or one that has no travel sequence, the first skin of the
        // settings is used, so that the id has a sequence to travel by.
        var id = active is not null && TravelSequences.Has(active.Id) ? active.Id : SkinsSettings.VehicleSkins[0].Id;
        TaxiController.SetSkin(id, SkinsSettings.GetVehicleRigByID(id));
    }

    /// <summary>Starts a trip to the building the client wants, unless one runs or the battery is flat.</summary>
    public bool CheckTripAvailable(IPassenger client)
    {
        // The tap gets its particles even when the trip is then refused.
        Burst(TouchParticles, client.Object);
        if (!HasEnoughBattery() || IsOnTrip)
            return false;
        InitTaxiTrip(client);
        return true;
    }

    internal void OnFinishTaxiTrip(IDestination building, IPassenger passenger)
    {
        TaxiController.Voice.OnHappy.Play();
        // Ending the trip comes first, as it may also swap the skin; the taxi is put away after
        // that.
        EndTrip();
        TaxiController.Object.Active = false;
        building.OnClientEnterBuilding(passenger);
        passenger.OnSuccessfulTrip();
        Sounds.ClientDrop.Play();
    }

    internal void OnTaxiDraggedOnNowhere(IPassenger passenger)
    {
        EndTrip();
        TaxiController.Vanish();
        passenger.ReturnToOriginalPosition();
        Burst(SwapPuff, passenger.Object);
        SetBuildingToOriginalScale(passenger.Destination);
        Sounds.ClientTripDenied.Play();
    }

    internal void SetBuildingToOriginalScale(IDestination building)
    {
        // The beat has to end before the scale is set back, or both would work on the same object.
        _scaleBeating?.Stop();
        building.BuiltBuilding.Parent!.Scale(building.BuildingOriginalScale, SettleTime, InOutSine);
    }

    protected override void Wake()
    {
        TaxiController.TripsManager = this;
        UpdateSkin();
    }

    protected override void Tick()
    {
        // In drag mode the taxi follows the carried passenger frame by frame. In tap mode
        // AutoTravel is in charge, and this would pull the taxi back to her.
        if (IsOnTrip && !TripByPress)
            TaxiController.Object.Position = _currentClient!.Object.Position;
    }

    private static void Burst(Particles particles, SceneObject at)
    {
        particles.Object.Position = at.Position + ChestHigh;
        particles.Play();
    }

    private void InitTaxiTrip(IPassenger client)
    {
        // Stored before InitTrip, because Tick reads it without a null check once the trip counts
        // as running.
        _currentClient = client;
        TaxiController.InitTrip(client);
        TaxiController.Voice.OnPick.Play();
        _scaleBeating = client.Destination.BuiltBuilding.Parent!.ScaleBeating(HalfBeat, InOutSine);
        if (TripByPress)
        {
            TaxiController.AutoTravel();
            return;
        }
        client.ScaleOutAndHide(deactivate: false);
        Burst(SwapPuff, TaxiController.Object);
    }

    private void EndTrip()
    {
        // Must come before UpdateSkin, which only marks the skin as stale again while a trip is
        // running.
        TaxiController.EndTrip();
        if (_skinIsStale)
            UpdateSkin();
    }
}
