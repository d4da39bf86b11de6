/*
 * Lays out the room and wires it to a DressUpController, which fills it when it runs. Build places
 * the backdrop, the wardrobe and the character, adds two empty containers for the tabs and the
 * parts, and hands them over with the Drawer and Hanger builders as templates. Those builders make
 * blank buttons; the icon, the action and the lock come later from SetupButton. The sort orders
 * matter throughout: floor things at -2, the wardrobe at -1, the character at 1.
 */
using static Bodrik.Core.Frame.GameId;

namespace Bodrik.Core.City.DressUp;

/// <summary>Bodrik before the mirror, beside a wardrobe with a drawer for each profession and a rail for its clothes.</summary>
public static class DressUpScene
{
    private const float WardrobeX = 2.5f;
    private const float ColumnWidth = 1.32f;

    /// <summary>
    /// In the order they should be read. Build reverses the list because the controller moves each
    /// usable tab to the front as it makes it, which turns the order round again. Fifteen drawers
    /// in five columns fill three rows.
    /// </summary>
    private static readonly IReadOnlyList<GameId> Drawers =
    [
        FIREMEN,
        DOCTOR,
        POLICE,
        ASTRONAUT,
        BAKER,
        SOCCER,
        VETERINARY,
        GARDEN,
        PIZZA,
        TEACH_CUBES,
        DENTIST,
        SEW_DRESS,
        WAITERS,
        SHOP_KEEPER,
        GARBAGE,
    ];

    private static ArtFile Art => ArtFile.Load("dressup/wardrobe");

    public static void Build(Scene scene)
    {
        var room = scene.Art("dressup/room");
        scene.Backdrop(room["room"]);
        FloorThings(scene, room);
        scene.Feedback();
        // The drawers, the rail and the small figure are added to this object, so their positions
        // count from the wardrobe and follow WardrobeX.
        var wardrobe = scene.Place(Art["wardrobe"], (WardrobeX, 0), order: -1).Object;
        wardrobe.Rig("cast/tibbin", (-2.75, 2.56), scale: 0.6f, loop: "idle");
        var bodrik = scene.Character(CharacterId.BODRIK, (-3.6, -2.8), scale: 1.5f, order: 1, touchable: true);

        var drawers = wardrobe.Add("Drawers", (0, -1.5));
        // Drawers and hangers share ColumnWidth, so five of either take up 5 x 1.32 = 6.6 units of
        // cells.
        drawers.With(new GridLayout { Cell = (ColumnWidth, 1.1), Columns = 5 });
        var rail = wardrobe.Add("Rail", (0, 2.02));
        rail.With(new ListLayout { Cell = (ColumnWidth, 1) });

        // The controller's containers and the character's skin controller are made before it is
        // added, since its Wake dresses the character and its Start fills the containers.
        var dressing = scene
            .Add("DressUp")
            .With(
                new DressUpController
                {
                    MainGameIds = [.. Enumerable.Reverse(Drawers)],
                    ProfessionsContainer = drawers,
                    SkinPartsContainer = rail,
                    MenuButtonPrefab = new("Drawer", Drawer),
                    SubMenuButtonPrefab = new("Hanger", Hanger),
                    SkinCharacterController = bodrik.With(new DressUpSkinController { Rig = bodrik.GetRig }),
                }
            );
        scene.Button(Art["everyday-clothes"], (-5.7, -2.55), dressing.OnResetButtonPress, order: 2);
    }

    /// <summary>
    /// The sock, the slippers and the wool lie on the floor's front edge, so that no window cuts them in half: a wide one hides them
    /// behind the wardrobe, a tall one shows them whole.
    /// </summary>
    private static void FloorThings(Scene scene, ArtFile room)
    {
        // Order -2 puts them behind the wardrobe at -1, and the pin measures their height from the
        // bottom edge of the view, 0.12 above it.
        foreach (var (name, x) in new[] { ("sock", -5.4f), ("slippers", 0.67f), ("wool", 4.7f) })
            scene.Add(name).Pin(AnchorX.Center, AnchorY.Bottom, (x, 0.12)).Object.Place(room[name], order: -2);
    }

    private static DressUpMenuButton Drawer(SceneObject root)
    {
        var button = QuietButton(root, "drawer", Vec2.Zero);
        var outline = button.Visual.Place(Art["drawer-chosen"], order: 1).Object;
        // The controller lights the pressed tab and darkens the one before it, so an outline left
        // showing here would stay lit on tabs nobody has pressed.
        outline.Active = false;
        return root.With(
            new DressUpMenuButton
            {
                Button = button,
                OutlineImage = outline,
                IconImage = button.Visual.Add("Icon", (0, 0.03), scale: 0.68f).Sprite(null, order: 2),
                Exclamation = Mark(button, (0.46, 0.35), scale: 0.75f),
            }
        );
    }

    /// <summary>Its origin is on the rail, which is where it grows from.</summary>
    private static DressUpSubMenuButton Hanger(SceneObject root)
    {
        var button = QuietButton(root, "hanger", (0, -1.02));
        // An icon gets at most 1.04 of its 1.32 cell, which keeps 0.28 free between neighbours.
        // The padlock is placed showing, and SetupButton hides it for an owned part.
        return root.With(
            new DressUpSubMenuButton
            {
                Button = button,
                IconImage = button.Visual.Add("Icon").Sprite(null, order: 1),
                IconRoom = (1.04, 0.9),
                LockImage = button.Visual.Place(Art["locked"], order: 2).Object,
                Exclamation = Mark(button, (0.45, 0.58), scale: 1),
            }
        );
    }

    /// <summary>The controller makes the sound of the press.</summary>
    private static AppDefaultButton QuietButton(SceneObject root, string drawing, Vec2 at)
    {
        var button = root.Button(Art[drawing], at);
        // A sound left here would play on top of the one from CommonSounds.
        button.SoundFX = null;
        return button;
    }

    private static NewMark Mark(AppDefaultButton button, Vec2 at, float scale)
    {
        // The scale has to be set before NewMark is made, because NewMark keeps the scale it finds
        // as the one to rest at: 0.75 on a drawer, 1 on a hanger.
        var badge = button.Visual.Place(Art["new"], at, scale, order: 3).Object;
        badge.Active = false;
        return new(badge);
    }
}
