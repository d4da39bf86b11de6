/*
 * Times the flight of each airborne vehicle. TaxiController waits for PerformVehicleMovement
 * between boarding and leaving, so the waits in it decide when the passenger gets out, while the
 * rig's animations run alongside. The rocket moves itself; the others call the inherited Drive.
 */
namespace Bodrik.Core.City.Taxi.Travel;

/// <summary>The balloon stays to wave goodbye.</summary>
public sealed class TravelSequenceHotBalloon : TravelSequence
{
    private const float Farewell = 1.15f;

    public override IEnumerator<Wait> PerformVehicleMovement(TaxiController vehicle, IDestination targetBuilding)
    {
        vehicle.RigSkin.Play("accelerate", thenLoop: "go");
        yield return Drive(vehicle, targetBuilding);
        vehicle.RigSkin.Play("brake", thenLoop: "bye");
        // Holds the passenger back while the goodbye loop plays.
        yield return Wait.Seconds(Farewell);
    }
}

/// <summary>The helicopter.</summary>
public sealed class TravelSequenceLightHelicopter : TravelSequence
{
    private const float WarmUp = 0.2f;

    public override IEnumerator<Wait> PerformVehicleMovement(TaxiController vehicle, IDestination targetBuilding)
    {
        vehicle.RigSkin.Play("idle", loop: true);
        yield return Wait.Seconds(WarmUp);
        vehicle.RigSkin.Queue("go", loop: true);
        yield return Drive(vehicle, targetBuilding);
        vehicle.RigSkin.Queue("brake", loop: true);
        yield return Wait.Seconds(BrakeLead);
    }
}

/// <summary>Either plane, which sometimes shows its stunt on the way.</summary>
public sealed class TravelSequencePlane : TravelSequence
{
    private const float WarmUp = 0.2f;
    private const float BeforeStunt = 0.05f;
    private const float StuntChance = 0.4f;

    public required string Stunt { get; init; }

    public override IEnumerator<Wait> PerformVehicleMovement(TaxiController vehicle, IDestination targetBuilding)
    {
        vehicle.RigSkin.Play("accelerate", loop: true);
        yield return Wait.Seconds(WarmUp);
        vehicle.RigSkin.Queue("go", loop: true);
        // Not waited for, so that the stunt can begin during the flight. The waits below, 0.05 s
        // and TravelTime less 0.05 s, add up to TravelTime.
        Drive(vehicle, targetBuilding);
        yield return Wait.Seconds(BeforeStunt);
        // True for two flights in five on average. The stunt takes over from the flying loop, so
        // it has to name that loop again.
        if (Dice.Chance(StuntChance))
            vehicle.RigSkin.Play(Stunt, thenLoop: "go");
        yield return Wait.Seconds(TravelTime - BeforeStunt);
        vehicle.RigSkin.Queue("brake", loop: true);
        yield return Wait.Seconds(BrakeLead);
    }
}

/// <summary>The rocket leaves the screen upwards, and comes down over the building.</summary>
public sealed class TravelSequenceRocket : TravelSequence
{
    private const float WarmUp = 0.2f;
    private const float AboveScreen = 6;
    private const float Margin = 0.01f;
    private const float Pause = 0.3f;

    public override IEnumerator<Wait> PerformVehicleMovement(TaxiController vehicle, IDestination targetBuilding)
    {
        var rocket = vehicle.Object;
        var half = TravelTime / 2;
        vehicle.RigSkin.Play("idle", loop: true);
        yield return Wait.Seconds(WarmUp);
        vehicle.RigSkin.Queue("go", loop: true);
        rocket.MoveY(AboveScreen, half, InExpo);
        // The extra 0.01 s lets the climb end before the position is set; a move still running
        // could overwrite it.
        yield return Wait.Seconds(half + Margin);
        // The change of x happens at the top, out of view, so no sideways flight is seen.
        rocket.LocalPosition = new(targetBuilding.TaxiStop, AboveScreen);
        yield return Wait.Seconds(Pause);
        rocket.MoveY(targetBuilding.Object.LocalPosition.Y, half, OutExpo);
        // Ends BrakeLead before the descent does, so the brake is queued while the rocket is still
        // coming down.
        yield return Wait.Seconds(half - BrakeLead);
        vehicle.RigSkin.Queue("brake", loop: true);
        yield return Wait.Seconds(Pause);
    }
}

/// <summary>The saucer beams its passenger up, and down again.</summary>
public sealed class TravelSequenceSaucer : TravelSequence
{
    private const float BeamTime = 1.33f;
    private const float Linger = 1.3f;

    public override IEnumerator<Wait> PerformVehicleMovement(TaxiController vehicle, IDestination targetBuilding)
    {
        vehicle.RigSkin.Play("in");
        vehicle.RigSkin.Queue("absorb");
        // The saucer stays over the passenger for 1.33 s before Drive is called.
        yield return Wait.Seconds(BeamTime);
        vehicle.RigSkin.Queue("out");
        yield return Drive(vehicle, targetBuilding);
        vehicle.RigSkin.Play("in");
        vehicle.RigSkin.Queue("absorb");
        vehicle.RigSkin.Queue("out", loop: true, delay: Linger);
        // Only BrakeTime is waited for; the animations queued above do not lengthen the trip.
        yield return Wait.Seconds(BrakeTime);
    }
}
