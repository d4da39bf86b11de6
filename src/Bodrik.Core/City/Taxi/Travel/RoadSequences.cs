/*
 * Times the ride of each road vehicle between boarding and leaving, which TaxiController waits for
 * to the end. The classes share one shape: start the rig's animations, wait for the inherited
 * Drive, then bring the vehicle to a stop. Animations run beside the movement, so only the
 * explicit waits before Drive delay the departure.
 */
namespace Bodrik.Core.City.Taxi.Travel;

/// <summary>The car and the off-roader.</summary>
public sealed class TravelSequenceNormalCar : TravelSequence
{
    public override IEnumerator<Wait> PerformVehicleMovement(TaxiController vehicle, IDestination targetBuilding)
    {
        vehicle.RigSkin.Play("accelerate", thenLoop: "go");
        // Waited for, so that braking starts only once the drive is over.
        yield return Drive(vehicle, targetBuilding);
        yield return Brake(vehicle);
    }
}

/// <summary>The excavator waves its shovel first.</summary>
public sealed class TravelSequenceExcavator : TravelSequence
{
    public override IEnumerator<Wait> PerformVehicleMovement(TaxiController vehicle, IDestination targetBuilding)
    {
        vehicle.RigSkin.Play("arm");
        // The excavator stands still for this second, as Drive has not been called yet.
        yield return Wait.Seconds(1);
        vehicle.RigSkin.Play("accelerate", thenLoop: "go");
        yield return Drive(vehicle, targetBuilding);
        yield return Brake(vehicle);
    }
}

/// <summary>The sports car drives on burning wheels.</summary>
public sealed class TravelSequenceSportsCar : TravelSequence
{
    public override IEnumerator<Wait> PerformVehicleMovement(TaxiController vehicle, IDestination targetBuilding)
    {
        // Both are queued without a wait, so the flames follow the acceleration while the car is
        // already under way.
        vehicle.RigSkin.Queue("accelerate");
        vehicle.RigSkin.Queue("wheel_flames", loop: true);
        yield return Drive(vehicle, targetBuilding);
        yield return Brake(vehicle);
    }
}

/// <summary>The van scatters flowers until it brakes.</summary>
public sealed class TravelSequenceHippieVan : TravelSequence
{
    private const int FlowerTrack = 1;

    public override IEnumerator<Wait> PerformVehicleMovement(TaxiController vehicle, IDestination targetBuilding)
    {
        vehicle.RigSkin.Queue("accelerate");
        // On a track of its own, so the endless flowers do not hold up the go loop, which follows
        // accelerate on the main track.
        vehicle.RigSkin.Queue("flowers", loop: true, FlowerTrack);
        vehicle.RigSkin.Queue("go", loop: true);
        yield return Drive(vehicle, targetBuilding);
        // A looping track does not end by itself; uncleared, the flowers would go on through the
        // braking.
        vehicle.RigSkin.ClearTrack(FlowerTrack);
        yield return Brake(vehicle);
    }
}

/// <summary>The limousine stretches as it sets off.</summary>
public sealed class TravelSequenceLimo : TravelSequence
{
    public override IEnumerator<Wait> PerformVehicleMovement(TaxiController vehicle, IDestination targetBuilding)
    {
        vehicle.RigSkin.Queue("large");
        vehicle.RigSkin.Queue("go_large", loop: true);
        yield return Drive(vehicle, targetBuilding);
        // Names the large variants, to match the stretched body of go_large.
        yield return Brake(vehicle, "brake_large", thenLoop: "idle_large");
    }
}

/// <summary>The monster truck rears up, and sometimes jumps.</summary>
public sealed class TravelSequenceMonster : TravelSequence
{
    private const float JumpChance = 0.5f;

    public override IEnumerator<Wait> PerformVehicleMovement(TaxiController vehicle, IDestination targetBuilding)
    {
        vehicle.RigSkin.Play("accelerate");
        yield return Wait.Seconds(1);
        vehicle.RigSkin.Queue("go", loop: true);
        // True for half the rides on average. Play takes over from the go loop queued above, so
        // the jump names it again.
        if (Dice.Chance(JumpChance))
            vehicle.RigSkin.Play("jump", thenLoop: "go");
        yield return Drive(vehicle, targetBuilding);
        yield return Brake(vehicle);
    }
}

/// <summary>The tram opens its doors at both stops.</summary>
public sealed class TravelSequenceTrolleyCar : TravelSequence
{
    private const float DoorTime = 0.1f;

    public override IEnumerator<Wait> PerformVehicleMovement(TaxiController vehicle, IDestination targetBuilding)
    {
        vehicle.RigSkin.Play("open_doors");
        // Together with the wait after closing, the tram stands for 0.2 s before it sets off.
        yield return Wait.Seconds(DoorTime);
        vehicle.RigSkin.Play("close_doors");
        yield return Wait.Seconds(DoorTime);
        vehicle.RigSkin.Queue("go", loop: true);
        yield return Drive(vehicle, targetBuilding);
        vehicle.RigSkin.Play("open_doors");
        // The tram does not call Brake: its doors open as soon as Drive is over, and this wait
        // covers both the doors and the braking time.
        yield return Wait.Seconds(DoorTime + BrakeTime);
    }
}
