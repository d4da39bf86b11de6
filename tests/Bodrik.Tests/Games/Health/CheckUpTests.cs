/*
 * Plays the doctor's check-up, first as a whole visit and then one examination at a time. The
 * whole visit is watched through the Stepped event, which notes the ticks on the list as each step
 * appears. The tests of single examinations use SkipTo, which lets the first step come in,
 * switches it off and starts the wanted one. Wrong tries are counted by their sound.
 */
using Bodrik.Games.Health.CheckUp;
using Bodrik.Games.Health.CheckUp.Heart;
using Bodrik.Games.Health.CheckUp.Height;
using Bodrik.Games.Health.CheckUp.Sight;
using Bodrik.Games.Health.CheckUp.Weight;

namespace Bodrik.Tests.Games.Health;

public class CheckUpTests
{
    private const string CheckUp = "DoctorCheckUp";

    [Fact]
    public void A_visit_takes_every_step_once_with_its_ticks_and_lines_and_Zelka_keeps_her_glasses()
    {
        using var run = new Playthrough(CheckUp);
        var checkUp = run.WaitFor<CheckUpController>();
        Dictionary<Step, int> ticksBefore = [];
        run.Stepped += () =>
        {
            // TryAdd keeps the first value, so each step is stored with the ticks that were there
            // when it appeared, not those added while it ran.
            foreach (var step in checkUp.Steps.Where(each => each.Object.IsActive))
                ticksBefore.TryAdd(step, checkUp.CheckList.TicksDrawn);
            if (checkUp.CheckList.Overlay.Alpha > 0.1f)
                Assert.Empty(run.FindAll<Hand>());
        };

        run.Play();

        // The third, fourth and fifth steps all begin with two ticks, so the list gains its next
        // tick only when the last of these three is over.
        Assert.Equal([0, 1, 2, 2, 2, 3, 4, 5], checkUp.Steps.Select(step => ticksBefore[step]));
        string[] lines =
        [
            "height_1",
            "height_2",
            "weight_1",
            "weight_2",
            "weight_3",
            "weight_4",
            "vision_1",
            "vision_2",
        ];
        string[] later = ["vision_3", "vision_4", "vision_5", "heart_1", "heart_2", "pressure", "end"];
        var spoken = lines.Concat(later).Select(line => $"doctor_{line}").ToList();
        // Filtering the sounds to the expected lines keeps their order and repeats, so a line that
        // is missing, doubled or out of turn breaks the match.
        Assert.Equal(spoken, run.Sounds.Where(spoken.Contains));

        var worn = run.Scene.FindAll<ZelkasGlasses>(inactiveToo: true).Select(each => each.Picture.Drawing);
        Assert.NotNull(Assert.Single(worn.Distinct()));
    }

    [Fact]
    public void The_arrow_waits_for_the_chart_and_stays_between_its_bounds_until_it_reaches_the_mark()
    {
        using var run = new Playthrough(CheckUp);
        run.Wait(2);
        var (step, finger) = (run.Find<HeightStep>(), run.Finger);
        var (arrow, start) = (step.Arrow, step.Arrow.Object.Position);
        // No piece starts at the index that equals its id, so none lies in its right order from
        // the beginning.
        Assert.All(step.Pieces.Index(), piece => Assert.NotEqual(piece.Index, piece.Item.Id));

        foreach (var piece in step.Pieces)
        {
            Assert.False(finger.CanReach(arrow));
            finger.Drag(piece, to: step.Gaps[piece.Id]);
        }
        // The swipe goes right and down: the arrow must not leave its column, nor sink below where
        // it started.
        finger.Swipe(arrow, by: (1, -1));
        Assert.Equal(start.X, arrow.Object.Position.X);
        Assert.Equal(start.Y, arrow.Object.Position.Y, 0.02f);

        // Short of the mark, it waits; let go where it covers the mark, it is there.
        var mark = arrow.Mark.Position;
        // This stops 0.2 outside the arrow's reach of the mark. The next swipe of 0.3 brings it
        // 0.1 inside, where letting go must set it on the mark itself.
        finger.Drag(arrow, to: mark - Vec2.Up * (HeightArrow.Reach + 0.2f));
        Assert.False(run.Find<CheckUpController>().IsHandingOver);
        finger.Swipe(arrow, by: Vec2.Up * 0.3f);
        Assert.True(run.Find<CheckUpController>().IsHandingOver);
        Assert.Equal(mark.Y, arrow.Object.Position.Y, 0.001f);
    }

    [Fact]
    public void A_plug_fits_its_own_shape_alone_and_its_mended_wire_ends_at_that_socket()
    {
        using var run = new Playthrough(CheckUp);
        var step = SkipTo<WeightStep>(run);
        run.Finger.Tap(step.Spanner);
        run.Wait(1);

        foreach (var plug in step.Plugs)
        {
            var (rest, mistakes) = (plug.Head.Object.LocalPosition, Mistakes(run));
            var partner = Assert.Single(step.Sockets, each => each.Form == plug.Form);
            run.Finger.Tap(plug);
            run.Finger.Drag(plug, to: step.Sockets.First(each => each != partner).Object.Position);
            // The bare tap and the drop on a wrong socket add two wrong sounds between them, and
            // the plug's head is back at its rest.
            Assert.Equal(
                (false, rest, mistakes + 2),
                (plug.IsConnected, plug.Head.Object.LocalPosition, Mistakes(run))
            );

            run.Finger.Drag(plug, to: partner);
            Assert.True(plug.IsConnected);
            // Full opacity 0.6 to the left of the socket shows that the mended wire is drawn up to
            // this socket.
            Assert.Equal(1, plug.Mended.ColourAt(partner.Object.Position - Vec2.Right * 0.6f).A);
        }
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void The_picture_is_one_of_the_answers_and_sharpens_until_it_is_named_and_the_hand_shows_only_that_one(
        int seed,
        bool muted
    )
    {
        using var run = new Playthrough(CheckUp, new() { Seed = seed, Muted = muted });
        var step = SkipTo<PixelStep>(run);
        var answers = run.FindAll<AnswerCard>();
        // A card belongs to the picture on the screen when its drawing's name plus "-big" is the
        // name shown. The index found is used on the answer cards as well, so both lists must run
        // in the same order.
        var right = step.Answers.ToList().FindIndex(each => step.Screen.Drawing!.Name == $"{each.Drawing!.Name}-big");
        var blocks = step.Pixelation.BlockCount;

        // The next card, wrapping round after the last, is sure to be a wrong one.
        run.Finger.Tap(answers[(right + 1) % answers.Count]);
        run.Wait(0.2f);
        var hand = Assert.Single(run.FindAll<Hand>());
        Assert.Equal(step.Answers[right].Object.Position, hand.Object.Position);
        run.Wait(1.8f);
        Assert.InRange(step.Pixelation.BlockCount - blocks, 4, 15);

        run.Finger.Tap(answers[right]);
        run.Wait(1.1f);
        Assert.Equal(512, step.Pixelation.BlockCount);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Each_line_follows_its_knob_and_stays_once_it_is_on_the_mark(int seed)
    {
        using var run = new Playthrough(CheckUp, new() { Seed = seed });
        var step = SkipTo<LookStep>(run);

        foreach (var knob in step.Knobs)
        {
            run.Finger.Tap(knob);
            Assert.False(knob.IsOnMark);

            var (from, mark) = (knob.Object.Position, step.Reference.Object.LocalPosition);
            // A knob moves along one axis only, so the other part of the mark's offset is dropped:
            // with a mark at (0.5, -0.3), an upright knob has to go (0, -0.3). The swipe goes 0.4
            // further, and the line must stay on the mark all the same.
            var way = knob.Vertical ? mark with { X = 0 } : mark with { Y = 0 };
            run.Finger.Swipe(knob, by: way + way.Normalized * 0.4f);
            Assert.True(knob.IsOnMark);
            Assert.Equal(way, knob.Line.LocalPosition);
            Assert.Equal(0, Vec2.Distance(from + way, knob.Object.Position), 0.001f);
        }
    }

    [Fact]
    public void The_pressures_round_halves_to_even_and_the_pulse_stops_when_they_are_full()
    {
        using var run = new Playthrough(CheckUp);
        var machine = SkipTo<PressureStep>(run).Pump.Monitor;
        (string, string) Shown() => (machine.Upper.Text, machine.Lower.Text);
        int Beats() => run.Sounds.Count(name => name == "doctor_bip");
        Assert.Equal(("40", "30"), Shown());

        machine.ShowPressure(1.25f, 5);
        // A quarter of the way from 40 to 90 is 52.5 and from 30 to 60 is 37.5; rounded to the
        // even neighbour they become 52 and 38.
        Assert.Equal(("52", "38"), Shown());

        machine.ShowPressure(5.9f, 5);
        run.Wait(3);
        // 5.9 of 5 shows no more than the full values, and only one beep has sounded after three
        // seconds.
        Assert.Equal((("90", "60"), 1), (Shown(), Beats()));
    }

    private static int Mistakes(Playthrough run) => run.Sounds.Count(name => name == "common_wrong");

    /// <summary>Starts one examination in place of the first, and waits until it is in.</summary>
    private static T SkipTo<T>(Playthrough run)
        where T : Step
    {
        // Waiting for the handover to begin and then to end makes sure that the first step is
        // fully in before it is switched off; otherwise the visit could still be bringing it in
        // beside the chosen one.
        var checkUp = run.WaitFor<CheckUpController>(each => each.IsHandingOver);
        run.WaitUntil(() => !checkUp.IsHandingOver);
        checkUp.Steps[0].Object.Active = false;
        var step = checkUp.Steps.OfType<T>().Single();
        checkUp.Run(step.StartStep());
        run.Wait(1.5f);
        return step;
    }
}
