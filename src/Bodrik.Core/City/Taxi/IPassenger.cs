namespace Bodrik.Core.City.Taxi;

/// <summary>What the taxi needs of a townsperson, who stands in the same layer as the taxi.</summary>
public interface IPassenger
{
    SceneObject Object { get; }
    IDestination Destination { get; }

    SkinCombination GetSkinCombination();

    /// <summary>Whether the finger holds her, in the mode in which the child drags her to the building.</summary>
    bool IsCarried { get; }

    /// <summary>Whether she is held at the edge of the screen, sliding the street along.</summary>
    bool IsScrolling();
    void ScaleOutAndHide(bool deactivate);
    void Reappear();
    void HideBalloon();
    void SetSortingOrder(bool overTaxi);

    /// <summary>Draws her in front of the buildings below the road, whose doors face away from it.</summary>
    void ComeToFront();
    void SetWalkingAnimation();
    void ReturnToOriginalPosition();
    void OnSuccessfulTrip();
}
