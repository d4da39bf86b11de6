/*
 * Lays out the decoration of the street in two calls. Distance makes the sky and the far layers,
 * each with a DistantLayer that follows the street by its own share, and Street fills the street's
 * layer, which scrolls in full. Still drawings go through Put and animated rigs through Life. Draw
 * orders rise from the rainbow at 1 through the ground at 5 to the living things at 12.
 */
using static Bodrik.Core.City.Street.CityPlan;

namespace Bodrik.Core.City.Street;

/// <summary>All of the street that is only there to be looked at.</summary>
internal static class CityScenery
{
    private const int Flat = 6;
    private const int Standing = 10;

    // The clouds drift, so they are drawn after the still scenery, which can then rest in one painted layer. Of all that,
    // they pass only in front of the mountain tops.
    private const int Floating = 11;
    private const int Alive = 12;

    private static ArtFile Art => ArtFile.Load("city/street");

    /// <summary>
    /// A layer's share sets how much of the street's movement it shows. With the camera at 0 and
    /// the street moved to 5, a share of 0.2 puts the layer at 1, and the sky's share of 0 keeps it
    /// fixed before the camera.
    /// </summary>
    public static void Distance(Scene scene, SceneObject street)
    {
        scene.Backdrop(Art["sky"]).With(new DistantLayer { Street = street, Share = 0 });
        Put(Layer(0.2f), "rainbow", 1, 1, (-1.5, 1.1));
        var air = Layer(0.1f);
        Put(air, "sun", 2, 0.9f, (3.4, 3.15));
        // The clouds need an object of their own inside the air layer, because DistantLayer sets
        // its object's position anew in every LateTick and would wipe out a drift applied to the
        // same object.
        var clouds = air.Add("Clouds").With(new FloatingMovement { XAmplitude = 0.4f, Speed = (0.003, 0.003) }).Object;
        Put(clouds, "cloud", Floating, 0.8f, (-3.8, 3.25), (6.6, 2.9), (1.6, 4.3), (-10, 3.5));
        Put(clouds, "cloud_long", Floating, 0.9f, (-0.4, 3.45), (-7.4, 2.8), (-4.6, 4.35), (9.4, 3.5));
        Put(Layer(0.2f), "hills", 3, 1, Row(0.2, -6, 6));
        Put(Layer(0.5f), "skyline", 4, 1, Row(0.2, -12, 0, 12));

        // Each call makes a new object, so the rainbow and the hills, both at 0.2, move in step
        // without sharing a layer.
        SceneObject Layer(float share) =>
            scene.Add("Distance").With(new DistantLayer { Street = street, Share = share }).Object;
    }

    public static void Street(SceneObject street)
    {
        // Row takes the shared height first and then the places along the street; the ground
        // pieces lie 7.6 apart.
        Put(street, "ground", 5, 1, Row(0, -15.2, -7.6, 0, 7.6, 15.2));
        Put(street, "crossing", Flat, 1, Row(-0.85, -11.4, 0, 11.4));
        Put(street, "drain", Flat, 1, Row(-1.2, -15, -6.6, 4.4, 8.2, 15.6));
        Put(street, "stones", Flat, 0.7f, Row(-3.42, -11.3, -7.5, 3.9, 7.7, 11.5));
        Put(street, "pond", Flat, 1, (-16.15, -2.7));
        Put(street, "picnic", Flat, 0.9f, (15, -2.6));

        Put(street, "fir", Standing, 1, Row(0.3, -17.1, 13.3));
        Put(street, "apple_tree", Standing, 0.85f, Row(0.3, -13.3, 1.9, 17.1));
        Put(street, "apple_tree", Standing, 0.6f, (11.4, -2.4));
        Put(street, "blossom_tree", Standing, 0.82f, (-9.5, 0.3), (9.5, 0.3), (-17.2, -2.15));
        Put(street, "golden_tree", Standing, 0.8f, (-1.9, 0.3), (17.3, -2.2));
        Put(street, "lamp", Standing, 1, Row(0.3, -5.7, 5.7));
        Put(street, "bench", Standing, 0.8f, (-5.7, 0.16), (-3.7, -2.35), (7.6, -2.35));
        Put(street, "postbox", Standing, 0.9f, (5.98, 0.18));
        Put(street, "flowers", Standing, 0.8f, (-14.95, -3.3), (-7.5, -2.2), (3.75, -2.2));
        Put(street, "bush", Standing, 0.8f, (-11.4, -2.3), (17.35, -3.3));

        Life(street, "fountain", 0.95f, (0.05, -2.95));
        Life(street, "swing", 1, (16.3, -3.05));
        Life(street, "dog", 1, (-3.7, -3.1));
        Life(street, "duck", 1, (-16.1, -2.65), (-3, -4.62), (9, -4.62));
        Life(street, "butterfly", 1, (-7.6, -2.5), (-15, -2.8), (7.7, -2.7), (15.2, -2.3));
        Life(street, "bird", 0.8f, (-10, 3.3), (0, 3.45), (10, 3.3));
    }

    /// <summary>
    /// The places may be loose points or one ready sequence such as a Row.
    /// </summary>
    private static void Put(SceneObject layer, string drawing, int order, float scale, params IEnumerable<Vec2> places)
    {
        foreach (var at in places)
            layer.Place(Art[drawing], at, scale, order);
    }

    private static void Life(SceneObject street, string name, float scale, params IEnumerable<Vec2> places)
    {
        foreach (var at in places)
        {
            var rig = street.Rig($"city/life/{name}", at, scale, Alive, loop: "idle");
            rig.With(new RigTimeRandomizer());
            // Only some rigs can roam. It plays on track 1 so that it runs along with the idle
            // loop.
            if (rig.Has("roam"))
                rig.Play("roam", loop: true, track: 1);
        }
    }
}
