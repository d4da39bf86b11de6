namespace Bodrik.Core.City.Taxi;

/// <summary>What the taxi needs of a building.</summary>
public interface IDestination
{
    /// <summary>Carries the collider that a dragged taxi is dropped on.</summary>
    SceneObject Object { get; }

    /// <summary>At the door, in the same layer as the taxi.</summary>
    SceneObject Root { get; }

    /// <summary>The x in that layer at which a vehicle stops: beside the door, so as not to hide it.</summary>
    float TaxiStop { get; }

    /// <summary>The points in that layer that a passenger walks through from there; the last is the door.</summary>
    IEnumerable<Vec2> WayToDoor { get; }

    /// <summary>Its parent beats while a trip is under way.</summary>
    SceneObject BuiltBuilding { get; }
    Vec2 BuildingOriginalScale { get; }
    Drawing Icon { get; }
    bool IsBuilt { get; }
    bool HasClientInside { get; }
    bool IsWaitingToPickReward { get; }

    void PerformEnterAnimation();
    void OnClientEnterBuilding(IPassenger client);
    void ReplaceClient();

    /// <summary>Opens the popup of its timer, which either runs out while she watches or is closed.</summary>
    void ShowTimerSkipper(Action seen, Action ignored);
}
