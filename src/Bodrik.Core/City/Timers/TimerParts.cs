/*
 * Builds the timer bar of a building and the popup that shows the same timer enlarged. TimerBar
 * makes the bar for both, and canSkip decides whether it offers a skip button. ShowTimerSkipper
 * shows the popup from its template and hands it the callbacks and the building through
 * SetupAndShow.
 */
using Bodrik.Core.City.Buildings;

namespace Bodrik.Core.City.Timers;

/// <summary>What a building's timer and its popup look like.</summary>
public static class TimerParts
{
    private static readonly Template<SkipTimerController> Popup = new("SkipTimer", BuildPopup);

    private static ArtFile Art => ArtFile.Load("city/signs");

    /// <summary>
    /// Calls seen if the time runs out while the popup is open, and ignored if the child closes it.
    /// Either may be null, and at most one is called for each showing.
    /// </summary>
    public static SkipTimerController ShowTimerSkipper(
        this PopupManager popups,
        Action? seen,
        Action? ignored,
        BuildingView building
    ) => popups.Show(Popup, popup => popup.SetupAndShow(seen, ignored, building));

    internal static BuildingTimerBar TimerBar(SceneObject root, bool canSkip)
    {
        var portrait = root.Place(Art["medallion"], (-0.95, 0)).Object;
        var client = ClientAnimatedSkin.AddTo(portrait, (0, -0.59), scale: 0.25f);
        var progress = root.Place(Art["tube"], (0.3, 0)).Object;
        // The medallion was placed earlier, so without this the tube would come after it among the
        // root's children.
        progress.SiblingIndex = 0;
        // The bar stretches this object's x scale from 0 to 1 as time passes.
        var fill = progress.Add("Fill", (-0.8, 0)).Sprite(Art["tube-fill"], tint: Palette.Green);
        return root.With(
            new BuildingTimerBar
            {
                ClientSkin = client,
                ProgressBar = progress,
                ProgressFill = fill.Object,
                Label = progress.Add("Time").Label("", new() { Size = 0.24f, Colour = Palette.Ink }),
                SkipTimeButton = root.Button(Art["skip"], (1.5, 0), scale: 1.1f),
                GetRewardButton = root.Button(Art["present"], (0.3, 0.1), scale: 1.2f),
                DontShowSkip = !canSkip,
            }
        );
    }

    private static SkipTimerController BuildPopup(SceneObject root)
    {
        var stage = root.Popup("panel");
        var content = stage.SceneParent;
        content.Place(ArtFile.Load("cast/hints")["arrow"], (-0.85, 0.6), scale: 0.75f);
        var popup = root.With(
            new SkipTimerController
            {
                Stage = stage,
                LockedBuildingSprite = content.Add("Busy", (-2.1, 0.6)).Sprite(null, tint: Colour.Hex(0xb9b1cf)),
                UnlockedBuildingSprite = content.Add("Free", (2, 0.6)).Sprite(null),
                UnlockedClient = ClientAnimatedSkin.AddTo(content, (2.7, -1.7), scale: 0.55f),
                TimerBar = TimerBar(content.Add("Timer", (-1.7, -1.35), scale: 1.3f), canSkip: false),
            }
        );
        // Only a picture with no click of its own; the bar's real skip button stays hidden because
        // canSkip is false.
        content.Place(Art["skip"], (-1.25, -0.2), scale: 1.1f);
        stage.CloseButton(popup.OnClickCloseButton);
        return popup;
    }
}
