/*
 * Plays the tailor workshop through a simulated finger and checks its outcome, its progress
 * reports, its fades and the sizes of what is shown. The playing tests start a Playthrough and
 * wait for the choice of costume; those that depend on the order of garments set FirstHalf on the
 * Controller before tapping. A WorkshopPlayer, the guiding hand or direct calls then move the game
 * on, while handlers on Stepped or ProgressChanged record what happens for the assertions
 * afterwards. The last test compares the costume tables with the rig and the art files without
 * playing.
 */
using Bodrik.Games.Tailor.Workshop;
using Bodrik.Playtest.Tailor;

namespace Bodrik.Tests.Games.Tailor;

public sealed class WorkshopTests
{
    /// <summary>Picks a costume by tapping its small Bodrik, with the first garment to make fixed.</summary>
    private static (Playthrough Run, Controller Game) Choose(string word, BodyHalf firstHalf)
    {
        // Handed to the caller still running, so the caller must dispose it.
        var run = new Playthrough("Tailor");
        var game = run.Find<Controller>();
        game.FirstHalf = firstHalf;
        var choice = run.WaitFor<ChoiceStep>(step => step.Object.IsActive);
        run.Wait(2);
        // Figures carry an index into Costumes.All, which is how a word finds its figure.
        var figure = choice.Figures.First(each => Costumes.All[each.Index].Word == word);
        run.Finger.Tap(figure.Object.Position + (0, 1));
        // Reaching the fabric step shows that the tap was taken, so callers can rely on a chosen
        // costume.
        run.WaitFor<FabricStep>(step => step.Object.IsActive, within: 5);
        return (run, game);
    }

    [Theory]
    [InlineData("wizard", BodyHalf.Upper)]
    [InlineData("cowboy", BodyHalf.Bottom)]
    [InlineData("pirate", BodyHalf.Upper)]
    [InlineData("knight", BodyHalf.Upper)]
    [InlineData("superheroe", BodyHalf.Bottom)]
    [InlineData("elf", BodyHalf.Upper)]
    public void Every_costume_is_sewn_to_its_end_by_the_finger(string word, BodyHalf firstHalf)
    {
        using var run = new Playthrough("Tailor");
        var game = run.Find<Controller>();
        game.FirstHalf = firstHalf;
        var told = new List<float>();
        // Attached before play starts, so the report for the costume itself is caught too.
        game.ProgressChanged += told.Add;
        run.Play(new WorkshopPlayer { Costume = word });
        var look = game.Look;
        Assert.Equal(game.Costume.Accessories.Count, look.Count(skin => skin.Contains("/accessories/")));
        // The plain bottom is not ruled out, because the wizard goes on wearing it.
        Assert.DoesNotContain(look, skin => skin == "normal/normal_upper");

        // Once for the costume, each garment, the extras and the show, always onwards.
        Assert.Equal(3 + game.GarmentsMade, told.Count);
        // Equality with the sorted copy means the value never falls: 0.4, 0.6, 0.5 would fail.
        Assert.Equal(told.Order(), told);
        Assert.Equal(1, told[^1]);
    }

    [Fact]
    public void A_fade_hides_each_change_of_table_and_none_comes_where_the_work_goes_on_in_place()
    {
        using var run = new Playthrough("Tailor");
        var game = run.Find<Controller>();
        game.FirstHalf = BodyHalf.Upper;
        // Here came is the log of steps, faded tells whether a fade began since the last entry,
        // fading whether one covered the previous sample, and shown holds the steps already logged
        // and still active.
        var (came, faded, fading, shown) = (new List<string>(), false, false, new HashSet<WorkshopStep>());
        // A fade counts only on the sample where it starts: with covered going false, true, true,
        // faded is set at the second sample and not again at the third. A long fade thus labels
        // one step and not the next as well.
        run.Stepped += () =>
        {
            // A fade that began since the last step came.
            var covered = run.FindAll<Fade>(fade => fade.ImageStandard.Enabled).Count > 0;
            (faded, fading) = (faded || covered && !fading, covered);
            // Dropping steps that have gone inactive lets the same step be logged again when it
            // returns for the second garment. This has to come before the new steps are gathered.
            shown.RemoveWhere(step => !step.Object.IsActive);
            // HashSet.Add returns true only for a step not yet held, so the filter also records
            // it. Logging a step clears faded, and if two came in one sample only the first would
            // carry the label.
            foreach (var step in run.FindAll<WorkshopStep>().Where(shown.Add))
                (came, faded) = ([.. came, $"{(faded ? "fade, " : "")}{step.Object.Name}"], false);
        };
        run.Play(new WorkshopPlayer { Costume = "pirate" });

        // The pirate makes two garments, so the run from Fabric to Dress appears twice. Sew, Iron
        // and Accessories stand without a fade, and an extra or missing fade changes the text of
        // an entry.
        Assert.Equal(
            [
                "Choice",
                "fade, Fabric",
                "fade, Cut",
                "Sew",
                "Iron",
                "fade, Dress",
                "fade, Fabric",
                "fade, Cut",
                "Sew",
                "Iron",
                "fade, Dress",
                "Accessories",
                "fade, Final",
            ],
            came
        );
    }

    [Theory]
    [InlineData("pirate", 1280, 720)]
    [InlineData("knight", 1024, 768)]
    public void A_child_who_follows_only_the_hand_sews_both_garments_and_puts_on_every_extra(
        string word,
        int width,
        int height
    )
    {
        using var run = new Playthrough("Tailor", new() { Size = (width, height) });
        var game = run.Find<Controller>();
        game.FirstHalf = BodyHalf.Upper;
        var choice = run.WaitFor<ChoiceStep>(step => step.Object.IsActive);
        run.Wait(2);
        run.Finger.Tap(choice.Figures.First(each => Costumes.All[each.Index].Word == word).Object.Position + (0, 1));

        // The handler below adds one sample for each step of the run; last is null whenever there
        // is no earlier size to compare with.
        var (paper, loose, jump, last) = (new List<float>(), new List<float>(), 0f, (float?)null);
        run.Stepped += () =>
        {
            if (run.FindAll<CutStep>() is [var cut] && cut.Paper.Object.IsActive)
                paper.Add(cut.Paper.Object.WorldScale.X);
            // Without a visible garment the earlier size is dropped, so two different garments are
            // never measured against each other.
            if (run.FindAll<DressStep>() is not [var dress] || !dress.Garment.Object.IsActive)
            {
                last = null;
                return;
            }
            var size = dress.Garment.Object.WorldScale.X;
            // With last null the difference is size minus size, 0, so a garment's first appearance
            // is no jump.
            jump = MathF.Max(jump, MathF.Abs(size - (last ?? size)));
            last = size;
            loose.Add(size);
        };
        // Ends when the game reports itself finished; the samples are complete only after this
        // call.
        run.Finger.FollowTheHand(game.GetHand(), until: () => game.GameFinished, within: 240);

        // The pattern keeps the size of the outline it is laid on, on either garment, dragged or not; the garment is a little larger than he wears
        // it, and shrinks onto him.
        Assert.Equal((0.8f, 0.8f), (paper.Min(), paper.Max()));
        // Max bounds the largest size seen, and it throws on an empty list, so the test also fails
        // if no garment ever showed.
        Assert.InRange(loose.Max(), 0.3f, 0.4f);
        Assert.InRange(jump, 0, 0.02f);

        // The bottom he started in, then both garments made, then every extra.
        var look = game.Look;
        // Taking the upper first means he starts in the costume's bottom. That one stays in the
        // list when the new bottom is added, hence two bottoms.
        Assert.Equal(["bottom", "upper", "bottom"], look.Take(3).Select(skin => skin.Split('/')[1]));
        Assert.All(look, skin => Assert.StartsWith($"{word}/", skin));
        // The 3 is the starting bottom and the two garments made.
        Assert.Equal(3 + game.Costume.Accessories.Count, look.Count);
    }

    [Theory]
    [InlineData(
        "wizard",
        BodyHalf.Bottom,
        new[] { "normal/normal_upper", "normal/normal_bottom" },
        new[] { "normal/normal_bottom", "wizard/upper/upper_wizard_skin2" }
    )]
    [InlineData(
        "cowboy",
        BodyHalf.Bottom,
        new[] { "cowboy/upper/cowboy_upper_skin0", "normal/normal_bottom" },
        new[] { "cowboy/upper/cowboy_upper_skin0", "cowboy/bottom/cowboy_bottom_skin2" }
    )]
    [InlineData(
        "cowboy",
        BodyHalf.Upper,
        new[] { "cowboy/bottom/cowboy_bottom_skin0", "normal/normal_upper" },
        new[] { "cowboy/bottom/cowboy_bottom_skin0", "cowboy/upper/cowboy_upper_skin2" }
    )]
    public void Bodrik_starts_in_the_other_garment_and_plain_clothes_and_the_new_garment_replaces_them(
        string word,
        BodyHalf firstHalf,
        string[] before,
        string[] after
    )
    {
        var (run, game) = Choose(word, firstHalf);
        using var _ = run;
        Assert.Equal(before, game.Look);
        // The wizard row asks for the bottom but is given the upper.
        Assert.Equal(word == "wizard" ? BodyHalf.Upper : firstHalf, game.Half);

        // Skips the sewing by setting the fabric by hand. For the wizard the list goes from plain
        // upper and plain bottom to plain bottom and "upper_wizard_skin2": the old skin of that
        // half is removed and the new one added last.
        game.FabricIndex = 2;
        game.WearGarment();
        Assert.Equal(after, game.Look);

        // A second choice changes nothing.
        game.ChooseCostume(0);
        // The wizard is costume 0, so this tells something only in the cowboy rows.
        Assert.Equal(word, game.Costume.Word);
    }

    [Fact]
    public void A_costume_tapped_as_the_figures_bounce_in_is_taken_once_they_stand_and_a_second_tap_changes_nothing()
    {
        using var run = new Playthrough("Tailor");
        var choice = run.WaitFor<ChoiceStep>(step => step.Object.IsActive);
        // Stops as soon as one figure can be reached, to tap as early as the finger is able to.
        run.WaitUntil(() => choice.Figures.Any(each => run.Finger.CanReach(each.Object)));
        var early = choice.Figures.First(each => run.Finger.CanReach(each.Object));
        run.Finger.Tap(early.Object);
        // The second tap waits for all the figures, so that it lands on one that is within reach
        // and could have been chosen.
        run.WaitUntil(() => choice.Figures.All(each => run.Finger.CanReach(each.Object)));
        run.Finger.Tap(choice.Figures.First(each => each != early).Object);

        run.WaitFor<FabricStep>(step => step.Object.IsActive, within: 5);
        // The first figure tapped must win, although the other was tapped before the fabric step
        // came.
        Assert.Equal(Costumes.All[early.Index], run.Find<Controller>().Costume);
    }

    [Fact]
    public void Bodrik_has_every_skin_and_drawing_that_the_workshop_can_name()
    {
        var bodrik = RigData.Load("cast/bodrik");
        foreach (var costume in Costumes.All)
        {
            var art = ArtFile.Load(costume.Art);
            // Gathers accessory, plain and garment skins, which are then looked up in the rig
            // together.
            var names = new List<string>(costume.Accessories.Select(costume.AccessorySkin));
            foreach (var garment in costume.Garments)
            {
                names.Add(Costumes.PlainSkin(garment.Half));
                foreach (var kind in new[] { "base", "outline", "paper", "lines", "seams", "wrinkles" })
                    Assert.True(art.Has($"{garment.Shape}-{kind}"), $"{garment.Shape}-{kind}");
                foreach (var fabric in costume.Fabrics)
                {
                    names.Add(costume.GarmentSkin(garment.Half, fabric.Index));
                    // A roll, a sheet and a piece must be drawn for each pair of garment shape and
                    // fabric.
                    foreach (var kind in new[] { "roll", "sheet", "piece" })
                        Assert.NotNull(art[$"{garment.Shape}-{kind}-{fabric.Index}"]);
                }
            }
            foreach (var prop in costume.Props)
                Assert.True(art.Has($"place-{prop.Name}"), $"{costume.Word} place-{prop.Name}");
            Assert.DoesNotContain(names, name => !bodrik.HasSkin(name));
            // An animation named by the costume's word must exist in the rig.
            Assert.True(bodrik.FindAnimation(costume.Word) is not null, costume.Word);
        }
        // Pins how names are built: the half picks the "upper" path and the fabric index 12
        // becomes the ending.
        Assert.Equal("wizard/upper/upper_wizard_skin12", Costumes.All[0].GarmentSkin(BodyHalf.Upper, 12));
        Assert.Equal("wizard/accessories/wizardhat", Costumes.All[0].AccessorySkin("a-Hat"));
    }
}
