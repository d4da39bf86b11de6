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
        // Clear of the fingertip, which would hide it, and never out at the end of the tool.
        Assert.All(seen, tool => Assert.InRange(tool.Value.Nearest, 0.3f, 0.6f));
        Assert.All(seen, tool => Assert.InRange(tool.Value.Furthest, 0.3f, 0.6f));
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
    public void A_thorn_let_go_short_of_the_tray_stays_in_the_tweezers_and_the_try_is_shown_refused()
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
    }

    [Fact]
    public void Nothing_of_the_nails_stays_in_front_of_Grandpa_once_they_are_done()
    {
        using var run = new Playthrough("DoctorClinic");

        run.Play();

        Assert.False(run.Find("Held-out hand").Active);
        Assert.All(run.Scene.FindAll<Nail>(inactiveToo: true), nail => Assert.False(nail.Object.Active));
    }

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
