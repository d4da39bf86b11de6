/*
 * Builds the tutorial's steps and attaches them to the city, the all-games popup and the finish
 * screen. Each step listens for its number from TutorialManager and answers only if IsAutoMode
 * fits the current mode, which is why numbers 1 and 2 can each occur twice. The full run goes from
 * 1 to 6 and the shortened one from 1 to 2; the manager's finishing numbers, 7 and 3, must stay
 * one past these.
 */
using Bodrik.Core.City.AllGames;
using Bodrik.Core.City.Buildings;
using Bodrik.Core.City.Townspeople;

namespace Bodrik.Core.City.Tutorial;

/// <summary>Where each step of the first run lives.</summary>
internal static class TutorialParts
{
    /// <summary>Over the tiles of the all-games popup.</summary>
    private const int ShadeOrder = 5;

    public static void AddToCity(Scene scene, BuildingManager buildings, ClientsManager clients)
    {
        var steps = scene.Add("Tutorial");
        steps.With(
            new TaxiRidesStep
            {
                StepNumber = 1,
                BuildingManager = buildings,
                ClientsManager = clients,
            }
        );
        steps.With(
            new ConstructionStep
            {
                StepNumber = 2,
                BuildingManager = buildings,
                ClientsManager = clients,
            }
        );
        steps.With(
            new AllGamesStep
            {
                StepNumber = 3,
                BuildingManager = buildings,
                ClientsManager = clients,
            }
        );
        // Without a chests popup this step adds the key and then completes by itself.
        steps.With(new KeyPresentStep { StepNumber = 6 });
        steps.With(
            new StraightIntoGameStep
            {
                StepNumber = 1,
                IsAutoMode = true,
                BuildingManager = buildings,
                ClientsManager = clients,
            }
        );
    }

    public static void AddToAllGames(BatteryRechargeController popup, AppDefaultButton close)
    {
        // Starts switched off; FirstTileStep turns it on when its hand appears and off again
        // afterwards.
        var shade = popup.Stage.SceneParent.Add("Tutorial shade", active: false);
        // The low battery is what the step is about, so it stays bright.
        popup.LowBattery.Group(order: ShadeOrder + 1);
        // The shade has order 5 and the lifted tile 6, so the tile stays bright above it.
        popup.With(
            new FirstTileStep
            {
                StepNumber = 4,
                RechargeController = popup,
                CloseButton = close.Object,
                Overlay = shade.Fill(Palette.Ink.WithAlpha(0), order: ShadeOrder),
                TileAboveOverlay = ShadeOrder + 1,
            }
        );
    }

    public static void AddToFinishScreen(NewFinishScreen popup)
    {
        popup.With(new FirstGameStep { StepNumber = 5, FinishScreen = popup });
        // Shares the screen with step 5, but answers to number 2 and only in the shortened run.
        popup.With(
            new ShortRunEndStep
            {
                StepNumber = 2,
                IsAutoMode = true,
                FinishScreen = popup,
            }
        );
    }
}
