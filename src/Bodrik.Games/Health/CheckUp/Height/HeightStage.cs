/*
 * Builds the scene of the height check and returns the HeightStep that runs it. Build places the
 * rail, the mark and Zelka, then makes the chart's parts above the screen and the loose pieces at
 * scale 0, for the step to bring in. Gaps and pieces borrow the drawings of the first chart only
 * until the step deals one of the charts and redraws them. The arrow reports back through its
 * Reached event, which ends the step.
 */
using static Bodrik.Games.Health.CheckUp.CheckUpStaging;

namespace Bodrik.Games.Health.CheckUp.Height;

/// <summary>A board of loose planks, the chart with its arrow, and Zelka beside it.</summary>
internal static class HeightStage
{
    private const int GapCount = 4;
    /// <summary>
    /// A part in row r rests with its middle at Floor + (r + 0.5) * 1.04, so the bottom in row 0
    /// lands 0.52 above Floor and the top in row 5 lands 5.72 above it.
    /// </summary>
    private const float PlankHeight = 1.04f;
    private const float ChartX = 0.15f;
    private const float RailX = 1.95f;
    private const float AboveTheScreen = 6;
    private const float ZelkaScale = 1.3f;
    /// <summary>
    /// The mark follows her size: at scale 1.3 it lies 2.58 * 1.3 = 3.354 above Floor.
    /// </summary>
    private const float TopOfHerHead = Floor + 2.58f * ZelkaScale;

    private static readonly IReadOnlyList<string> Animals = ["giraffe", "bear", "heron"];

    // Counted from the floor: the gaps, the chart's top and its bottom.
    private static readonly IReadOnlyList<int> Rows = [1, 2, 3, 4, 5, 0];

    public static HeightStep Build(SceneObject stage, InGameCharacter bodrik)
    {
        var art = stage.CheckUpArt("height");
        HeightChart[] charts = [.. Animals.Select(animal => Chart(art, animal))];
        var tray = stage.Place(art["tray"], (-3.3, 0.2)).Object;
        stage.Place(art["rail"], (RailX, Floor));
        var mark = stage.Place(art["mark"], (RailX, TopOfHerHead)).Object;
        var zelka = stage.Zelka((3.95, Floor), ZelkaScale);

        SceneObject Part(string name) => stage.Add(name, (ChartX, AboveTheScreen));
        DropObject Gap(int i) => Part("Gap").DropPlace(charts[0].Gaps[i], new DropObject { Id = i });
        DragObject Piece(int i)
        {
            // Four pieces spread evenly about the tray's middle, at -1.95, -0.65, 0.65 and 1.95
            // from it.
            var piece = stage.Add("Piece", tray.Position + new Vec2(0, (i - 1.5f) * 1.3f), scale: 0);
            piece.Group(order: 2);
            return piece.Piece(
                charts[0].Parts[i],
                new DragObject { ScaleOnDrag = Vec2.All(1.08f), ReturnToStartTime = 0.4f }
            );
        }

        DropObject[] gaps = [.. Enumerable.Range(0, GapCount).Select(Gap)];
        var step = stage.With(
            new HeightStep
            {
                BodrikCheers = true,
                Charts = charts,
                Pieces = [.. Enumerable.Range(0, GapCount).Select(Piece)],
                Gaps = [.. gaps.Select(gap => gap.Object.Get<Sprite>()!)],
                Ends = [Part("Top").Sprite(null), Part("Bottom").Sprite(null)],
                Heights = [.. Rows.Select(row => Floor + (row + 0.5f) * PlankHeight)],
                Arrow = Arrow(stage, art["arrow"], mark),
                Zelka = zelka,
                Cheers = ["front_happy", "common1", "win"],
                Bodrik = bodrik,
                LandSound = Clip.Effect("doctor_land"),
                PopSound = Clip.Effect("common_pop"),
            }
        );
        // Handlers run in the order they are added, so Finish is called before Cheer.
        step.Arrow.Reached += step.Finish;
        step.Arrow.Reached += step.Cheer;
        return step;
    }

    /// <summary>
    /// Gap drawings are numbered 0 to 3 and parts 0 to 5, as in "bear-gap-0" and "bear-0"; parts 4
    /// and 5 are the top and the bottom, in the order of the step's Ends.
    /// </summary>
    private static HeightChart Chart(ArtFile art, string animal) =>
        new(
            [.. Enumerable.Range(0, GapCount).Select(part => art[$"{animal}-gap-{part}"])],
            [.. Enumerable.Range(0, Rows.Count).Select(part => art[$"{animal}-{part}"])]
        );

    private static HeightArrow Arrow(SceneObject stage, Drawing drawing, SceneObject mark)
    {
        var arrow = stage.Place(drawing, (RailX, -2.3), order: 1).Object;
        var area = arrow.With(new BoxCollider { Size = (1.6, 1.4) });
        return arrow.With(
            new HeightArrow
            {
                Drag = arrow.With(
                    new DragObject
                    {
                        // No gap of the chart takes it.
                        Id = -1,
                        ReturnToStartAfterMove = false,
                        ScaleOnDrag = null,
                        PickedUpQuietly = true,
                    }
                ),
                Top = stage.Add("Limit", (RailX, 2.4)),
                Mark = mark,
                Area = area,
            }
        );
    }
}
