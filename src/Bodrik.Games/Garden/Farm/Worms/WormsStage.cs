/*
 * Lays out the worm scene and returns the WormsGame that runs it. Each orange is one object
 * holding a rig, three tap circles and a WormSpot that switches the circles on only while its worm
 * is out. WormsGame picks among the spots, hears their taps and fills the bar.
 */
namespace Bodrik.Games.Garden.Farm.Worms;

/// <summary>A leafy branch across the board with six oranges hanging from it, and the bar of worms caught.</summary>
public static class WormsStage
{
    /// <summary>
    /// With at least two spots WormsGame never shows a worm in the same one twice running.
    /// </summary>
    private static readonly IReadOnlyList<Vec2> Oranges =
    [
        (-2.6, -0.2),
        (-1.5, 0.5),
        (-0.4, -0.4),
        (0.7, 0.4),
        (1.8, -0.3),
        (2.8, 0.5),
    ];

    public static WormsGame Build(SceneObject stage, ArtFile art)
    {
        stage.Place(art["branch"], (0, 1.3f), order: 1);
        var spots = Oranges
            .Select(
                (at, index) =>
                {
                    var root = stage.Add($"Orange {index + 1}", at);
                    // One above the branch; WormSpot raises it by one more while the worm is out.
                    var rig = root.Rig("garden/wormy", order: 2, loop: "orange_idle");
                    // The orange, then the worm out of it.
                    Collider[] reach =
                    [
                        root.With(new CircleCollider { Radius = 0.6f, IsTrigger = true }),
                        root.With(
                            new CircleCollider
                            {
                                Radius = 0.3f,
                                Offset = WormSpot.Body,
                                IsTrigger = true,
                            }
                        ),
                        root.With(
                            new CircleCollider
                            {
                                Radius = 0.45f,
                                Offset = WormSpot.Face,
                                IsTrigger = true,
                            }
                        ),
                    ];
                    // The circles reach over neighbours: the first orange's face circle is centred
                    // at (-1.55, 0.45), almost on the second orange at (-1.5, 0.5). A circle left
                    // out of Reach would not be switched with the worm.
                    return root.With(new WormSpot { Rig = rig, Reach = reach });
                }
            )
            .ToList();
        var bar = stage.ActionProgressBar((0, -2.1f));
        return stage.With(
            new WormsGame
            {
                Spots = spots,
                ProgressBar = bar,
                HitAudio = Clip.Effect("garden_worm_hit"),
                FlyAudio = Clip.Effect("garden_worm_fly"),
            }
        );
    }
}
