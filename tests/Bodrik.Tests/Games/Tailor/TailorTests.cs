/*
 * Drives the tailor scene with a simulated finger and checks the skins Bodrik ends up wearing. The
 * playing tests start a Playthrough, find its Controller and set FirstCloth before a costume is
 * tapped, so the order of the garments is known. From there a TailorPlayer, the guiding hand or
 * direct calls on the controller carry the game on, and SkinAdded is read as the result. The last
 * test plays nothing: it checks the costume tables against the rig and the art files.
 */
using Bodrik.Games.Tailor.Workshop;
using Bodrik.Playtest.Tailor;

namespace Bodrik.Tests.Games.Tailor;

public sealed class TailorTests
{
    /// <summary>Picks a costume by tapping its small Bodrik, with the first garment to make fixed.</summary>
    private static (Playthrough Run, Controller Game) Choose(string word, int firstCloth)
    {
        // The caller takes over this playthrough and has to dispose it.
        var run = new Playthrough("Tailor");
        var game = run.Find<Controller>();
        game.FirstCloth = firstCloth;
        var choice = run.WaitFor<ChoiceStep>(step => step.Object.IsActive);
        run.Wait(2);
        // A figure's Index points into PatronData.Costumes, so the match is by word and not by the
        // figure's place in the list.
        var figure = choice.Figures.First(each => PatronData.Costumes[each.Index].Word == word);
        run.Finger.Tap(figure.Object.Position + (0, 1));
        run.WaitFor<FabricStep>(step => step.Object.IsActive, within: 5);
        return (run, game);
    }

    [Theory]
    [InlineData("wizard", 0)]
    [InlineData("cowboy", 1)]
    [InlineData("pirate", 0)]
    [InlineData("knight", 0)]
    [InlineData("superheroe", 1)]
    [InlineData("elf", 0)]
    public void Every_costume_is_sewn_to_its_end_by_the_finger(string word, int firstCloth)
    {
        using var run = new Playthrough("Tailor");
        var game = run.Find<Controller>();
        game.FirstCloth = firstCloth;
        run.Play(new TailorPlayer { Costume = word });
        var look = game.SkinAdded;
        // Accessory skins are told apart by their path, as in "wizard/accessories/wizardhat".
        Assert.Equal(game.Costume.Accessories.Count, look.Count(skin => skin.Contains("/accessories/")));
        // Only the plain upper must be gone, since the wizard keeps "normal/normal_bottom".
        Assert.DoesNotContain(look, skin => skin == "normal/normal_upper");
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
        game.FirstCloth = 0;
        var choice = run.WaitFor<ChoiceStep>(step => step.Object.IsActive);
        run.Wait(2);
        run.Finger.Tap(
            choice.Figures.First(each => PatronData.Costumes[each.Index].Word == word).Object.Position + (0, 1)
        );

        // Filled by the handler below, which must be attached before the hand starts to play.
        var (paper, loose, jump, last) = (new List<float>(), new List<float>(), 0f, (float?)null);
        run.Stepped += () =>
        {
            // The list pattern matches only when exactly one cut step is found.
            if (run.FindAll<CutStep>() is [var cut] && cut.Paper.Object.IsActive)
                paper.Add(cut.Paper.Object.WorldScale.X);
            if (run.FindAll<DressStep>() is not [var dress] || !dress.Garment.Object.IsActive)
            {
                // Forgetting the size while no garment shows keeps the change from one garment to
                // the next out of the jump.
                last = null;
                return;
            }
            var size = dress.Garment.Object.WorldScale.X;
            // The first sample of a garment compares with itself and gives 0; after that, 0.35
            // followed by 0.34 gives 0.01.
            jump = MathF.Max(jump, MathF.Abs(size - (last ?? size)));
            last = size;
            loose.Add(size);
        };
        run.Finger.FollowTheHand(game.GetHand(), until: () => game.GameFinished, within: 240);

        // The pattern keeps the size of the outline it is laid on, on either garment, dragged or not; the garment is a little larger than he wears
        // it, and shrinks onto him.
        Assert.Equal((0.8f, 0.8f), (paper.Min(), paper.Max()));
        Assert.InRange(loose.Max(), 0.3f, 0.4f);
        Assert.InRange(jump, 0, 0.02f);

        // The bottom he started in, then both garments made, then every extra.
        var look = game.SkinAdded;
        // The second path part names the half, so "pirate/upper/..." gives "upper". With
        // FirstCloth at 0 the upper is made first, which is why he starts in a bottom.
        Assert.Equal(["bottom", "upper", "bottom"], look.Take(3).Select(skin => skin.Split('/')[1]));
        Assert.All(look, skin => Assert.StartsWith($"{word}/", skin));
        Assert.Equal(3 + game.Costume.Accessories.Count, look.Count);
    }

    [Theory]
    [InlineData(
        "wizard",
        1,
        new[] { "normal/normal_upper", "normal/normal_bottom" },
        new[] { "normal/normal_bottom", "wizard/upper/upper_wizard_skin2" }
    )]
    [InlineData(
        "cowboy",
        1,
        new[] { "cowboy/upper/cowboy_upper_skin0", "normal/normal_bottom" },
        new[] { "cowboy/upper/cowboy_upper_skin0", "cowboy/bottom/cowboy_bottom_skin2" }
    )]
    [InlineData(
        "cowboy",
        0,
        new[] { "cowboy/bottom/cowboy_bottom_skin0", "normal/normal_upper" },
        new[] { "cowboy/bottom/cowboy_bottom_skin0", "cowboy/upper/cowboy_upper_skin2" }
    )]
    public void Bodrik_starts_in_the_other_garment_and_plain_clothes_and_the_new_garment_replaces_them(
        string word,
        int firstCloth,
        string[] before,
        string[] after
    )
    {
        var (run, game) = Choose(word, firstCloth);
        using var _ = run;
        Assert.Equal(before, game.SkinAdded);
        // The wizard row asks for 1 and still gets 0, the upper.
        Assert.Equal(word == "wizard" ? 0 : firstCloth, game.IndexCloth);

        // Sets the fabric directly in place of playing the steps; the 2 comes back as the "skin2"
        // ending. The plain skin of that half leaves the list and the new one joins at the end.
        game.IndexPatronSelected = 2;
        game.PutOn();
        Assert.Equal(after, game.SkinAdded);

        // A second choice changes nothing.
        game.SetScenario(0);
        // Costume 0 is the wizard, so the cowboy rows are the ones that would show a change.
        Assert.Equal(word, game.Costume.Word);
    }

    [Fact]
    public void Bodrik_has_every_skin_and_drawing_that_the_workshop_can_name()
    {
        var bodrik = RigData.Load("cast/bodrik");
        foreach (var costume in PatronData.Costumes)
        {
            var art = ArtFile.Load(costume.Art);
            // Collects each skin name the costume can ask for, to be held against the rig in one
            // go below.
            var names = new List<string>(costume.Accessories.Select(costume.AccessorySkin));
            foreach (var garment in costume.Garments)
            {
                names.Add(PatronData.PlainSkin(garment.Cloth));
                foreach (var kind in new[] { "base", "outline", "paper", "lines", "seams", "wrinkles" })
                    Assert.True(art.Has($"{garment.Shape}-{kind}"), $"{garment.Shape}-{kind}");
                foreach (var fabric in costume.Fabrics)
                {
                    // Skins and the three cloth drawings vary by fabric, while the kinds above
                    // exist once for each garment shape.
                    names.Add(costume.GarmentSkin(garment.Cloth, fabric.Index));
                    foreach (var kind in new[] { "roll", "sheet", "piece" })
                        Assert.NotNull(art[$"{garment.Shape}-{kind}-{fabric.Index}"]);
                }
            }
            foreach (var prop in costume.Props)
                Assert.True(art.Has($"place-{prop.Name}"), $"{costume.Word} place-{prop.Name}");
            Assert.DoesNotContain(names, name => !bodrik.HasSkin(name));
            // The costume's word doubles as the name of an animation in the rig.
            Assert.True(bodrik.FindAnimation(costume.Word) is not null, costume.Word);
        }
        Assert.Equal("wizard/upper/upper_wizard_skin12", PatronData.Costumes[0].GarmentSkin(0, 12));
        // The expected name has no "a-", is in lower case and follows the costume's word.
        Assert.Equal("wizard/accessories/wizardhat", PatronData.Costumes[0].AccessorySkin("a-Hat"));
    }
}
