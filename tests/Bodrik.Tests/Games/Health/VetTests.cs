/*
 * Plays the "Vet" scene and checks what shows and sounds while it runs. The tests that must see
 * each moment subscribe to Stepped before they call Play, gather what they see in a local
 * collection and judge it once Play has returned. The others drive the run themselves, with waits,
 * with the tools or with the finger. Each test makes and disposes a run of its own, so nothing
 * carries over from one to the next.
 */
using Bodrik.Games.Health.Vet;

namespace Bodrik.Tests.Games.Health;

/// <summary>What the vet's rows of step buttons show as the player works through the bath and the paw.</summary>
public class VetTests
{
    [Fact]
    public void Each_row_lights_the_step_that_runs_ticks_those_done_and_offers_the_next()
    {
        using var run = new Playthrough("Vet");
        var rows = new List<string>();
        run.Stepped += () =>
        {
            foreach (var step in run.FindAll<ButtonRowStep>())
            {
                // One letter a button, in the order of the parts: "DUWWW" is a first step done, a
                // second running and three still waiting.
                var row = string.Concat(step.Parts.Select(part => Letter(part.Button)));
                // A row is noted only when first seen, so the list keeps the order of appearance
                // however many frames a row stays up. The bath's rows have five letters and the
                // paw's three, which keeps the two apart in one list.
                if (!rows.Contains(row))
                    rows.Add(row);
            }
        };

        run.Play();

        // Rows with nothing but waiting steps are dropped, so the test does not depend on whether
        // a frame fell before the first step was offered.
        Assert.Equal(
            [
                "RWWWW",
                "UWWWW",
                "DRWWW",
                "DUWWW",
                "DDRWW",
                "DDUWW",
                "DDDRW",
                "DDDUW",
                "DDDDR",
                "DDDDU",
                "DDDDD",
                "RWW",
                "UWW",
                "DRW",
                "DUW",
                "DDR",
                "DDU",
                "DDD",
            ],
            rows.Where(row => row != "WWWWW" && row != "WWW")
        );
    }

    [Fact]
    public void Every_flea_that_the_comb_finds_spins_as_it_drops_off()
    {
        using var run = new Playthrough("Vet");
        var turned = new Dictionary<FinderTarget, (float Last, float Sum)>();
        run.Stepped += () =>
        {
            foreach (var flea in run.FindAll<FinderTarget>().Where(flea => flea.IsFound))
            {
                var now = flea.Object.Rotation;
                // A flea met for the first time takes its present angle as the last one and so
                // adds nothing. Adding up the change of each step tells a full turn from none,
                // which the first and last angles alone could not.
                var (last, sum) = turned.GetValueOrDefault(flea, (now, 0));
                turned[flea] = (now, sum + MathF.Abs(Scalar.AngleBetween(last, now)));
            }
        };

        run.Play();

        // The count comes first because Assert.All would pass on no fleas.
        Assert.Equal(5, turned.Count);
        // It is gone before its turn of a second is over, three quarters round.
        Assert.All(turned.Values, spin => Assert.InRange(spin.Sum, 250, 370));
    }

    [Fact]
    public void A_tool_used_again_and_again_keeps_one_sound_source()
    {
        using var run = new Playthrough("Vet");
        run.Wait(1);
        var tools = run.Scene.FindAll<ToolAudioPlayer>(inactiveToo: true);
        int Sources() => run.Scene.FindAll<SoundSource>(inactiveToo: true).Count;
        // Taken before the first use, so that sources already in the scene are not charged to the
        // tools.
        var before = Sources();

        for (var use = 0; use < 40; use++)
        {
            foreach (var tool in tools)
            {
                tool.Play();
                tool.PlayOnce();
            }
            run.Wait(0.2f);
            foreach (var tool in tools)
                tool.Stop();
        }

        // At least one new source shows that the tools were heard; one a tool is the most allowed,
        // where a new source for each use would make forty a tool.
        Assert.InRange(Sources() - before, 1, tools.Count);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_finger_that_follows_the_hand_brings_the_tweezers_tips_onto_a_thorn_and_then_over_the_dish(
        int width,
        int height
    )
    {
        using var run = new Playthrough("Vet", new() { Size = (width, height) });
        var tweezers = run.WaitFor<DragAndPick>(tweezers => tweezers.Object.IsActive);
        // The places are noted before anything moves, since a thorn that is picked hangs from the
        // tweezers and travels with them.
        var thorns = run.FindAll<PickTarget>().ToDictionary(thorn => thorn, thorn => thorn.Object.Position);
        var tips = tweezers.PickingPoint;

        DoWhatTheHandShows(run);
        var taken = Assert.Single(thorns.Keys, thorn => thorn.Object.Parent == tweezers.Object);
        Assert.InRange(Vec2.Distance(tips.Position, thorns[taken]), 0, 0.3f);

        DoWhatTheHandShows(run);
        Assert.True(taken.IsDropped);
        Assert.InRange(Vec2.Distance(tips.Position, run.Find("Dish").Position), 0, 0.3f);
    }

    // Watches the hand press, travel and lift in a pass that it began once the finger was up, as a child who looks
    // before she goes, and then does the same with the finger.
    private static void DoWhatTheHandShows(Playthrough run)
    {
        var hand = run.WaitFor<Hand>(hand => hand.IsShown);
        var under = hand.Rig.Current();
        // The state playing now may be half over, so this waits for a different one that is not
        // the drag, and only then for the drag, which is thus followed from its start.
        run.WaitUntil(() => hand.Rig.Current() is { Name: not "drag" } next && next != under);
        run.WaitUntil(() => hand.Rig.Current() is { Name: "drag" });
        var press = hand.Rig.Current();
        var (from, to) = (hand.Object.Position, hand.Object.Position);
        // The last place seen before the hand hides or changes state is where the finger will let
        // go.
        while (hand.IsShown && hand.Rig.Current() == press)
        {
            to = hand.Object.Position;
            run.Step();
        }
        run.Finger.Press(from);
        run.Finger.MoveTo(to);
        run.Finger.Release();
    }

    private static char Letter(StepButton button) =>
        button.State switch
        {
            StepButtonState.Ready => 'R',
            StepButtonState.Running => 'U',
            StepButtonState.Done => 'D',
            _ => 'W',
        };
}
