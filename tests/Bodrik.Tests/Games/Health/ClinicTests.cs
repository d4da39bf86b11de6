/*
 * Plays Grandpa's visit to the clinic with the finger and with the hint's hand. Most tests call
 * ReachTask or a HandFollower first, which does all earlier tasks by copying the hand and stops
 * when the wanted step's tool lies ready. From there a test either drives the tool itself,
 * pressing at TakenAt and bringing the Tip to a target, or leaves the screen untouched and watches
 * the hand through Pressing and KnobsTaken. Refusals are told by the wrong sound and by where the
 * tool ends up.
 */
using Bodrik.Games.Health;
using Bodrik.Games.Health.Clinic;

namespace Bodrik.Tests.Games.Health;

/// <summary>Grandpa's tools as a child meets them: where they work in the hand, where they lie, and the eye chart's hand.</summary>
public class ClinicTests
{
    public static TheoryData<int, int> Shapes => new() { { 1280, 720 }, { 1024, 768 } };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_tool_works_at_its_head_just_above_the_fingertip_however_it_is_turned(int width, int height)
    {
        using var run = new Playthrough("DoctorClinic", new() { Size = (width, height) });
        // For each tool by name: the least and greatest distance from finger to tip seen while it
        // was carried, and whether the tip was ever below the finger.
        Dictionary<string, (float Nearest, float Furthest, bool Below)> seen = [];
        HashSet<ClinicTool> held = [];
        run.Stepped += () =>
        {
            // From the frame after the press, when the finger first carries it.
            var holding = run.FindAll<ClinicTool>(tool => tool.Tool.IsHeld);
            var carried = holding.Where(held.Contains).ToList();
            held = [.. holding];
            foreach (var tool in carried)
            {
                var finger = run.Game.Pointer.WorldFor(tool.Object);
                var head = tool.Tool.Tip.Object.Position - finger;
                // Against the screen's edge, the tool goes no further than the edge.
                var free =
                    tool.Object.Position + (finger + (tool.Tool.TipFromFinger ?? head) - tool.Tool.Tip.Object.Position);
                // When the place the tool would take differs from the nearest place in view, the
                // edge is holding it back, and the distance to the finger says nothing about the
                // grip.
                if (Vec2.Distance(InView.Nearest(tool.Object, free), free) > 1e-3f)
                    continue;
                // A tool seen for the first time starts from the largest float and zero, so its
                // first distance becomes both the nearest and the furthest.
                var (nearest, furthest, below) = seen.GetValueOrDefault(tool.Object.Name, (float.MaxValue, 0, false));
                seen[tool.Object.Name] = (
                    MathF.Min(nearest, head.Length),
                    MathF.Max(furthest, head.Length),
                    below || head.Y < 0
                );
            }
        };

        run.Play();

        // The names are checked first, because a tool that was never carried would otherwise slip
        // through the range checks below unnoticed.
        Assert.Equal(["brush", "eyelight", "polisher", "stethoscope", "tweezers"], seen.Keys.Order());
        // Clear of the fingertip, which would hide it, and never out at the end of the tool; a tool rubbed on a nail at
        // the ends of its bristles, beyond its head, so that the head lies beside the nail, and the light where its beam
        // falls.
        Assert.All(
            seen,
            tool =>
            {
                var (least, most) = tool.Key is "brush" or "polisher" or "eyelight" ? (0.7f, 0.85f) : (0.3f, 0.6f);
                Assert.InRange(tool.Value.Nearest, least, most);
                Assert.InRange(tool.Value.Furthest, least, most);
            }
        );
        Assert.All(seen, tool => Assert.False(tool.Value.Below, tool.Key));
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_eye_chart_s_hand_takes_each_knob_off_the_mark_to_it_in_turn(int width, int height)
    {
        using var run = new Playthrough("DoctorClinic", new() { Size = (width, height) });
        // Steps that have not had their turn are inactive, so the search has to include those.
        var eyes = run.Scene.FindAll<EyesStep>(inactiveToo: true).Single();
        new HandFollower().Follow(run, () => eyes.Chart.Panel.IsActive);
        ChartKnob[] knobs = [eyes.Chart.Across, eyes.Chart.Upright];

        // With nothing touched, the hand goes to the first knob, the second and back to the first;
        // 16 seconds leave time for three gestures.
        Assert.Equal([knobs[0], knobs[1], knobs[0]], KnobsTaken(run, knobs, seconds: 16).Take(3));

        // Once the first knob stands in the slot of its mark, only the other is left to show,
        // however often the hand repeats itself.
        run.Finger.Drag(knobs[0], to: knobs[0].Slots[knobs[0].MarkSlot]);
        Assert.Equal([knobs[1]], KnobsTaken(run, knobs, seconds: 8).Distinct());
    }

    [Fact]
    public void A_thorn_let_go_short_of_the_tray_stays_in_the_tweezers_and_the_hand_takes_them_from_there_to_the_tray()
    {
        using var run = new Playthrough("DoctorClinic");
        var thorns = run.WaitFor<ThornsStep>();
        var tweezers = thorns.Tool!;
        // The tweezers become active before they have arrived, so both have to be waited for
        // before they can be taken at their place.
        run.WaitUntil(() => tweezers.Object.IsActive && !tweezers.IsComing);
        var thorn = thorns.Thorns[0];

        run.Finger.Press(tweezers.Tool.TakenAt);
        run.Finger.Bring(tweezers.Tool.Tip, thorn.Object.Position);
        // The thorn is carried one unit right and up, off its spot but not as far as the tray, and
        // let go there.
        run.Finger.MoveBy((1, 1));
        run.Finger.Release();
        run.Wait(0.5f);

        Assert.NotNull(thorns.Held);
        Assert.Contains("common_wrong", run.Sounds);

        // The hand presses where the tweezers are taken, and they go with it to the tray.
        run.WaitUntil(() => Pressing(run) is not null);
        Assert.True(Vec2.Distance(Pressing(run)!.Object.Position, tweezers.Tool.TakenAt) < 0.05f);
        var tray = thorns.TrayArea.Object.Get<Collider>()!;
        // It is the tip that has to enter the tray, as the thorn hangs there and not at the
        // tweezers' own position.
        run.WaitUntil(() => tray.Contains(tweezers.Tool.Tip.Object.Position));
    }

    [Fact]
    public void Nothing_of_the_nails_stays_in_front_of_Grandpa_once_they_are_done()
    {
        using var run = new Playthrough("DoctorClinic");

        run.Play();

        Assert.False(run.Find("Held-out hand").Active);
        Assert.All(run.Scene.FindAll<Nail>(inactiveToo: true), nail => Assert.False(nail.Object.Active));
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_nails_hand_rubs_the_brush_itself_on_the_nail_left_and_a_brushed_nail_looks_clean(
        int width,
        int height
    )
    {
        using var run = new Playthrough("DoctorClinic", new() { Size = (width, height) });
        // The brushing and the polishing are steps of the same type, told apart by their Care.
        var brushing = run.Scene.FindAll<NailsStep>(inactiveToo: true).Single(step => step.Care == NailCare.Brushing);
        var brush = brushing.Tool!;
        var child = new HandFollower();
        child.Follow(run, () => brushing.IsRunning && brush.Object.IsActive && !brush.IsComing);
        var (thumb, home) = (brushing.Nails[0], brush.Object.Position);

        // The bristles' ends go over the thumb's nail, and the brush's head lies beside it, clear of it.
        var nearest = float.MaxValue;
        run.WaitUntil(() =>
        {
            // Only frames in which the hand presses count, so the brush lying at rest or on its
            // way back cannot satisfy the wait.
            if (Pressing(run) is not null)
                nearest = MathF.Min(nearest, Vec2.Distance(brush.Tool.Tip.Object.Position, thumb.Object.Position));
            return nearest < 0.05f;
        });
        Assert.True(Vec2.Distance(brush.Object.Position, thumb.Object.Position) > 0.6f);
        run.WaitUntil(() => Pressing(run) is null);
        // Between two passes the hint leaves the brush exactly where it took it from.
        Assert.Equal(home, brush.Object.Position);

        child.Follow(run, () => brushing.IsDone);
        Assert.All(
            brushing.Nails,
            nail =>
            {
                // The tint's alpha tells how much is still drawn over the nail: the dirt has to be
                // gone, while the dullness keeps between 0.05 and 0.3.
                Assert.Equal(0, nail.Hand.SlotTint(nail.Dirt[0]).A, 0.01f);
                // Still a little dull, for the polisher.
                Assert.InRange(nail.Hand.SlotTint(nail.Dullness[0]).A, 0.05f, 0.3f);
            }
        );
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_eye_light_s_hand_carries_the_light_until_its_head_is_on_his_eyes(int width, int height)
    {
        using var run = new Playthrough("DoctorClinic", new() { Size = (width, height) });
        var eyes = run.Scene.FindAll<EyesStep>(inactiveToo: true).Single();
        var light = eyes.Tool!;
        new HandFollower().Follow(run, () => eyes.IsRunning && light.Object.IsActive && !light.IsComing);

        Vec2? lastHeld = null;
        // The tip's position is overwritten in every pressing frame, so when the hand lifts it
        // holds the last place before letting go. Until the first press it is null, which keeps
        // the wait from ending too early.
        run.WaitUntil(() =>
        {
            var pressing = Pressing(run) is not null;
            if (pressing)
                lastHeld = light.Tool.Tip.Object.Position;
            return lastHeld is not null && !pressing;
        });

        Assert.True(Vec2.Distance(eyes.Eyes.Object.Position, lastHeld!.Value) < 0.1f, $"{lastHeld} is not on his eyes");
    }

    // Below his eyes, on his face, or at the bottom of the screen, where the floor is.
    public static TheoryData<string, bool> WrongDrops => new() { { "Thorns", true }, { "Heart", false } };

    [Theory]
    [MemberData(nameof(WrongDrops))]
    public void A_tool_let_go_where_it_does_nothing_is_refused_and_goes_back(string task, bool onHisFace)
    {
        using var run = new Playthrough("DoctorClinic");
        var step = run.Scene.FindAll<ClinicStep>(inactiveToo: true).Single(step => step.Object.Name == task);
        var tool = step.Tool!;
        new HandFollower().Follow(run, () => step.IsRunning && tool.Object.IsActive && !tool.IsComing);
        var home = tool.Object.Position;
        var view = Camera.Showing(tool.Object).View;
        // The drop is either 0.4 below the eyes or 0.3 above the bottom of the view in which the
        // tool is drawn, which depends on the screen's shape.
        var letGoAt = onHisFace ? run.Find("Eyes").Position - (0, 0.4) : new Vec2(view.Centre.X, view.Min.Y + 0.3f);

        run.Finger.Press(tool.Tool.TakenAt);
        run.Finger.MoveTo(letGoAt);
        run.Finger.Release();
        run.Wait(1);

        Assert.Contains("common_wrong", run.Sounds);
        // A second after the refusal the tool must be back at its place, and the step must still
        // be open for another try.
        Assert.True(Vec2.Distance(home, tool.Object.Position) < 0.01f, $"left at {tool.Object.Position}");
        Assert.True(step.IsRunning);
    }

    /// <summary>
    /// The third screen for the heart, 1300 by 820, is about 1.59 times as wide as high, between
    /// 4:3 and 16:9.
    /// </summary>
    public static TheoryData<string, int, int> ToolTasks =>
        new()
        {
            { "Thorns", 1280, 720 },
            { "Heart", 1280, 720 },
            { "Heart", 1024, 768 },
            { "Heart", 1300, 820 },
            { "Breath", 1280, 720 },
            { "Eyes", 1024, 768 },
            { "Brush", 1280, 720 },
            { "Polish", 1024, 768 },
        };

    [Theory]
    [MemberData(nameof(ToolTasks))]
    public void A_finger_that_comes_down_where_the_tool_rests_takes_it_while_the_hand_has_carried_it_off(
        string task,
        int width,
        int height
    )
    {
        using var run = new Playthrough("DoctorClinic", new() { Size = (width, height) });
        var (step, tool) = ReachTask(run, task);
        // Both are read while the tool lies at rest, so the press below goes to its resting place
        // and not to where the hint has carried it by then.
        var (home, takenAt) = (tool.Object.Position, tool.Tool.TakenAt);
        // Wherever the hint has it, in the first pass and in a later one.
        run.WaitUntil(() => Vec2.Distance(tool.Object.Position, home) > 1, what: "the hand carrying the tool off");

        run.Finger.Press(takenAt);
        run.Wait(0.2f);

        // The press has to take the tool although its drawing is more than a unit away, and the
        // hand has to give way to the finger at once.
        Assert.True(tool.Tool.IsHeld, $"{task}: the press at its rest missed it");
        Assert.Null(run.FindAll<Hand>().FirstOrDefault(hand => hand.IsShown));
        run.Finger.Release();
        Assert.True(step.IsRunning);
    }

    [Fact]
    public void The_hand_stays_away_while_a_tool_is_held_and_comes_back_a_while_after_it_is_let_go_or_at_once_after_a_wrong_try()
    {
        using var run = new Playthrough("DoctorClinic");
        var (step, brush) = ReachTask(run, "Brush");
        var nail = ((NailsStep)step).Nails[2];
        bool HandShown() => run.FindAll<Hand>().Any(hand => hand.IsShown);

        run.Finger.Press(brush.Tool.TakenAt);
        run.Finger.Bring(brush.Tool.Tip, nail.Object.Position);
        var shownWhileHeld = false;
        // The brush is held still on the nail for eight seconds. Gathering with |= catches the
        // hand even if it shows for a single frame.
        for (var frames = 0; frames < 8 * Clock.StepsPerSecond; frames++)
        {
            run.Step();
            shownWhileHeld |= HandShown();
        }
        run.Finger.Release();
        Assert.False(shownWhileHeld);

        // Some of the work done: no wrong try, and the hand waits a while before it shows the rest.
        run.Wait(4);
        // Nothing after four seconds and the hand within two more puts its return between four and
        // six seconds after the release.
        Assert.False(HandShown());
        run.WaitUntil(HandShown, within: 2);

        // Let go on the floor: refused, and shown again as soon as the brush is back.
        run.Finger.Press(brush.Tool.TakenAt);
        run.Finger.MoveBy((0, -1.5));
        run.Finger.Release();
        // After a refusal the limit is 1.5 seconds, well under the four that had to pass without
        // the hand after useful work.
        run.WaitUntil(HandShown, within: 1.5f);
        Assert.Contains("common_wrong", run.Sounds);
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_hand_sets_the_stethoscope_on_each_spot_which_takes_it_anywhere_on_its_drawing(int width, int height)
    {
        using var run = new Playthrough("DoctorClinic", new() { Size = (width, height) });
        var (step, stethoscope) = ReachTask(run, "Breath");
        var breath = (BreathStep)step;

        for (var spot = 0; spot < breath.Spots; spot++)
        {
            // There may be no current spot between two listens, so the wait asks for a spot and a
            // pressing hand together.
            run.WaitUntil(() => breath.CurrentSpot is not null && Pressing(run) is not null);
            var at = breath.CurrentSpot!;
            // The ring, as the hand is about to let go.
            Vec2 ring = default;
            // The ring's place is stored in each pressing frame, and the wait ends at the first
            // frame without a press, which leaves the place where the hand let go.
            run.WaitUntil(() =>
            {
                if (Pressing(run) is null)
                    return true;
                ring = stethoscope.Tool.Tip.Object.Position;
                return false;
            });
            Assert.True(Vec2.Distance(ring, at.Position) < 0.02f, $"the hand let go at {ring}, off {at.Position}");

            // A child's aim: the ring towards the edge of the drawn spot.
            var edge = at.Find<Sprite>()!.Bounds.Width / 2;
            Assert.True(edge > 0.3f, $"a spot {edge} across");
            run.Finger.Press(stethoscope.Tool.TakenAt);
            // Four fifths of the way from the centre to the edge: on a spot 0.8 across, the ring
            // is set down 0.32 beside the middle and must still count.
            run.Finger.Bring(stethoscope.Tool.Tip, at.Position + (edge * 0.8f, 0));
            run.Wait(0.2f);
            run.Finger.Release();
            // A spot that has been listened to is switched off; the loop then waits for the next.
            Assert.False(at.IsActive);
        }
    }

    [Fact]
    public void A_sweep_across_the_nails_works_every_nail_it_passes_and_the_hand_shows_the_sweep()
    {
        using var run = new Playthrough("DoctorClinic");
        var (step, brush) = ReachTask(run, "Brush");
        var nails = ((NailsStep)step).Nails;

        // The hand's brush passes over every nail in one go.
        HashSet<Nail> passed = [];
        // Nails are gathered over the frames in which the hand presses, and the wait ends when the
        // brush's tip has been inside the area of each one.
        run.WaitUntil(() =>
        {
            if (Pressing(run) is not null)
                passed.UnionWith(nails.Where(nail => nail.Target.Area.Contains(brush.Tool.Tip.Object.Position)));
            return passed.Count == nails.Count;
        });

        run.Finger.Press(brush.Tool.TakenAt);
        // Even sweeps run forward and odd ones backward, so each begins at the nail where the last
        // one ended. After at most three, every nail has to be at 0.4 or more, which shows that
        // passing over a nail is enough to work it.
        for (var sweep = 0; sweep < 3 && !step.IsDone; sweep++)
            foreach (var nail in sweep % 2 == 0 ? nails : nails.Reverse())
                run.Finger.Bring(brush.Tool.Tip, nail.Object.Position);
        var halfway = nails.Select(nail => nail.Target.Progress).ToList();
        Assert.All(halfway, progress => Assert.InRange(progress, 0.4f, 1));
        // At most four further sweeps, without lifting the finger, have to finish the step.
        for (var sweep = 0; sweep < 4 && !step.IsDone; sweep++)
            foreach (var nail in sweep % 2 == 0 ? nails : nails.Reverse())
                run.Finger.Bring(brush.Tool.Tip, nail.Object.Position);
        run.Finger.Release();

        Assert.True(step.IsDone);
    }

    [Fact]
    public void The_tweezers_go_back_to_their_place_once_a_thorn_is_let_go_in_the_tray()
    {
        using var run = new Playthrough("DoctorClinic");
        var (step, tweezers) = ReachTask(run, "Thorns");
        var thorns = (ThornsStep)step;
        var home = tweezers.Object.Position;

        run.Finger.Press(tweezers.Tool.TakenAt);
        run.Finger.Bring(tweezers.Tool.Tip, thorns.Thorns[0].Object.Position);
        // The tray appears and grows once a thorn is taken; waiting for nearly full size keeps the
        // drop from coming before it is there.
        run.WaitUntil(() => thorns.Tray.Object.IsActive && thorns.Tray.Object.LocalScale.X > 0.99f);
        run.Finger.Bring(tweezers.Tool.Tip, thorns.TrayArea.Object.Position);
        run.Finger.Release();
        run.Wait(1);

        // An empty grip without the wrong sound means that the tray took the thorn; dropped short
        // of it, the thorn would still be held.
        Assert.Null(thorns.Held);
        Assert.DoesNotContain("common_wrong", run.Sounds);
        Assert.True(Vec2.Distance(home, tweezers.Object.Position) < 0.01f, $"left at {tweezers.Object.Position}");
    }

    [Fact]
    public void The_eye_light_shines_its_beam_on_his_eyes_and_he_squints_in_it_until_it_moves_away()
    {
        using var run = new Playthrough("DoctorClinic");
        var (step, light) = ReachTask(run, "Eyes");
        var eyes = (EyesStep)step;

        run.Finger.Press(light.Tool.TakenAt);
        run.Finger.Bring(light.Tool.Tip, eyes.Eyes.Object.Position);
        run.Wait(0.2f);
        Assert.True(eyes.Beam.IsActive);
        Assert.Equal("clinic_light", run.Scene.FindAll<ClinicController>().Single().Patient.Current()?.Name);

        // Two units down takes the light off his eyes while it is still held, so beam and squint
        // must end by the move alone and not by letting go.
        run.Finger.MoveBy((0, -2));
        Assert.False(eyes.Beam.IsActive);
        Assert.Equal("clinic_idle", run.Scene.FindAll<ClinicController>().Single().Patient.Current()?.Name);
        run.Finger.Release();
    }

    // Plays by the hand up to a task, and waits for its tool to lie at its place.
    private static (ClinicStep Step, ClinicTool Tool) ReachTask(Playthrough run, string task)
    {
        var step = run.Scene.FindAll<ClinicStep>(inactiveToo: true).Single(step => step.Object.Name == task);
        var tool = step.Tool!;
        new HandFollower().Follow(run, () => step.IsRunning && tool.Object.IsActive && !tool.IsComing);
        // The hint may already have begun a pass and carried the tool off. Waiting until nobody
        // holds it lets callers read its position and TakenAt as those of its resting place.
        run.WaitUntil(() => Pressing(run) is null && !tool.Tool.IsHeld);
        return (step, tool);
    }

    /// <summary>
    /// The hand plays "drag" while it presses, so the result is null both when no hand is shown and
    /// when the one shown has lifted or is tapping.
    /// </summary>
    private static Hand? Pressing(Playthrough run) =>
        run.FindAll<Hand>().FirstOrDefault(hand => hand.IsShown && hand.Rig.Current()?.Name == "drag");

    // The knobs that the hand presses on, in order, over some seconds untouched.
    private static List<ChartKnob> KnobsTaken(Playthrough run, ChartKnob[] knobs, float seconds)
    {
        List<ChartKnob> taken = [];
        var pressing = false;
        for (var frames = 0; frames < seconds * Clock.StepsPerSecond; frames++)
        {
            run.Step();
            var hand = run.FindAll<Hand>().FirstOrDefault(hand => hand.IsShown);
            var pressed = hand?.Rig.Current()?.Name == "drag";
            // A knob is noted only in the frame where the press begins, so one long drag counts
            // once. The hand is then still at the knob it takes, which makes the nearest knob the
            // right one.
            if (pressed && !pressing)
                taken.Add(knobs.MinBy(knob => Vec2.Distance(knob.Object.Position, hand!.Object.Position))!);
            pressing = pressed;
        }
        return taken;
    }
}
