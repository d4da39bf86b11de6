namespace Bodrik.Core.City.Tutorial;

/// <summary>Where each step of the first run lives.</summary>
internal static class TutorialParts
{
    public static void AddToCity(Scene scene, BuildingManager buildings, ClientsManager clients)
    {
        var steps = scene.Add("Tutorial");
        steps.With(
            new TutorialStepOne
            {
                StepNumber = 1,
                BuildingManager = buildings,
                ClientsManager = clients,
            }
        );
        steps.With(
            new TutorialStepTwo
            {
                StepNumber = 2,
                BuildingManager = buildings,
                ClientsManager = clients,
            }
        );
        steps.With(
            new TutorialStepThree
            {
                StepNumber = 3,
                BuildingManager = buildings,
                ClientsManager = clients,
            }
        );
        steps.With(new TutorialStepSix { StepNumber = 6 });
        steps.With(
            new TutorialStepOne_Auto
            {
                StepNumber = 1,
                IsAutoMode = true,
                BuildingManager = buildings,
                ClientsManager = clients,
            }
        );
    }

    public static void AddToAllGames(BatteryRechargeController popup, AppDefaultButton close) =>
        popup.With(
            new TutorialStepFour
            {
                StepNumber = 4,
                RechargeController = popup,
                CloseButton = close.Object,
            }
        );

    public static void AddToFinishScreen(NewFinishScreen popup)
    {
        popup.With(new TutorialFive { StepNumber = 5, FinishScreen = popup });
        popup.With(
            new TutorialTwo_Auto
            {
                StepNumber = 2,
                IsAutoMode = true,
                FinishScreen = popup,
            }
        );
    }
}
