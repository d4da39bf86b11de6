using Bodrik.Core.City.Buildings;
using Bodrik.Core.City.Townspeople;

namespace Bodrik.Core.City.Tutorial;

/// <summary>A step that is taught in the street.</summary>
public abstract class CityStep : TutorialStep
{
    /// <summary>How far in from the screen's side a townsperson counts as in view.</summary>
    private const float Margin = 0.3f;

    public required BuildingManager BuildingManager { get; init; }
    public required ClientsManager ClientsManager { get; init; }

    protected void HoldStreetStill()
    {
        Main.Instance.UIController.ApplyCanvasState(UIState.Tutorial);
        BuildingManager.StreetScroll.BlockScroll();
    }

    protected void HidePlayButtons()
    {
        foreach (var building in BuildingManager.BuildingViewsList)
        {
            building.BlockPlayButton();
            building.HidePlayButton();
        }
    }

    /// <summary>Whenever the taxi is free, points at a waiting townsperson in view who is one of those meant.</summary>
    protected IEnumerator<Wait> PointAtTownspeople(Func<ClientView, bool> meant)
    {
        var trips = ClientsManager.TripsManager;
        while (IsActive)
        {
            var inView = ClientsManager.CurrentMapClients.Where(client => meant(client) && IsWaitingInView(client));
            if (!trips.IsOnTrip && inView.FirstOrDefault() is { } client)
            {
                PointAt(client.TapPoint.Position);
                yield return Wait.Until(() => trips.IsOnTrip);
                HideHand();
            }
            yield return Wait.Seconds(0.5f);
        }
    }

    private static bool IsWaitingInView(ClientView client) =>
        client.IsWaiting && Camera.Main.View.Grown(-Margin).Contains(client.TapPoint.Position);
}
