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
                if (Vec2.Distance(InView.Nearest(tool.Object, free), free) > 1e-3f)
                    continue;
                var (nearest, furthest, below) = seen.GetValueOrDefault(tool.Object.Name, (float.MaxValue, 0, false));
                seen[tool.Object.Name] = (
                    MathF.Min(nearest, head.Length),
                    MathF.Max(furthest, head.Length),
                    below || head.Y < 0
                );
            }
        };

        run.Play();

        Assert.Equal(["brush", "eyelight", "polisher", "stethoscope", "tweezers"], seen.Keys.Order());
        // Clear of the fingertip, which would hide it, and never out at the end of the tool; a tool rubbed on a nail at
        // the ends of its bristles, beyond its head, so that the head lies beside the nail.
        Assert.All(
            seen,
            tool =>
            {
                var (least, most) = tool.Key is "brush" or "polisher" ? (0.7f, 0.85f) : (0.3f, 0.6f);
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
        var eyes = run.Scene.FindAll<EyesStep>(inactiveToo: true).Single();
        new HandFollower().Follow(run, () => eyes.Chart.Panel.IsActive);
        ChartKnob[] knobs = [eyes.Chart.Across, eyes.Chart.Upright];

        Assert.Equal([knobs[0], knobs[1], knobs[0]], KnobsTaken(run, knobs, seconds: 16).Take(3));

        run.Finger.Drag(knobs[0], to: knobs[0].Slots[knobs[0].MarkSlot]);
        Assert.Equal([knobs[1]], KnobsTaken(run, knobs, seconds: 8).Distinct());
    }

    [Fact]
    public void A_thorn_let_go_short_of_the_tray_stays_in_the_tweezers_and_the_hand_takes_them_from_there_to_the_tray()
    {
        using var run = new Playthrough("DoctorClinic");
        var thorns = run.WaitFor<ThornsStep>();
        var tweezers = thorns.Tool!;
        run.WaitUntil(() => tweezers.Object.IsActive && !tweezers.IsComing);
        var thorn = thorns.Thorns[0];

        run.Finger.Press(tweezers.Tool.TakenAt);
        run.Finger.Bring(tweezers.Tool.Tip, thorn.Object.Position);
        run.Finger.MoveBy((1, 1));
        run.Finger.Release();
        run.Wait(0.5f);

        Assert.NotNull(thorns.Held);
        Assert.Contains("common_wrong", run.Sounds);

        // The hand presses where the tweezers are taken, and they go with it to the tray.
        run.WaitUntil(() => Pressing(run) is not null);
        Assert.True(Vec2.Distance(Pressing(run)!.Object.Position, tweezers.Tool.TakenAt) < 0.05f);
        var tray = thorns.TrayArea.Object.Get<Collider>()!;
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
        var brushing = run.Scene.FindAll<NailsStep>(inactiveToo: true).Single(step => step.Care == NailCare.Brushing);
        var brush = brushing.Tool!;
        var child = new HandFollower();
        child.Follow(run, () => brushing.IsRunning && brush.Object.IsActive && !brush.IsComing);
        var (thumb, home) = (brushing.Nails[0], brush.Object.Position);

        // The bristles' ends go over the thumb's nail, and the brush's head lies beside it, clear of it.
        var nearest = float.MaxValue;
        run.WaitUntil(() =>
        {
            if (Pressing(run) is not null)
                nearest = MathF.Min(nearest, Vec2.Distance(brush.Tool.Tip.Object.Position, thumb.Object.Position));
            return nearest < 0.05f;
        });
        Assert.True(Vec2.Distance(brush.Object.Position, thumb.Object.Position) > 0.6f);
        run.WaitUntil(() => Pressing(run) is null);
        Assert.Equal(home, brush.Object.Position);

        child.Follow(run, () => brushing.IsDone);
        Assert.All(
            brushing.Nails,
            nail =>
            {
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
        var letGoAt = onHisFace ? run.Find("Eyes").Position - (0, 0.4) : new Vec2(view.Centre.X, view.Min.Y + 0.3f);

        run.Finger.Press(tool.Tool.TakenAt);
        run.Finger.MoveTo(letGoAt);
        run.Finger.Release();
        run.Wait(1);

        Assert.Contains("common_wrong", run.Sounds);
        Assert.True(Vec2.Distance(home, tool.Object.Position) < 0.01f, $"left at {tool.Object.Position}");
        Assert.True(step.IsRunning);
    }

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
            if (pressed && !pressing)
                taken.Add(knobs.MinBy(knob => Vec2.Distance(knob.Object.Position, hand!.Object.Position))!);
            pressing = pressed;
        }
        return taken;
    }
}
