namespace Bodrik.Core.City.Taxi.Travel;

public enum TravelStyle
{
    /// <summary>The passenger boards where she stands.</summary>
    PointToPoint,

    /// <summary>The vehicle waits on the road, and she walks to it.</summary>
    FollowRoad,
}

/// <summary>One vehicle's way of carrying a passenger. It keeps nothing between trips.</summary>
public abstract class TravelSequence
{
    public const float RoadY = -0.85f;

    /// <summary>Seconds before its arrival at which a vehicle starts to brake.</summary>
    protected const float BrakeLead = 0.2f;
    protected const float BrakeTime = 0.4f;
    private const float GapToVehicle = 0.2f;

    public float ClientToVehicleTime { get; init; } = 0.5f;
    public float TravelTime { get; init; } = 1;

    /// <summary>For each stretch of the way to the door.</summary>
    public float ClientToBuildingTime { get; init; } = 0.5f;
    public TravelStyle VehicleType { get; init; }
    public GameAudio? EngineFX { get; init; }
    public GameAudio? ExtraAudio { get; init; }

    protected static Dice Dice => Game.Current.Dice;

    public void SetInitialPosition(SceneObject client, SceneObject vehicle) =>
        vehicle.LocalPosition =
            VehicleType == TravelStyle.FollowRoad ? client.LocalPosition with { Y = RoadY } : client.LocalPosition;

    public IEnumerator<Wait> MoveClientToVehicle(IPassenger client, TaxiController vehicle)
    {
        vehicle.StartLoop(EngineFX);
        vehicle.StartLoop(ExtraAudio);
        vehicle.HideBalloon();
        if (VehicleType == TravelStyle.PointToPoint)
            vehicle.SetMaxSortingOrder();
        else
        {
            client.HideBalloon();
            vehicle.SetNormalSortingOrder();
            vehicle.RigSkin.Play("idle");
            client.SetSortingOrder(overTaxi: client.Object.Position.Y > vehicle.Object.Position.Y);
            client.SetWalkingAnimation();
            var heading = (vehicle.Object.Position - client.Object.Position).Normalized;
            yield return Walk(client, vehicle.Object.LocalPosition - heading * GapToVehicle, ClientToVehicleTime);
        }
        client.ScaleOutAndHide(deactivate: false);
    }

    public abstract IEnumerator<Wait> PerformVehicleMovement(TaxiController vehicle, IDestination targetBuilding);

    public IEnumerator<Wait> MoveClientToBuilding(TaxiController vehicle, IPassenger client, IDestination building)
    {
        vehicle.StopLoops();
        client.Object.Position = vehicle.Object.Position;
        client.Reappear();
        client.SetWalkingAnimation();
        if (building.Root.LocalPosition.Y > RoadY)
            client.SetSortingOrder(overTaxi: true);
        else
            client.ComeToFront();
        foreach (var point in building.WayToDoor)
            yield return Walk(client, point, ClientToBuildingTime);
    }

    /// <summary>Sets off for the road in front of the building; the wait ends when it is time to brake.</summary>
    protected Wait Drive(TaxiController vehicle, IDestination building)
    {
        vehicle.Object.Move(new(building.TaxiStop, RoadY), TravelTime, InOutSine, localPos: true);
        return Wait.Seconds(TravelTime - BrakeLead);
    }

    protected static Wait Brake(TaxiController vehicle, string brake = "brake", string thenLoop = "idle")
    {
        vehicle.RigSkin.Play(brake, thenLoop);
        return Wait.Seconds(BrakeTime);
    }

    private static Wait Walk(IPassenger client, Vec2 to, float time)
    {
        client.Object.Move(to, time, InOutSine, localPos: true);
        return Wait.Seconds(time);
    }
}
