using Bodrik.Games.Learning;
using Bodrik.Games.Learning.Paint;

namespace Bodrik.Tests.Games.Learning;

public sealed class PaintTests : IDisposable
{
    private Playthrough _run = new("TeacherPaint");

    public void Dispose() => _run.Dispose();

    public static TheoryData<int, int, int> PicturesAndShapes =>
        new()
        {
            { 0, 1280, 720 },
            { 1, 1280, 720 },
            { 2, 1280, 720 },
            { 3, 1280, 720 },
            { 0, 1024, 768 },
            { 1, 1024, 768 },
        };

    /// <summary>
    /// A child who only does what the hand shows paints the whole picture: the hand comes back to every area still white,
    /// and the picture she then sees, every area in its model's colour, is what wins the game.
    /// </summary>
    [Theory]
    [MemberData(nameof(PicturesAndShapes))]
    public void Doing_only_what_the_hand_shows_paints_the_picture_to_the_finish(int card, int width, int height)
    {
        _run.Dispose();
        _run = new("TeacherPaint", new() { Size = (width, height) });
        var game = Choose(card);
        var child = new HandFollower();

        child.Follow(_run, () => game.Stage == Stage.Painted);

        var picture = game.Painting!;
        Assert.All(
            picture.Areas,
            area =>
                Assert.Equal(Pot(game, area.Color).Tint.WithAlpha(1), picture.Rig.SlotTint(area.Slots[0]).WithAlpha(1))
        );
        Assert.True(_run.WaitForFinish().Won);
    }

    /// <summary>Where the hand taps an area, a fingertip all round lands on that area and on no other drawn over it.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Where_the_hand_taps_an_area_a_fingertip_lands_on_that_area(int card)
    {
        const float fingertip = 0.1f;
        var picture = Choose(card).Painting!;

        foreach (var area in picture.Areas)
            for (var turn = 0; turn < 8; turn++)
            {
                var at = area.Spot.Position + Vec2.FromAngle(turn * 45) * fingertip;
                var hits = _run.Game.Physics.AllAt(at);
                Assert.True(
                    picture.Areas.LastOrDefault(other => hits.Contains(other.Collider)) == area,
                    $"Area {area.Number} of {PaintPictures.All[card].Name} is missed at {at}."
                );
            }
    }

    [Fact]
    public void A_wrong_colour_shows_is_shaken_off_and_washed_white_a_right_one_stays_and_a_right_area_takes_no_more()
    {
        var game = Choose(0);
        Assert.All(game.Choices, choice => Assert.False(choice.Button.IsEnabled));
        var area = game.Painting!.Areas[0];
        var rig = game.Painting.Rig;
        var blue = Pot(game, PaintColor.Blue);

        Choose(game, blue);
        Tap(area);
        Assert.Equal((PaintColor.White, blue.Tint, 1), (area.Given, rig.SlotTint("area-1"), Mistakes()));
        Assert.Equal("refuse1", ShakenWithin(rig, area, seconds: 0.5f));
        _run.Wait(0.6f);
        Assert.Equal(Colour.White, rig.SlotTint("area-1"));

        Choose(game, Pot(game, area.Color));
        Tap(area);
        var tint = rig.SlotTint("area-1");
        Choose(game, blue);
        Tap(area);
        _run.Wait(1.5f);
        Assert.Equal((area.Color, tint, 1), (area.Given, rig.SlotTint("area-1"), Mistakes()));
        Assert.NotEqual(Colour.White, tint);
    }

    /// <summary>A right colour washed off too soon by a wrong one put on just before it would leave the area white.</summary>
    [Fact]
    public void A_right_colour_put_on_while_a_wrong_one_washes_off_stays()
    {
        var game = Choose(1);
        var area = game.Painting!.Areas[0];

        Choose(game, game.Pots.First(pot => pot.Color != area.Color));
        Tap(area);
        Choose(game, Pot(game, area.Color));
        Tap(area);
        _run.Wait(1.5f);

        Assert.Equal(Pot(game, area.Color).Tint.WithAlpha(1), game.Painting.Rig.SlotTint("area-1").WithAlpha(1));
    }

    /// <summary>
    /// After a right colour the hand leaves her be, and comes back when she has stopped; after a wrong one it comes back at
    /// once, to the pot that area wants and then the area; once she holds that pot it taps only the area.
    /// </summary>
    [Fact]
    public void The_hand_comes_back_when_she_stops_and_after_a_wrong_colour_with_the_pot_the_area_wants()
    {
        var game = Choose(0);
        var hand = game.GetHand();
        var areas = game.Painting!.Areas;
        var first = areas.First(area => area.Color == game.Painting.ShownFirst);

        Choose(game, Pot(game, first.Color));
        Tap(first);
        _run.Wait(4);
        Assert.False(hand.IsShown, "The hand came back before she had stopped.");
        _run.WaitUntil(() => hand.IsShown, within: 2, what: "the hand, after she stopped");

        var wanted = areas.First(area => !area.IsRight && area.Color != first.Color);
        Tap(wanted);
        _run.WaitUntil(() => !hand.IsShown, within: 0.5f, what: "the hand to go after a wrong colour");
        _run.WaitUntil(() => hand.IsShown, within: 2, what: "the hand, after a wrong colour");
        // While the wrong colour is held, the pot alone: the area would ask for the colour held.
        Assert.Equal([Pot(game, wanted.Color).Object.Position], Taps(hand, count: 3).Distinct());

        Choose(game, Pot(game, wanted.Color));
        Assert.Equal([wanted.Spot.Position], Taps(hand, count: 2).Distinct());
    }

    [Fact]
    public void Left_untouched_at_the_choice_the_hand_taps_a_picture_and_following_it_chooses_one()
    {
        var game = _run.Find<Controller>();
        var hand = game.GetHand();
        _run.WaitUntil(() => game.ChoiceBox.LocalScale.X >= 0.99f);
        Assert.False(hand.IsShown);

        var shown = Taps(hand, count: 1)[0];
        var card = game.Choices.Single(choice => choice.Button.Object.Position == shown);
        _run.Finger.Tap(shown);
        Assert.Equal(Stage.Painting, game.Stage);
        _run.WaitUntil(() => game.ChoicePopUp.IsActive == false, within: 3);
        Assert.Equal(card.Model, game.Model.Drawing);
    }

    /// <summary>A tap that can paint nothing, off every area or with no pot in hand, is refused, and the hand comes back.</summary>
    [Fact]
    public void A_tap_off_the_areas_or_with_no_pot_chosen_is_refused_and_the_hand_comes_back()
    {
        var game = Choose(0);
        var hand = game.GetHand();
        var picture = game.Painting!;
        var bounds = picture.Rig.Bounds.Grown(-0.3f);
        var off = Enumerable
            .Range(0, 400)
            .Select(i => bounds.Min + new Vec2(i % 20 / 19f * bounds.Width, i / 20 / 19f * bounds.Height))
            .First(at => !picture.Areas.Any(area => _run.Game.Physics.AllAt(at).Contains(area.Collider)));

        // The path to the door lies over the grass, and takes no paint even once the grass is green.
        var grass = picture.Areas.First(area => area.Color == PaintColor.Green);
        var path = picture.Object.ToWorld.Apply(new Vec2(0, -1.4f));
        Action paintTheGrass = () =>
        {
            Choose(game, Pot(game, PaintColor.Green));
            Tap(grass);
            Assert.True(grass.IsRight);
            Choose(game, Pot(game, PaintColor.Green));
        };

        foreach (
            var tap in new Action[]
            {
                () => _run.Finger.Tap(off),
                () => Tap(picture.Areas[^1]),
                () => _run.Finger.Tap(path),
                () =>
                {
                    paintTheGrass();
                    _run.Finger.Tap(path);
                },
            }
        )
        {
            var before = Mistakes();
            tap();
            Assert.Equal(before + 1, Mistakes());
            Assert.True(ProgressEffects.Get.ColorOverlay!.Object.IsActive);
            _run.WaitUntil(() => hand.IsShown, within: 2, what: "the hand, after a refused tap");
            _run.WaitUntil(() => !ProgressEffects.Get.ColorOverlay!.Object.IsActive, within: 2);
        }
        Assert.All(picture.Areas.Where(area => area != grass), area => Assert.Null(area.Given));
    }

    [Fact]
    public void Each_picture_and_its_model_grow_onto_the_board_side_by_side()
    {
        var game = Choose(^1);

        var picture = game.Painting!.Rig.Bounds;
        var model = game
            .ModelFrame.FindAll<Sprite>()
            .Select(sprite => sprite.Bounds)
            .Aggregate((a, b) => a.Including(b));
        Assert.All(
            [picture, model],
            shown => Assert.True(shown.Within(SchoolScenery.Board) == shown, $"{shown} is off the board.")
        );
        Assert.True(picture.Max.X < model.Min.X, $"The picture {picture} runs under its model {model}.");
    }

    private Controller Choose(Index card)
    {
        var game = _run.Find<Controller>();
        _run.WaitUntil(() => game.ChoiceBox.LocalScale.X >= 0.99f);
        _run.Finger.Tap(game.Choices[card].Button);
        _run.WaitFor<Hand>(hand => hand.IsShown);
        _run.Wait(1);
        return game;
    }

    private int Mistakes() => _run.Sounds.Count(name => name == "common_wrong");

    private static Pot Pot(Controller game, PaintColor color) => game.Pots.First(pot => pot.Color == color);

    private void Choose(Controller game, Pot pot)
    {
        if (game.Chosen != pot)
            _run.Finger.Tap(pot.Object);
    }

    private void Tap(Area area) => _run.Finger.Tap(area.Spot.Position);

    private string? ShakenWithin(Rig rig, Area area, float seconds)
    {
        var until = _run.Game.Clock.Time + seconds;
        while (_run.Game.Clock.Time < until && rig.Current(area.Number)?.Name != area.Refusal)
            _run.Step();
        return rig.Current(area.Number)?.Name;
    }

    /// <summary>Where the hand taps, in order, from the tap it may be making now.</summary>
    private List<Vec2> Taps(Hand hand, int count)
    {
        List<Vec2> taps = [];
        Playback? seen = null;
        _run.WaitUntil(
            () =>
            {
                if (hand.Rig.Current() is { Name: "click" } pose && pose != seen)
                    taps.Add(hand.Object.Position);
                seen = hand.Rig.Current();
                return taps.Count == count;
            },
            within: 6,
            what: "the hand's taps"
        );
        return taps;
    }
}
