/*
 * Builds the pictures that the jigsaw cuts up, as collages of art and posed figures. The
 * controller picks one function from the list when it wakes and calls only that one. Each function
 * starts from a setting or the outdoor backdrop, adds its figures and things in order, and ends in
 * Finish, which trims the collage to the sheet and names it.
 */
namespace Bodrik.Games.Board.Puzzle;

/// <summary>The family at work, 6 by 4.5 units. Each of the six pieces has something on it to know it by.</summary>
public static class PuzzlePictures
{
    /// <summary>
    /// A picture must be listed here to be chosen, and has to fill the sheet that PuzzleScene
    /// divides into 3 by 2 cells of 2 by 2.25 units.
    /// </summary>
    public static IReadOnlyList<Func<Drawing>> All { get; } = [Astronaut, Baker, Gardener, Vet, Firefighter, Police];

    /// <summary>
    /// A property and not a field, so the art is asked for at each use and none is loaded when the
    /// class is initialised.
    /// </summary>
    private static ArtFile City => ArtFile.Load("city/street");
    private static ArtFile Street => ArtFile.Load("puzzle/pictures/street");

    private static Drawing Astronaut() =>
        new Collage()
            .Add(Setting("moon"))
            .Add(Worker(CharacterId.BODRIK, "astronaut", "hi", 0.46f), (0.05, -1.85), 0.98f)
            .Add(Worker(CharacterId.ZELKA, "astronaut", "jump", 0.47f), (1.85, -1.65), 0.64f)
            .Finish("astronaut");

    private static Drawing Baker() =>
        new Collage()
            .Add(Setting("bakery"))
            .Add(Worker(CharacterId.GRANDMA, "baker", "hi", 0.91f), (-1.42, -2.05), 0.85f)
            .Add(Worker(CharacterId.ZELKA, "baker", "win", 0.8f), (2.02, -2.1), 0.75f)
            .Finish("baker");

    /// <summary>
    /// The garden is added after the sky, hills and tree so that it lies in front of them; in the
    /// pictures without a sky the setting comes first.
    /// </summary>
    private static Drawing Gardener() =>
        Outdoors("hills", (0, -1.2))
            .Add(City["rainbow"], (0, -0.4), 0.95f)
            .Add(City["sun"], (2.3, 1.6), 0.8f)
            .Add(City["apple_tree"], (2.05, -0.8), 1.25f)
            .Add(Setting("garden"))
            .Add(Worker(CharacterId.GRANDPA, "gardener", "ok", 0.6f), (0, -2), 0.95f)
            .Add(Pose("city/life/butterfly"), (-1.4, 1.5), 1.6f)
            .Finish("gardener");

    private static Drawing Vet() =>
        new Collage()
            .Add(Setting("vet"))
            .Add(Pose("cast/tibbin"), (0.72, -0.95), 0.9f, mirrored: true)
            .Add(Worker(CharacterId.ZELKA, "vet", "hi", 0.46f), (-1, -2), 1.05f)
            .Add(Pose("city/life/dog"), (2.2, -2.05), 1.6f, mirrored: true)
            .Finish("vet");

    /// <summary>
    /// Tree, branch and the figure on it share x 2.2, and the figure's 0.66 rests just above the
    /// branch's 0.62, so they have to be moved together.
    /// </summary>
    private static Drawing Firefighter() =>
        Outdoors("skyline", (0, -0.6))
            .Add(City["sun"], (-2.25, 1.55), 0.8f)
            .Add(Street["road"])
            .Add(City["blossom_tree"], (2.2, -0.8), 1.65f)
            .Add(Street["branch"], (2.2, 0.62))
            .Add(Pose("cast/tibbin"), (2.2, 0.66), 0.62f, mirrored: true)
            .Add(Pose("hose/engine"), (-1.35, -1.7), 0.75f)
            .Add(Street["hydrant"])
            .Add(Worker(CharacterId.MOM, "fireman", "hi", 0.46f), (0.7, -1.95), 0.92f)
            .Finish("firefighter");

    private static Drawing Police() =>
        Outdoors("skyline", (2, -0.6))
            .Add(Pose("city/taxis/balloon"), (-1.55, 0.5), 0.5f)
            .Add(Street["road"])
            .Add(Pose("city/buildings/school"), (2.05, -0.6), 0.7f)
            .Add(Street["crossing"])
            .Add(Pose("city/taxis/car"), (-1.88, -2.05), 0.88f)
            .Add(Worker(CharacterId.DAD, "police", "hi", 0.46f), (0, -1.85), 0.88f)
            .Add(Pose("city/life/duck"), (1.75, -1.9), 1.9f, mirrored: true)
            .Finish("police");

    private static Drawing Setting(string name) => ArtFile.Load($"puzzle/pictures/{name}")["setting"];

    /// <summary>
    /// Returns the collage unfinished, for the caller to add what stands in front. The position
    /// moves only the distant layer: Police shifts the skyline to x 2, Firefighter leaves it at 0.
    /// </summary>
    private static Collage Outdoors(string distance, Vec2 at) =>
        new Collage()
            .Add(City["sky"], (0, -1.6))
            .Add(City["cloud"], (-0.9, 1.75), 0.8f)
            .Add(City["cloud_long"], (1.2, 1.85), 0.8f)
            .Add(City[distance], at, 0.9f);

    private static Figure Worker(CharacterId id, string outfit, string animation, float time)
    {
        var rig = CharacterMagazine.GetRig(id);
        var figure = new Figure(rig);
        // An outfit is the set of skins that share its prefix: "baker" puts on each one whose name
        // starts with "baker/baker_", matched by exact case.
        figure.Wear(rig.Skins.Where(skin => skin.StartsWith($"{outfit}/{outfit}_", StringComparison.Ordinal)));
        figure.Strike(rig.FindAnimation(animation), time);
        return figure;
    }

    private static Figure Pose(string rig)
    {
        var figure = new Figure(RigData.Load(rig));
        figure.Strike();
        return figure;
    }

    /// <summary>
    /// Piece.CutFrom shifts this drawing by a slot's offset from the middle, so the sheet must keep
    /// the same middle and size as the grid of slots.
    /// </summary>
    private static Drawing Finish(this Collage picture, string name) =>
        picture.CutTo(ArtFile.Load("puzzle/cut")["sheet"], name);
}
