/*
 * Builds the all-games popup: a wide panel with a grid for tiles, a low-battery sign and a close
 * button. ShowGamesPopup has the popup manager show the template and calls SetupAndShow on the
 * controller. Build makes no tiles itself; it gives the controller a MakeTiles function, which
 * runs when the controller passes in its buildings. Tiles then picks the column count and scale,
 * and Tile assembles one GameButton per building.
 */
using Bodrik.Core.City.Buildings;
using Bodrik.Core.City.Supplies;
using Bodrik.Core.City.Tutorial;

namespace Bodrik.Core.City.AllGames;

/// <summary>What the all-games popup is made of.</summary>
public static class AllGamesTemplate
{
    private const float TileSize = 2.45f;
    private const float LargestScale = 1.12f;
    private static readonly Vec2 Room = (10, 5.5);

    private static readonly Template<BatteryRechargeController> Template = new("AllGames", Build);

    public static BatteryRechargeController ShowGamesPopup(this PopupManager popups) =>
        popups.Show(Template, popup => popup.SetupAndShow());

    private static BatteryRechargeController Build(SceneObject root)
    {
        var stage = root.Popup("panel-wide");
        var grid = stage.SceneParent.Add("Tiles");
        var popup = root.With(
            new BatteryRechargeController
            {
                Stage = stage,
                IsReusable = true,
                MakeTiles = buildings => grid.Assemble(() => Tiles(grid, buildings)),
                LowBattery = SupplyParts.ChargingSign(stage.SceneParent, (-4.4, 3.15)),
            }
        );
        TutorialParts.AddToAllGames(popup, stage.CloseButton(popup.HideAnimated));
        return popup;
    }

    /// <summary>In as many rows as lets them be largest.</summary>
    private static List<GameButton> Tiles(SceneObject grid, IReadOnlyList<BuildingView> buildings)
    {
        // Gives the scale at which a tile fits its share of Room. With 8 buildings, 4 columns make
        // 2 rows, so min(10 / 4, 5.5 / 2) / 2.45 is about 1.02, while 3 columns give 0.75 and 5
        // give 0.82, so 4 wins. The cast to float keeps Ceiling from missing a part-filled row.
        float ScaleIn(int columns) =>
            MathF.Min(Room.X / columns, Room.Y / MathF.Ceiling((float)buildings.Count / columns)) / TileSize;

        // MaxBy throws on an empty range of numbers, so an empty list still tries one column.
        var columns = Enumerable.Range(1, Math.Max(buildings.Count, 1)).MaxBy(ScaleIn);
        grid.LocalScale = Vec2.All(MathF.Min(ScaleIn(columns), LargestScale));
        return
        [
            .. buildings.Zip(
                CentredRows.Cells(buildings.Count, columns),
                (building, cell) => Tile(grid.Add("Tile", cell * TileSize), building)
            ),
        ];
    }

    private static GameButton Tile(SceneObject root, BuildingView building)
    {
        // A group of its own, so that the tutorial can lift one tile over its shade.
        root.Group();
        var floating = root.Add("Float").With(new FloatingMovement());
        var button = floating.Object.Button(building.BuildingSprite);
        var tile = root.With(
            new GameButton
            {
                Building = building,
                Floating = floating,
                Play = button.Visual.Place(FrameArt.Buttons["play"], (0, -0.8), scale: 0.7f).Object,
                Lock = button.Visual.Place(ArtFile.Load("city/street")["padlock"], (0, -0.5)).Object,
                TimerPos = floating.Object.Add("Timer", (0.05, -0.75), scale: 0.8f).Group(order: 1).Object,
            }
        );
        // A press only raises the tile's signal; the controller listens to it and loads the scene.
        button.OnClick += tile.LoadScene;
        return tile;
    }
}
