/*
 * Plays the dentist game through a `Playthrough` and checks what is on show and how tools, hand
 * and finger behave on the way. Each test opens its own run named "Dentist", disposed at its end,
 * so no state passes between tests. Some tests hook `Stepped` before calling `Play`, gather
 * readings at each step, and assert on the gathered values once play is over. Others wait for a
 * given treatment step and drive `run.Finger` themselves, asserting between moves. `WorkedBy` and
 * `ToTheToolPanel` serve the tests that need a step's targets or a start at the tool panel.
 */
using Bodrik.Games.Health.Dentist;

namespace Bodrik.Tests.Games.Health;

public class DentistTests
{
    [Fact]
    public void Dirt_fades_from_how_it_showed_and_shows_until_the_very_rub_that_counts_it_gone()
    {
        using var run = new Playthrough("Dentist");
        // Keyed by sprite: the alpha at first sight, the lowest and highest alpha while not yet
        // cleaned, and whether it was ever seen as cleaned.
        var seen = new Dictionary<Sprite, (float Full, float Least, float Most, bool Counted)>();
        void Watch(Sprite dirt, bool cleaned)
        {
            var alpha = dirt.Alpha;
            // On first sight the present alpha stands for all three readings, so `full` is fixed
            // then and later steps compare against it.
            var (full, least, most, counted) = seen.GetValueOrDefault(dirt, (alpha, alpha, alpha, false));
            // Readings stop once the dirt counts as cleaned. An alpha taken after that would pull
            // `least` down and hide whether the dirt still showed up to the last rub.
            if (!cleaned)
                (least, most) = (MathF.Min(least, alpha), MathF.Max(most, alpha));
            seen[dirt] = (full, least, most, counted || cleaned);
        }
        run.Stepped += () =>
        {
            foreach (var tooth in run.FindAll<Tooth>())
                Watch(tooth.Dirt, tooth.Cleaned);
            // Pieces that are not `Ready` are left out, so that the alpha they have before then is
            // not taken as their full one.
            foreach (var piece in run.FindAll<CariesPiece>().Where(piece => piece.Ready))
                Watch(piece.Spot, piece.Cleaned);
        };

        run.Play();

        // `Assert.All` passes on an empty collection, so this makes sure that some dirt was
        // watched at all.
        Assert.NotEmpty(seen);
        Assert.All(
            seen.Values,
            dirt =>
            {
                Assert.True(dirt.Counted);
                Assert.Equal(dirt.Full, dirt.Most, 0.001f);
                // Dirt may fade only in step with the rubbing. Were `CleanAt` 0.8, dirt that began
                // at alpha 1 could be seen as low as 0.2, or 0.18 with the slack, but no fainter
                // before it counted as cleaned.
                Assert.InRange(dirt.Least, dirt.Full * (1 - Controller.CleanAt) - 0.02f, dirt.Full);
            }
        );
    }

    [Fact]
    public void A_cured_hole_leaves_the_tooth_whole_with_no_dot_to_be_seen()
    {
        using var run = new Playthrough("Dentist");
        // Summed over steps, not dots: one dot left active for three steps on a cured hole adds 3.
        // A single bad step is enough to make the final count differ from zero.
        var shownOnCured = 0;
        run.Stepped += () =>
            shownOnCured += run.FindAll<Hole>()
                .Where(hole => hole.Cured)
                .Sum(hole => hole.PasteDots.Count(dot => dot.Object.IsActive));

        run.Play();

        // Gives the zero below its meaning, since holes that were never cured would add nothing to
        // the count either.
        Assert.All(run.FindAll<Hole>(), hole => Assert.True(hole.Cured));
        Assert.Equal(0, shownOnCured);
    }

    [Fact]
    public void The_green_paste_shows_over_each_filled_hole_as_the_light_comes_to_cure_it()
    {
        using var run = new Playthrough("Dentist");
        var game = run.WaitFor<Controller>();
        var light = game.Steps.OfType<LightStep>().Single();
        var seen = new Dictionary<Hole, Colour>();
        run.Stepped += () =>
        {
            // Pictures are taken only while the light is being worked and the row of teeth has
            // stopped, as the sampled point is reckoned from where the hole lies at that moment.
            if (game.Step != light || light.State != CloseUpState.Working || !light.RowIsStill)
                return;
            // `Item` is the index of the big tooth being worked, so this is the hole now under
            // treatment. Its colour is read once, before any rubbing has begun to cure it.
            var hole = game.CloseUp.Teeth[light.Item].Hole;
            // Left of the middle, away from the shine and from the light, which is left lying over the hole.
            if (hole.Target.Rubbed == 0 && !seen.ContainsKey(hole))
                seen[hole] = run.Picture()[Camera.Main.WorldToScreen(hole.Object.Position - (0.35, 0.1))];
        };

        run.Play();

        // One entry per hole, so equal counts mean that no big tooth went by without its filled
        // hole being pictured.
        Assert.Equal(game.CloseUp.Teeth.Count, seen.Count);
        // Green must lead both other channels by more than 0.2: (0.4, 0.7, 0.4) passes, while
        // (0.6, 0.7, 0.4) is too yellow and fails.
        Assert.All(
            seen.Values,
            colour => Assert.True(colour.G > colour.R + 0.2f && colour.G > colour.B + 0.2f, $"{colour}")
        );
    }

    [Fact]
    public void The_toothpaste_held_still_with_the_finger_on_the_bristles_fills_the_brush()
    {
        using var run = new Playthrough("Dentist");
        var game = run.WaitFor<Controller>();
        // The step can be current before its tool is active, so both are waited for. The pattern
        // also copes with `Step` being null.
        run.WaitUntil(() => game.Step is ToothpasteStep { Tool.Object.IsActive: true }, within: 30);
        run.Wait(1.3f);
        var (tube, brush) = (game.Step!.Tool, run.Find<PasteBrush>());

        run.Finger.Press(tube);
        run.Finger.Bring(tube, brush.Blob);
        // The finger stays down and does not move during this wait, so any filling comes from
        // holding alone and not from rubbing.
        run.Wait(3.5f);

        Assert.True(brush.Filled);
    }

    [Fact]
    public void The_paste_hand_carries_the_tube_onto_the_bristles_and_back_and_doing_as_it_shows_fills_the_brush()
    {
        using var run = new Playthrough("Dentist");
        var game = run.WaitFor<Controller>();
        run.WaitUntil(() => game.Step is ToothpasteStep { Tool.Object.IsActive: true }, within: 30);
        var (tube, brush) = (game.Step!.Tool, run.Find<PasteBrush>());
        var hand = run.WaitFor<Hand>(each => each.IsShown);
        // The hand counts as pressing while it is shown and its rig plays "drag". A hidden hand,
        // or a rig with no current clip, counts as not pressing.
        bool Pressed() => hand.IsShown && hand.Rig.Current()?.Name == "drag";
        run.WaitUntil(Pressed);
        var home = tube.Object.Position;
        // `start` and `home` are read in the same step, at the beginning of the press, so that the
        // two journeys below are measured from a common moment.
        var (start, end, apart) = (hand.Object.Position, home, 0f);
        while (Pressed())
        {
            // Compares how far the hand has gone with how far the tube has gone and keeps the
            // worst gap. If the hand had moved 2 to the right and the tube 1.9, `apart` would be
            // 0.1 and the test would fail.
            apart = MathF.Max(apart, Vec2.Distance(hand.Object.Position - start, tube.Object.Position - home));
            // Overwritten on each pass, so after the loop it holds the last place where the hand
            // was still pressing.
            end = hand.Object.Position;
            run.Step();
        }

        // A hand that stayed put would also give a gap of zero, so a real journey has to be shown
        // first.
        Assert.True(Vec2.Distance(start, end) > 1, "carried");
        Assert.Equal(0, apart, 0.001f);
        Assert.Equal(home, tube.Object.Position);
        // The demonstration must leave the brush bare, or the fill at the end would prove nothing
        // about the finger.
        Assert.False(brush.Filled);
        // Where the hand pressed, the tube is taken; where it held, the tube gives paste in a hold as long as its own.
        run.Finger.Press(start);
        Assert.True(tube.Tool.IsHeld);
        run.Finger.MoveTo(end);
        run.Wait(1.5f);

        Assert.True(brush.Filled);
    }

    /// <summary>
    /// Runs once per step type. The name is passed as a string and matched against the runtime type
    /// name of the current step.
    /// </summary>
    [Theory]
    [InlineData(nameof(ToothpasteStep))]
    [InlineData(nameof(BrushStep))]
    public void A_press_where_the_tool_lay_takes_it_while_the_hand_has_carried_it_away(string step)
    {
        using var run = new Playthrough("Dentist");
        var game = run.WaitFor<Controller>();
        // The brush step comes after the paste, so for that case the toothpaste is first played
        // with the finger, and then released so that the press tested below is a new one.
        if (step == nameof(BrushStep))
        {
            run.WaitUntil(() => game.Step is ToothpasteStep { Tool.Object.IsActive: true }, within: 30);
            run.Wait(1.3f);
            var tube = game.Step!.Tool;
            run.Finger.Press(tube);
            run.Finger.Bring(tube, run.Find<PasteBrush>().Blob);
            run.Wait(1.5f);
            run.Finger.Release();
        }
        run.WaitUntil(() => game.Step?.GetType().Name == step && game.Step.Tool.Object.IsActive, within: 30);
        var tool = game.Step!.Tool;
        var hand = run.WaitFor<Hand>(each => each.IsShown, within: 10);
        run.WaitUntil(() => hand.Rig.Current()?.Name == "drag");
        // Read as the drag begins, before the hand has carried the tool off. Taken later, it would
        // not be the place where the tool lay.
        var home = tool.Object.Position;
        // Waits until the tool is more than 1 away from its resting place, so that the press below
        // lands where the tool was and not where it now is.
        run.WaitUntil(() => Vec2.Distance(home, tool.Object.Position) > 1);

        run.Finger.Press(home);
        // A single step is run before the checks, so the hand has to give way to the finger at
        // once and not after a fade or the end of its clip.
        run.Step();

        Assert.True(tool.Tool.IsHeld);
        Assert.False(hand.IsShown);
        run.Finger.Release();
    }

    [Fact]
    public void The_bare_brush_pressed_before_its_paste_shakes_where_it_lies_and_the_hand_comes_back_to_show_the_tube()
    {
        using var run = new Playthrough("Dentist");
        var game = run.WaitFor<Controller>();
        run.WaitUntil(() => game.Step is ToothpasteStep { Tool.Object.IsActive: true }, within: 30);
        var brush = run.Find<PasteBrush>();
        var hand = run.WaitFor<Hand>(each => each.IsShown);
        // Read before the press, as both the shake and the return to rest are judged against it.
        var resting = brush.Object.LocalRotation;
        run.Finger.Press(brush.Touch);
        var turns = new List<float>();
        // Takes 30 readings, each before its step. The rotation after the last step is not in the
        // list; it is checked on its own as the settled one.
        for (var i = 0; i < 30; i++, run.Step())
            turns.Add(brush.Object.LocalRotation);

        Assert.Contains(turns, turn => MathF.Abs(turn - resting) > 1);
        Assert.Equal(resting, brush.Object.LocalRotation, 0.001f);
        run.Finger.Release();
        run.Wait(1.2f);
        Assert.True(hand.IsShown);
        Assert.False(brush.Filled);
    }

    [Fact]
    public void Every_hand_of_the_visit_lifts_the_finger_just_beside_what_the_tool_works()
    {
        using var run = new Playthrough("Dentist");
        var game = run.WaitFor<Controller>();
        var lifts = new List<(Vec2 At, TreatmentStep Step, float Nearest)>();
        // Carries the hand's state from one step to the next. `at` keeps the last pressed
        // position, because by the step in which the lift is noticed the hand may have moved or
        // gone.
        var (pressed, at) = (false, Vec2.Zero);
        run.Stepped += () =>
        {
            var hand = run.FindAll<Hand>().FirstOrDefault(each => each.IsShown);
            // With no hand shown this is false, so a hand that vanishes in mid-press is counted as
            // a lift too. A lift is noted when the previous step was pressing and this one is not,
            // with its distance to the nearest thing the step works.
            var pressing = hand?.Rig.Current()?.Name == "drag";
            if (pressed && !pressing && game.Step is { } step)
                lifts.Add((at, step, WorkedBy(run, step).Min(thing => Vec2.Distance(thing, at))));
            (pressed, at) = (pressing, pressing ? hand!.Object.Position : at);
        };

        run.Play(new HandFollower());

        // Several lifts in one step count once here, so equality means that each step of the visit
        // had at least one lift to be judged.
        Assert.Equal(game.Steps.Count, lifts.Select(lift => lift.Step).Distinct().Count());
        Assert.All(lifts, lift => Assert.InRange(lift.Nearest, 0, 0.6f));
    }

    [Fact]
    public void A_close_up_tool_let_go_over_its_work_is_gone_before_the_close_up_opens_onto_the_mouth_again()
    {
        using var run = new Playthrough("Dentist");
        var game = run.WaitFor<Controller>();
        // Spans the centres of the mouth's teeth, not their outer edges.
        var teeth = Rect.Enclosing([.. game.Mouth.Teeth.Select(tooth => tooth.Object.Position)]);
        var tools = game.Steps.OfType<CloseUpStep>().Select(step => step.Tool).ToList();
        var overTheMouth = new HashSet<string>();
        run.Stepped += () =>
        {
            // While the panel is open the tools belong over the close-up, so they are looked at
            // only when the mouth is in view.
            if (game.CloseUp.Panel.IsActive)
                return;
            foreach (var tool in tools.Where(tool => tool.Object.IsActive))
                if (tool.Object.Get<Sprite>()!.Bounds.Overlaps(teeth))
                    overTheMouth.Add(tool.Object.Name);
        };

        run.Play(new HandFollower());

        Assert.Empty(overTheMouth);
    }

    /// <summary>Where the things lie that the tool of a step works, while that step is in play.</summary>
    private static IEnumerable<Vec2> WorkedBy(Playthrough run, TreatmentStep step)
    {
        var game = run.Find<Controller>();
        // Null for steps played in the mouth. The arms below that use `inView!` rely on the step
        // being a `CloseUpStep`, and the last arm would fail on a mouth step that has no arm of
        // its own.
        var inView = step is CloseUpStep closeUp ? game.CloseUp.Teeth[closeUp.Item] : null;
        IEnumerable<SceneObject> things = step switch
        {
            ToothpasteStep => [run.Find<PasteBrush>().Blob],
            BrushStep => game.Mouth.Teeth.Select(tooth => tooth.Object),
            FlossStep => game.Mouth.Food.Select(piece => piece.Object),
            ScanStep => game.Mouth.Teeth.Where(tooth => tooth.HasCaries).Select(tooth => tooth.Object),
            DrillStep => inView!.Caries.Select(piece => piece.Object),
            GermsStep => inView!.Germs.Select(germ => germ.Object),
            FillingStep => inView!.Hole.PasteDots.Select(dot => dot.Object),
            LightStep => [inView!.Hole.Object],
            _ => [inView!.Object],
        };
        // The query is lazy, so positions are read when the caller enumerates it. A caller that
        // kept the result for a later step would get the positions of that later step.
        return things.Select(thing => thing.Position);
    }

    [Fact]
    public void The_brushing_hand_rubs_the_brush_to_and_fro_on_one_tooth_with_no_arrow_pointing_past_it()
    {
        using var run = new Playthrough("Dentist");
        var game = run.WaitFor<Controller>();
        run.WaitUntil(() => game.Step is ToothpasteStep { Tool.Object.IsActive: true }, within: 30);
        // Ends the paste step without playing it, as only the brushing hand is under test here.
        game.Step!.Finish();
        run.WaitUntil(() => game.Step is BrushStep, within: 10);
        var brush = game.Step!.Tool.Tool;
        var hand = run.WaitFor<Hand>(each => each.IsShown, within: 10);
        bool Pressed() => hand.IsShown && hand.Rig.Current()?.Name == "drag";
        run.WaitUntil(Pressed);
        // `way` takes the hand's position at each step of the press, `rubbing` just those where
        // the angled swipe arrow is off.
        var (way, rubbing) = (new List<Vec2>(), new List<Vec2>());
        while (Pressed())
        {
            way.Add(hand.Object.Position);
            if (!hand.AngleSwipe.IsActive)
                rubbing.Add(hand.Object.Position);
            run.Step();
        }

        Assert.NotEmpty(rubbing);
        // The rubbing must be the unbroken tail of the press. With 40 positions of which 25 had no
        // arrow, those 25 must be the last 25, so an arrow that came back midway would fail.
        Assert.Equal(way[^rubbing.Count..], rubbing);
        Assert.InRange(rubbing.Max(at => at.X) - rubbing.Min(at => at.X), 0.5f, 1);
        // Where the tip is from the finger that holds the brush.
        var reach = brush.Tip.Object.Position - brush.FingerFor(brush.Tip.Object.Position);
        // Adding `reach` turns a finger position into the place of the brush tip, and the tooth
        // nearest to the tip at the end of the press is taken as the one being rubbed.
        var tooth = game.Mouth.Teeth.MinBy(tooth => Vec2.Distance(tooth.Object.Position, way[^1] + reach))!;
        Assert.All(rubbing, at => Assert.InRange(Vec2.Distance(at + reach, tooth.Object.Position), 0, 0.4f));
    }

    /// <summary>
    /// `which` picks among the teeth with caries in the order of `Mouth.Teeth`, so the mouth must
    /// hold at least three of them or `ElementAt` throws.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_scanner_held_still_with_its_lens_on_a_tooth_with_caries_takes_the_x_ray(int which)
    {
        using var run = new Playthrough("Dentist");
        var game = run.WaitFor<Controller>();
        // Takes the mouth steps before the scan in the order of `game.Steps`. Each is waited for
        // in turn, so that order must match the order of play.
        foreach (var step in game.Steps.OfType<MouthStep>().Where(step => step is not ScanStep))
        {
            run.WaitUntil(() => game.Step == step && step.Tool.Object.IsActive, within: 30);
            if (step is not BrushStep)
            {
                step.Finish();
                continue;
            }
            // Brushed as a child does, so that the teeth are as they are after brushing.
            run.Wait(1.3f);
            run.Finger.Press(step.Tool);
            foreach (var each in game.Mouth.Teeth)
            {
                run.Finger.Bring(step.Tool.Tool.Tip, each);
                run.Finger.RubUntil(() => each.Cleaned, width: 0.3f);
            }
            run.Finger.Release();
        }
        var scan = game.Steps.OfType<ScanStep>().Single();
        run.WaitUntil(() => game.Step == scan && scan.Tool.Object.IsActive, within: 30);
        run.Wait(1.3f);
        var tooth = game.Mouth.Teeth.Where(tooth => tooth.HasCaries).ElementAt(which);
        var lens = scan.Tool.Object.Children.Single(child => child.Name == "Lens");

        run.Finger.Press(scan.Tool);
        run.Finger.Bring(lens, tooth);
        // No rubbing follows `Bring`: the lens just rests on the tooth, for half the time a scan
        // needs.
        run.Wait(scan.ScanTime / 2);

        // The bar is seen to fill as the lens rests there, and the X-ray comes as it is full.
        Assert.InRange(game.WorkBar.Object.LocalScale.X, 0.9f, 1.1f);
        // About half full is expected. The wide range leaves room for scanning time already gained
        // while the lens was being brought over.
        Assert.InRange(game.WorkBar.CurrentAmount, 0.3f, 0.7f);
        // The tool going inactive is the sign that the X-ray was taken. The finger is still down
        // and still, so the other half of the scan must complete by holding alone.
        run.WaitUntil(() => !scan.Tool.Object.IsActive, within: scan.ScanTime);
    }

    [Fact]
    public void The_brushing_hand_comes_back_to_a_tooth_still_yellow_not_to_one_half_rubbed()
    {
        using var run = new Playthrough("Dentist");
        var game = run.WaitFor<Controller>();
        run.WaitUntil(() => game.Step is ToothpasteStep { Tool.Object.IsActive: true }, within: 30);
        game.Step!.Finish();
        run.WaitUntil(() => game.Step is BrushStep { Tool.Object.IsActive: true }, within: 10);
        run.Wait(1.3f);
        var brush = game.Step!.Tool.Tool;
        var teeth = game.Mouth.Teeth;
        // The upper row clean, the lower row rubbed but for its first, third and fifth, the brush left at the end.
        var untouched = new[] { teeth[5], teeth[7], teeth[9] };
        run.Finger.Press(brush.Object);
        // A tooth with Y below zero is left as soon as its progress passes 0.5, unless it is
        // cleaned first; the others are rubbed until cleaned. This leaves half-rubbed teeth as
        // tempting wrong choices beside the three untouched ones.
        foreach (var tooth in teeth.Except(untouched))
        {
            run.Finger.Bring(brush.Tip, tooth);
            run.Finger.RubUntil(() => tooth.Cleaned || (tooth.Object.Position.Y < 0 && tooth.Target.Progress > 0.5f));
        }
        run.Finger.Release();
        var hand = run.WaitFor<Hand>(each => each.IsShown && each.Rig.Current()?.Name == "drag", within: 10);
        // While the swipe arrow is on, the hand is still on its way. Once it is off in a drag, the
        // hand's place tells which tooth it has chosen.
        run.WaitUntil(() => !hand.AngleSwipe.IsActive && hand.Rig.Current()?.Name == "drag");

        var reach = brush.Tip.Object.Position - brush.FingerFor(brush.Tip.Object.Position);
        var rubbed = teeth.MinBy(tooth => Vec2.Distance(tooth.Object.Position, hand.Object.Position + reach))!;
        Assert.Contains(rubbed, untouched);
    }

    [Fact]
    public void The_work_bar_of_a_close_up_only_ever_fills_from_its_first_big_tooth_to_its_last()
    {
        using var run = new Playthrough("Dentist");
        var game = run.WaitFor<Controller>();
        var (drops, last, lastStep) = (new List<string>(), 0f, (Step?)null);
        var most = new Dictionary<string, float>();
        run.Stepped += () =>
        {
            // Other states and steps are skipped without touching `last`, so a reading is compared
            // with the previous one taken during work, whatever came between.
            if (game.Step is not CloseUpStep { State: CloseUpState.Working or CloseUpState.NextTooth } step)
                return;
            var amount = game.WorkBar.CurrentAmount;
            // Amounts are compared only within one step, as the next tool starts the bar afresh.
            // The 0.001 forgives rounding.
            if (step == lastStep && amount < last - 0.001f)
                drops.Add($"{step.Object.Name} at big tooth {step.Item}: {last} to {amount}");
            (last, lastStep) = (amount, step);
            most[step.Object.Name] = MathF.Max(most.GetValueOrDefault(step.Object.Name), amount);
        };

        run.Play();

        Assert.Empty(drops);
        // Each, the germ gun too, shows its work as far as the last big tooth; the bar goes as that is done.
        Assert.Equal(game.Steps.OfType<CloseUpStep>().Count(), most.Count);
        // The share of the bar reached when the last big tooth begins. With three teeth it is 2/3,
        // so each step's highest amount must be at least about 0.677, which shows that work on the
        // last tooth moved the bar. The `1f` keeps the division from being a whole-number one.
        var lastBegun = (game.CloseUp.Teeth.Count - 1f) / game.CloseUp.Teeth.Count;
        Assert.All(most.Values, amount => Assert.InRange(amount, lastBegun + 0.01f, 1));
    }

    [Fact]
    public void Only_the_offered_tool_button_opens_the_close_up_and_only_once_the_hand_points_at_it()
    {
        using var run = new Playthrough("Dentist");
        var game = ToTheToolPanel(run);
        var (drill, germs) = (game.Steps.OfType<DrillStep>().Single(), game.Steps.OfType<GermsStep>().Single());
        run.Wait(0.6f);

        // This tap comes before the button is offered and must have no effect: the drill still has
        // to reach `Offered` afterwards.
        run.Finger.Tap(drill.Button.Object);
        run.WaitUntil(() => drill.State == CloseUpState.Offered);
        // The germ gun's button is tapped while the drill is on offer. The second of waiting gives
        // a wrongly accepted tap time to show itself.
        run.Finger.Tap(germs.Button.Object);
        run.Wait(1);

        Assert.Equal(CloseUpState.Offered, drill.State);
        Assert.False(game.CloseUp.Panel.IsActive);
        run.Finger.Tap(drill.Button.Object);
        // Checked with no wait, so the accepted tap has to change the state at once.
        Assert.Equal(CloseUpState.Opening, drill.State);
        Assert.Equal(CloseUpState.Waiting, germs.State);
    }

    [Fact]
    public void A_tap_on_another_tools_button_than_the_offered_one_flashes_as_refused_and_the_hand_stays_on_the_offered_one()
    {
        using var run = new Playthrough("Dentist");
        var game = ToTheToolPanel(run);
        var (drill, germs) = (game.Steps.OfType<DrillStep>().Single(), game.Steps.OfType<GermsStep>().Single());
        run.WaitUntil(() => drill.State == CloseUpState.Offered);
        var flash = ProgressEffects.Get.ColorOverlay!.Object;

        run.Finger.Tap(germs.Button.Object);
        // Kept short so that the flash is still running when it is looked at.
        run.Wait(0.1f);

        Assert.True(flash.IsActive);
        Assert.Equal(CloseUpState.Offered, drill.State);
        var hand = run.Find<Hand>();
        Assert.True(hand.IsShown);
        // The hand must lie on the drill's button itself, so the refused tap has neither hidden it
        // nor drawn it to the germ gun.
        Assert.Equal(0, Vec2.Distance(drill.Button.Object.Position, hand.Object.Position), 0.01f);
    }

    /// <summary>Plays to the tool panel with the drill's button about to be offered, the brushing and flossing left out.</summary>
    private static Controller ToTheToolPanel(Playthrough run)
    {
        var game = run.WaitFor<Controller>();
        // The scan is held back from this loop because it is played with the finger below, while
        // the other mouth steps are simply finished.
        foreach (var step in game.Steps.OfType<MouthStep>().Where(step => step is not ScanStep))
        {
            run.WaitUntil(() => game.Step == step && step.Tool.Object.IsActive, within: 30);
            step.Finish();
        }
        var scan = game.Steps.OfType<ScanStep>().Single();
        run.WaitUntil(() => game.Step == scan && scan.Tool.Object.IsActive, within: 30);
        run.Wait(1.3f);
        run.Finger.Press(scan.Tool);
        run.Finger.Bring(scan.Tool.Tool.Tip, game.Mouth.Teeth.First(tooth => tooth.HasCaries));
        // Rubs the first tooth with caries until the scanner goes inactive, which marks the end of
        // the scan. The finger is then released so that later taps start clean.
        run.Finger.RubUntil(() => !scan.Tool.Object.IsActive, width: 0.2f);
        run.Finger.Release();
        run.WaitUntil(() => game.Step is DrillStep, within: 20);
        return game;
    }
}
