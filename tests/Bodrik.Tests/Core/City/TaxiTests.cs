/*
 * Sends the taxi through the street that Rider.AddStreet builds, by tap or by drag, and checks how
 * a trip begins, delivers and ends. Each test finds the rider and the house, starts the trip and
 * waits for a visit or a popup on the house.
 */
namespace Bodrik.Tests.Core.City;

public sealed class TaxiTests
{
    /// <summary>
    /// Taken from the game's own list, so a vehicle added there is tested without a change here.
    /// </summary>
    public static TheoryData<string> Vehicles => [.. SkinsSettings.VehicleSkins.Select(vehicle => vehicle.Id)];

    [Theory, MemberData(nameof(Vehicles))]
    public void Each_vehicle_carries_one_passenger_to_the_door_and_falls_silent(string vehicle)
    {
        using var run = Street(tripByPress: true);
        var (rider, house) = (run.Find<Rider>(), run.Find<House>());
        Choose(run, vehicle);
        run.Finger.Tap(rider);
        Assert.True(EngineRuns(run));
        // With a trip under way, the same question that started it must be refused.
        Assert.False(rider.Trips.CheckTripAvailable(rider));

        // Changed in mid-trip, the vehicle must finish as it began.
        Choose(run, "tram");
        Assert.Equal(vehicle, rider.Trips.TaxiController.SkinID);
        run.WaitUntil(() => house.Visits == 1);
        run.Wait(0.2f);

        Assert.Equal(house.Root.Position.X, rider.Object.Position.X, 0.01);
        Assert.Equal(Vec2.One, house.Object.LocalScale);
        Assert.False(EngineRuns(run) || rider.Trips.TaxiController.Object.Active);
        // Nothing has called UpdateSkin since the middle of the trip, so the choice made then was
        // kept and applied at its end.
        Assert.Equal("tram", rider.Trips.TaxiController.SkinID);
    }

    [Fact]
    public void A_dragged_taxi_sets_off_only_once_dragged_and_delivers_only_when_dropped_on_the_building()
    {
        using var run = Street(tripByPress: false);
        var (rider, house) = (run.Find<Rider>(), run.Find<House>());
        var spot = rider.Object.Position;
        run.Finger.Tap(rider);
        Assert.False(rider.Trips.TaxiController.Object.Active);
        // Crosses the house but lets go at (0, 2), outside its collider, which spans x from 2.8 to
        // 4.8. The rider must be back where he started.
        run.Finger.Trace(rider, house, new Vec2(0, 2));
        run.Wait(0.5f);
        Assert.Equal((0, spot, false), (house.Visits, rider.Object.Position, rider.Trips.IsOnTrip));

        run.Finger.Drag(rider, to: house);
        run.WaitUntil(() => house.Visits == 1);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void At_an_occupied_building_the_timer_popup_decides(bool timerRunsOut)
    {
        using var run = Street(tripByPress: true);
        var (rider, house) = (run.Find<Rider>(), run.Find<House>());
        house.HasClientInside = true;
        run.Finger.Tap(rider);
        run.WaitUntil(() => house.Popup is not null);
        Assert.Equal(TaxiTrip.AtTheDoor, rider.Trips.TaxiController.Trip);
        var (seen, ignored) = house.Popup!.Value;
        (timerRunsOut ? seen : ignored)();
        run.Wait(0.5f);
        Assert.Equal((timerRunsOut ? 1 : 0, TaxiTrip.None), (house.Visits, rider.Trips.TaxiController.Trip));
    }

    private static Playthrough Street(bool tripByPress) => new(scene => Rider.AddStreet(scene, tripByPress));

    /// <summary>
    /// Takes any looping sound that plays for the engine, so a street with looping music would
    /// break these tests.
    /// </summary>
    private static bool EngineRuns(Playthrough run) =>
        run.FindAll<SoundSource>(source => source is { IsPlaying: true, Loop: true }).Count > 0;

    /// <summary>
    /// UpdateSkin takes no argument, so the stored choice has to be written before it is called.
    /// </summary>
    private static void Choose(Playthrough run, string vehicle)
    {
        CityServices.Get.VehicleSkinsManager.GetStoredData().ActiveSkinID = vehicle;
        run.Find<TripsManager>().UpdateSkin();
    }
}
