using Bodrik.Core.City.AllGames;
using Bodrik.Core.City.Buildings;
using Bodrik.Core.City.Rewards.Chests;
using Bodrik.Core.City.Townspeople;

namespace Bodrik.Core.City.Tutorial;

/// <summary>Send townspeople by taxi: as many as there were at first, counting the first two and all newcomers.</summary>
public sealed class TaxiRidesStep : CityStep
{
    private readonly HashSet<ClientView> _counting = [];

    protected override void Init()
    {
        HoldStreetStill();
        HidePlayButtons();
        Run(Teach());
    }

    private IEnumerator<Wait> Teach()
    {
        yield return Wait.Until(() => ClientsManager.CurrentMapClients.Count > 0);
        var left = ClientsManager.CurrentMapClients.Count;
        _counting.UnionWith(ClientsManager.CurrentMapClients.Take(2));
        ClientsManager.OnClientSpawn.Listen(this, newcomer => _counting.Add(newcomer));
        ClientsManager.OnTravel.Listen(this, passenger => left -= _counting.Remove(passenger) ? 1 : 0);
        Run(PointAtTownspeople(_counting.Contains));

        yield return Wait.Until(() => left == 0);
        ClientsManager.OnClientSpawn.Forget(this);
        ClientsManager.OnTravel.Forget(this);
        Complete();
    }
}

/// <summary>Wait for the building under construction, if there is one.</summary>
public sealed class ConstructionStep : CityStep
{
    protected override void Init()
    {
        HidePlayButtons();
        if (
            BuildingManager.BuildingViewsList.FirstOrDefault(view =>
                view.Data.CurrentState == BuildingState.IN_PROGRESS
            ) is
            { } site
        )
            site.OnConstructionPhaseEnd.Listen(this, Complete);
        else
            Run(Routines.Do(0, Complete));
    }
}

/// <summary>One more tap on a townsperson opens the all-games popup.</summary>
public sealed class AllGamesStep : CityStep
{
    private const float HandDelay = 1.75f;

    protected override void Init()
    {
        HoldStreetStill();
        HidePlayButtons();
        ClientsManager.OnTravel.Listen(this, _ => OpenAllGames());
        Run(Routines.Do(HandDelay, () => Run(PointAtTownspeople(_ => true))));
    }

    private void OpenAllGames()
    {
        ClientsManager.OnTravel.Forget(this);
        Main.Instance.PopupManager.ShowGamesPopup();
        Complete();
    }
}

/// <summary>A key as a present. With a board of chests, she must use it there.</summary>
public sealed class KeyPresentStep : TutorialStep
{
    public ChestsPopupController? ChestsPopup { get; init; }

    /// <summary>The board's, which is taken away.</summary>
    public SceneObject? CloseButton { get; init; }

    protected override void Init()
    {
        CityServices.Get.KeyManager.AddKeys(1);
        if (ChestsPopup is null)
        {
            Run(Routines.Do(0, Complete));
            return;
        }
        ChestsPopup.SetTutorialMode();
        ChestsPopup.OnTutorialCompleted += Complete;
        CloseButton?.Active = false;
    }
}

/// <summary>The shortened first run: straight into the first building's game.</summary>
public sealed class StraightIntoGameStep : CityStep
{
    protected override void Init()
    {
        var first = BuildingManager.BuildingViewsList[0];
        BuildingManager.StreetScroll.ScrollTo(-first.Root.LocalPosition.X);
        HoldStreetStill();
        first.OnPlayButtonPressEvent.Listen(this, Complete);
        PointAt(first.ActionButton.Object.Position);
    }
}
