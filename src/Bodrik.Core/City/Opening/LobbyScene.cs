/*
 * Builds the lobby in layers: sky, land and near flowers first, then the logo, the two characters
 * and the policy box. Build hands the characters, the box's animator and its shield button to a
 * LobbyController, which drives them from then on. The positions set here are the starting points
 * of its movements, so the two classes have to be changed together.
 */
namespace Bodrik.Core.City.Opening;

/// <summary>The family's garden on a bright morning, under the game's name, with the city over the hill.</summary>
public static class LobbyScene
{
    /// <summary>
    /// The logo and the characters share this order, and the flower borders take the next one up,
    /// so that the characters pass behind the flowers as they leave.
    /// </summary>
    private const int CastOrder = 1;
    private const int NearOrder = 2;

    private static readonly TextStyle PolicyText = new()
    {
        Size = 0.36f,
        Colour = Palette.Ink,
        Box = (4.8, 1.4),
    };

    public static void Build(Scene scene)
    {
        var (street, garden) = (scene.Art("city/street"), scene.Art("lobby/garden"));
        Sky(scene.Add("Sky"), street, garden);
        Land(scene.Add("Land"), street, garden);
        Flowers(scene.Add("Flowers"), garden);
        scene.Rig("frame/logo", (0, 1.6), scale: 0.7f, order: CastOrder, loop: "idle");

        // No loop is given here, because LobbyController starts his "hi" and then "idle". The cat
        // does get one, as the controller leaves her alone until she walks.
        var bodrik = scene.Rig("cast/bodrik", (-0.8, -3.1), order: CastOrder);
        bodrik.With(new UpdateSkin { Rig = bodrik, GetFromDataBaseSkin = true });
        var tibbin = scene.Rig("cast/tibbin", (1.2, -3.05), order: CastOrder, loop: "idle");
        // The negative X mirrors the cat so that she faces Bodrik on her left.
        // LobbyController.SetOff takes the sign away again before she walks right.
        tibbin.Object.LocalScale = (-0.9, 0.9);
        // The box waits below the screen, at the same -10 to which LobbyController.HidePolicy
        // sends it back. Its animator, which does not play by itself, brings it up to 0.
        var box = scene.AddOnScreen("Policy", (0, -10));
        box.Group(ScreenOrder.Popup());
        box.Backdrop(FrameArt.Panels["panel-small"]);
        box.Add("Text").Label("", PolicyText).Translated(FrameTexts.Privacy);

        var lobby = scene
            .Add("Lobby")
            .With(
                new LobbyController
                {
                    Intro = Clip.Music("lobby"),
                    Bodrik = bodrik,
                    Tibbin = tibbin,
                    PrivacyPolicyButton = box.Place(garden["shield"], (0, 1.3), scale: 0.8f).Object,
                    PolicyBox = box.With(
                        new CodeAnimator
                        {
                            AutoPlay = false,
                            CurveType = OutBack,
                            YTarget = 0,
                        }
                    ),
                }
            );
        // Added last, because its handler is a method of the controller, and the controller in
        // turn needs the box and its animator to exist.
        box.Button("tick", (0, -1.25), lobby.Agreed);
    }

    private static void Sky(SceneObject sky, ArtFile street, ArtFile garden)
    {
        // The background layer keeps the whole sky behind the land, whatever the orders inside
        // either group.
        sky.Group(new(SortingLayer.Background, 0));
        sky.Place(street["sky"], (0, -0.6), scale: 1.12f);
        sky.Place(street["rainbow"], (0, -0.9), scale: 1.85f);
        sky.Place(street["sun"], (-5.2, 2.75), scale: 1.15f);
        // One hill and one stretch of skyline for each side: -6 gives X positions of -4.8 and
        // -4.5, and 6 gives 4.8 and 4.5. Only the positions are mirrored, not the drawings.
        foreach (var x in (float[])[-6, 6])
        {
            sky.Place(street["hills"], (x * 0.8, -1.5), scale: 0.8f);
            sky.Place(street["skyline"], (x * 0.75, -1.3), scale: 0.75f);
        }
        // What drifts comes after the still sky, which can then rest in one painted layer; only a hilltop is passed over.
        Drift(sky.Place(street["cloud"], (-4.1, 2.1), scale: 0.9f));
        Drift(sky.Place(street["cloud_long"], (5.9, 1.1)));
        Drift(sky.Place(street["cloud"], (3.9, 4.2), scale: 0.8f));
        Drift(sky.Place(street["cloud_long"], (-7.6, 1.6)));
        Drift(sky.Place(garden["balloon"], (5.2, 2.6), scale: 0.95f));
        sky.Rig("city/life/bird", (-3.6, 3.3), loop: "idle");
    }

    private static void Land(SceneObject land, ArtFile street, ArtFile garden)
    {
        land.Group();
        land.Place(garden["garden"]);
        // The city's buildings stand at less than half size to look far away, beside the family's
        // home at 1.15.
        land.Rig("city/buildings/firefighter", (3.3, -0.92), scale: 0.45f, loop: "build_idle");
        land.Rig("city/buildings/hospital", (4.75, -0.78), scale: 0.48f, loop: "build_idle");
        land.Rig("city/buildings/bakery", (6.1, -0.74), scale: 0.48f, loop: "build_idle");
        land.Place(street["fir"], (7.3, -0.75), scale: 0.7f);
        land.Place(street["apple_tree"], (-6.6, -1.75), scale: 1.6f);
        land.Place(street["blossom_tree"], (-2.85, -1.85), scale: 1.25f);
        land.Place(street["golden_tree"], (7.4, -2.1), scale: 1.3f);
        land.Rig("city/buildings/home", (-4.7, -1.75), scale: 1.15f, loop: "build_idle");
        land.Place(street["bush"], (-0.1, -1.9), scale: 1.1f);
        land.Place(street["flowers"], (-2.1, -2.25));
        land.Place(street["postbox"], (-5.85, -2.35), scale: 1.3f);
        land.Place(garden["signpost"], (3.1, -2.35), scale: 0.9f);
        land.Rig("cast/zelka", (-3.6, -2.4), scale: 0.62f, loop: "hi");
    }

    private static void Flowers(SceneObject near, ArtFile garden)
    {
        near.Group(NearOrder);
        foreach (var side in (int[])[-1, 1])
        {
            var corner = near.Place(garden["border"]).Object;
            // The left corner (side -1) gets an X scale of 1 and is shown as drawn; the right one
            // (side 1) gets -1 and is its mirror image.
            corner.LocalScale = (-side, 1);
            // Pinned to the middle of the bottom edge, so that the flowers keep to the foot of the
            // screen.
            corner.Pin(AnchorX.Center, AnchorY.Bottom, (side * 5.9, 0.15));
            // Roaming runs on a track of its own, so that it is added to the "idle" loop instead
            // of replacing it.
            near.Rig("city/life/butterfly", (side * 4.6, -2.9), loop: "idle").Play("roam", loop: true, track: 1);
        }
    }

    private static void Drift(Sprite thing) =>
        thing.With(new FloatingMovement { XAmplitude = (0.1, 0.2), YAmplitude = (0.04, 0.1) });
}
