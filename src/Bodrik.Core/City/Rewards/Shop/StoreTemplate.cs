/*
 * Builds the market stall and the one free pack on it, and opens the store through ShowStore.
 * Build lays the scene out from back to front, hands its parts to a Store component and connects
 * the close button last. FreeKeys makes a tile that is both picture and product; Store later adds
 * its own handlers to the pack, while the sparkle on a click is wired here.
 */
namespace Bodrik.Core.City.Rewards.Shop;

/// <summary>What the store is made of: Grandpa's market stall, with the day's present on its counter.</summary>
public static class StoreTemplate
{
    private const float Dimness = 0.7f;

    private static readonly Template<Store> Template = new("Store", Build);
    private static readonly TextStyle Amount = new() { Size = 0.5f, Outline = Palette.Ink };

    private static ArtFile Art => ArtFile.Load("city/rewards/stall");

    /// <summary>There is never more than one; asking again changes nothing.</summary>
    public static Store ShowStore(this PopupManager popups, ModularType priorityModule, Action? onClose = null) =>
        Store.Instance ?? popups.Show(Template, store => store.SetupAndShow(priorityModule, onClose));

    private static Store Build(SceneObject root)
    {
        var stage = root.Popup(Art["stall"]);
        stage.OverlayBackground.Alpha = Dimness;
        var stall = stage.SceneParent;
        Spin(stall.Place(Art["spiral"], (0, 0.1), order: 1).Object, speed: 25);
        var grandpa = stall.Rig("cast/grandpa", (-3, -2.75), order: 2);
        grandpa.Play("hi", thenLoop: "idle");
        stall.Place(Art["front"], order: 3);
        stall.Rig("cast/tibbin", (3, -1.5), scale: 0.8f, order: 4, loop: "idle");

        var sections = stall.Add("Sections", (0, -0.02)).With(new ListLayout { Cell = (3, 3) }).Object;
        var keys = sections.Add("Keys");
        // Both overlays start inactive and are switched together by ToggleScreenFreeze; the
        // spinner's order of 2 puts it above the blocker's 1.
        var blocking = root.Add("Blocking", active: false).Group(new(SortingLayer.GameFront, 1)).Object;
        blocking.Blocker();
        var loading = root.Add("Loading", active: false).Sprite(Art["spiral"], new(SortingLayer.GameFront, 2)).Object;
        // At 180 degrees a second the spinner makes a full turn in two seconds, against the
        // direction of the backdrop, which takes 14.4.
        Spin(loading, speed: -180);

        var store = root.With(
            new Store
            {
                Stage = stage,
                CurrentModules = [keys.With(new Modular { ModuleType = ModularType.Keys, Packs = [FreeKeys(keys)] })],
                BackButton = stage.CloseButton(),
                LoadingScreen = loading,
                Blocking = blocking,
            }
        );
        // The button is made inside the initializer, before the store exists, so its handler can
        // only be added here.
        store.BackButton.OnClick += store.HideAnimated;
        return store;
    }

    /// <summary>
    /// The ProductID is the key to the saved stamp, so a changed id gets a new entry and the pack
    /// counts as not taken. The pictures are ordered so that the keys (1) stand between the inside
    /// of the present and its front (2), with the label (3) on top.
    /// </summary>
    private static Pack FreeKeys(SceneObject section)
    {
        // Shared by the pack and the label, so the tile shows x3 and gives three keys. The three
        // key pictures are placed by hand and do not follow the quantity.
        var reward = new RewardKeys(3);
        var tile = section.Add("Free keys").Group(4).Object;
        // The pack on this same object hears the clicks, so the collider covers nearly the whole 3
        // by 3 cell.
        tile.With(new BoxCollider { Size = (2.8, 3), IsTrigger = true });
        var key = ArtFile.Load("city/signs")["key"];
        var pack = tile.With(
            new Pack
            {
                ProductID = "Free_Key",
                IsFree = true,
                Reward = reward,
                ToDisabled =
                [
                    tile.Place(Art["present-inside"]),
                    Standing(tile.Place(key, (-0.7, 0.22), scale: 1.2f, order: 1), turn: -100),
                    Standing(tile.Place(key, (0.7, 0.22), scale: 1.2f, order: 1), turn: -150),
                    Standing(tile.Place(key, (0, 0.3), scale: 1.45f, order: 1), turn: -125),
                    tile.Place(Art["present"], order: 2),
                    tile.Add("Amount", (0, -0.88)).Label($"x{reward.Quantity}", Amount, order: 3),
                ],
            }
        );
        // Added before Store wires its own handler, so the sparkle comes before the reward. Pack
        // raises OnClick only while it is enabled and not taken, so a grey tile does not sparkle.
        pack.OnClick += _ => ProgressEffects.Current?.SmallStep(tile.Position);
        return pack;
    }

    /// <summary>
    /// Returns the sprite it turned, so the call fits inside the list of parts to grey out.
    /// </summary>
    private static Sprite Standing(Sprite key, float turn)
    {
        key.Object.LocalRotation = turn;
        return key;
    }

    /// <summary>
    /// The object carries the component that turns it; a negative speed reverses the turn.
    /// </summary>
    private static void Spin(SceneObject spiral, float speed) =>
        spiral.With(new SoloRotation { Spiral = spiral, RotSpeed = speed });
}
