/*
 * Builds the eye machine and returns the LookStep that runs it. Each knob sits on a track of nine
 * slots and moves one line over its lens. Tracks start outside their places and the charts, stars
 * and rims start transparent; the step's opening animation slides the tracks in and fades the rest
 * up. Every knob reports its moves to KnobMoved, which checks whether the lines are on the mark.
 */
namespace Bodrik.Games.Health.CheckUp.Sight;

/// <summary>The eye machine: two lenses, each with a knob beside it and one below, and Zelka looking over it.</summary>
internal static class LookStage
{
    private const float LensX = 1.95f;
    private const float LensY = 0.3f;

    /// <summary>
    /// Both axes share these nine coordinates, 0.4 apart; the step draws a column and a row from
    /// them, and each knob gets one slot per entry.
    /// </summary>
    private static readonly IReadOnlyList<float> Grid = [-1.6f, -1.2f, -0.8f, -0.4f, 0, 0.4f, 0.8f, 1.2f, 1.6f];

    public static LookStep Build(SceneObject stage, InGameCharacter bodrik)
    {
        var art = stage.CheckUpArt("sight");
        stage.Zelka((0, 1.12), scale: 1);
        var machine = stage.Place(art["machine"], (0, LensY)).Object;
        var (left, right) = (machine.Add("Left lens", (-LensX, 0)), machine.Add("Right lens", (LensX, 0)));
        Sprite Unseen(SceneObject parent, string id, int order) =>
            parent.Add(id).Sprite(art[id], order, Colour.White.WithAlpha(0));

        var notch = Clip.Effect("doctor_notch");
        List<(SceneObject, Vec2)> tracks = [];
        ChartKnob Knob(SceneObject lens, Vec2 place, bool vertical)
        {
            // A knob reads its slots' local x, negated; turned like this, the line goes the way of the finger.
            var outside = vertical ? place with { X = 2.3f * place.X } : place with { Y = -6 };
            var holder = stage.Place(art["track"], outside, order: 5).Object;
            // For a knob below, coordinate 1.6 has its slot at local x -1.6, and the half turn
            // brings it 1.6 to the right of the track's middle.
            holder.LocalRotation = vertical ? -90 : 180;
            tracks.Add((holder, place));

            var kind = vertical ? "upright" : "across";
            var knob = holder.Place(art[$"knob-{kind}"], order: 6).Object;
            knob.With(new BoxCollider { Size = Vec2.All(1.3f) });
            return knob.With(
                new ChartKnob
                {
                    Drag = knob.With(ChartKnob.Grip()),
                    Slots = [.. Grid.Select(coordinate => holder.Add("Slot", new(-coordinate, 0)))],
                    Line = lens.Place(art[$"line-{kind}"], order: 2).Object,
                    Notch = notch,
                    Vertical = vertical,
                }
            );
        }

        // The step takes the knobs two at a time as one eye, so both knobs of a lens must stay
        // next to each other in the list.
        var step = stage.With(
            new LookStep
            {
                Ticks = false,
                Knobs =
                [
                    Knob(left, (-4.27, LensY), vertical: true),
                    Knob(left, (-LensX, -2.3), vertical: false),
                    Knob(right, (LensX, -2.3), vertical: false),
                    Knob(right, (4.27, LensY), vertical: true),
                ],
                Tracks = tracks,
                Charts = [Unseen(left, "chart", order: 1), Unseen(right, "chart", order: 1)],
                Reference = Unseen(machine, "stars", order: 3),
                Glasses = Unseen(machine, "rims", order: 4),
                Grid = Grid,
                Bodrik = bodrik,
            }
        );
        foreach (var knob in step.Knobs)
            knob.Moved += step.KnobMoved;
        return step;
    }
}
