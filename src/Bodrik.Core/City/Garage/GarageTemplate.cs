/*
 * Builds the garage popup and opens it through ShowSkinsScreen. Build makes the workshop picture
 * with its cropped inside, two empty rows and the preview sprite, and passes them to a
 * SkinsPopupController. That controller spawns a Bay for each vehicle, in the upper row for
 * calendar vehicles and the lower for chest ones, and slides the chosen vehicle into the workshop.
 */
namespace Bodrik.Core.City.Garage;

/// <summary>What the garage is made of: a workshop to drive into, over two rows of parking bays.</summary>
public static class GarageTemplate
{
    private static readonly Template<SkinsPopupController> Template = new("Garage", Build);
    private static readonly TextStyle Day = new() { Size = 0.22f, Box = (1, 0.3) };

    private static ArtFile Art => ArtFile.Load("city/garage");

    public static SkinsPopupController ShowSkinsScreen(this PopupManager popups) =>
        popups.Show(Template, popup => popup.SetupAndShow());

    private static SkinsPopupController Build(SceneObject root)
    {
        var stage = root.Popup("panel-wide");
        var workshop = stage.SceneParent.Place(Art["workshop"], (0, 1.42));
        // What moves inside is cut off at 9.9 by 2.8. The preview starts at -9 under a turntable
        // scaled by 0.79, so at -7.11, past the left edge at -4.95, and drives into view.
        var inside = workshop.Object.Add("Inside").With(new Crop { Size = (9.9, 2.8) }).Object;
        // Placed on the workshop and not inside the crop, and at order 3, so that it covers the
        // vehicle at order 2.
        workshop.Object.Place(Art["workshop-frame"], order: 3);
        inside.Rig("cast/dad", (3.05, -1.12), scale: 0.52f, order: 1, loop: "idle");
        var bodrik = inside.Rig("cast/bodrik", (2.15, -1.18), scale: 0.52f, order: 1);
        bodrik.With(new UpdateSkin { Rig = bodrik, GetFromDataBaseSkin = true });
        bodrik.Play("hi", thenLoop: "idle");

        var popup = root.With(
            new SkinsPopupController
            {
                Stage = stage,
                DailySkinsContainer = Row(stage.SceneParent.Add("Calendar vehicles", (0, -0.72))),
                ChestSkinsContainer = Row(stage.SceneParent.Add("Chest vehicles", (0, -2.02))),
                SkinButtonPrefab = new("Bay", Bay),
                PreviewSprite = inside.Add("Turntable", (0, -1.12), scale: 0.79f).Add("Preview").Sprite(null, order: 2),
            }
        );
        // Wired after the popup is made, because closing is the popup's own method.
        stage.CloseButton(popup.HideAnimated);
        return popup;
    }

    private static SceneObject Row(SceneObject row) => row.With(new ListLayout { Cell = (1.38, 1.2) }).Object;

    private static SkinButtonController Bay(SceneObject root)
    {
        var button = root.Button(Art["bay"]);

        // The garage makes the sound, and none for the vehicle that is chosen already.
        button.SoundFX = null;
        // The outline, the lock and the day are left as placed here, since SetupButton sets all
        // three from the vehicle's record. IconUnderDay lowers the icon by 0.125 to clear the
        // label at 0.43.
        return root.With(
            new SkinButtonController
            {
                SelfButton = button,
                NormalSkinBackground = Art["bay"],
                DailySkinBackground = Art["bay-calendar"],
                SkinIcon = button.Visual.Add("Icon").Sprite(null, order: 1),
                IconRoom = (1.12, 0.9),
                IconUnderDay = (0, -0.125),
                SelectionOutline = button.Visual.Place(Art["bay-chosen"], order: 2).Object,
                LockOverlay = button.Visual.Place(ArtFile.Load("dressup/wardrobe")["locked"], order: 2).Object,
                DayText = button.Visual.Add("Day", (0, 0.43)).Label("", Day, order: 2),
            }
        );
    }
}
