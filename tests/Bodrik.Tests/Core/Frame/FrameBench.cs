/*
 * Starts a playthrough in CityMenu for the fixtures that derive from it, and holds their shared
 * steps for opening popups and changing scenes. The constructor runs before that of a derived
 * fixture, so the run is ready there. GoTo asks for a scene and leaves the waiting to Arrive,
 * which also serves tests that leave by the back key.
 */
namespace Bodrik.Tests.Core.Frame;

/// <summary>The root object over empty scenes that bear the real ones' names.</summary>
public abstract class FrameBench : IDisposable
{
    protected const string Minigame = "Orchard";

    protected FrameBench()
    {
        var setup = new PlaySetup();
        foreach (var name in (string[])[Minigame, "Lobby", "CityMenu", "Submenu_Teacher", "DressUp", "Language"])
            setup.Scenes[name] = _ => { };
        Run = new("CityMenu", setup);
    }

    protected static UIController Chrome => Main.Instance.UIController;
    protected static PopupManager Popups => Main.Instance.PopupManager;

    protected Playthrough Run { get; }
    protected Finger Finger => Run.Finger;

    public void Dispose()
    {
        Run.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Opens a popup with a close button, and lets it spring in.</summary>
    protected PopupController Open(string name, bool reusable = false)
    {
        var template = new Template<PopupController>(
            name,
            root =>
            {
                var popup = root.With(new PopupController { Stage = root.Popup("panel"), IsReusable = reusable });
                popup.Stage.CloseButton(popup.HideAnimated);
                return popup;
            }
        );
        // The wait lets the entrance end, so callers can tap the close button straight away.
        var opened = Popups.Show(template, popup => popup.ShowAnimated());
        Run.Wait(1);
        return opened;
    }

    protected void GoTo(string scene)
    {
        Transition.Load(scene);
        // A scene may be asked for by path but runs under its bare name:
        // "Menus/Submenu_Teacher.scene" arrives as "Submenu_Teacher".
        Arrive(SceneCatalogue.BareName(scene));
    }

    protected void Arrive(string scene)
    {
        Run.WaitForScene(scene, within: 1);
        // The new scene is current while the cover still lies over it, so the wait goes on until
        // no Transition is left.
        Run.WaitUntil(() => Run.FindAll<Transition>().Count == 0, within: 1);
    }
}
