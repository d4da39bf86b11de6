using Bodrik.Games.Learning;
using Bodrik.Games.Learning.Paint;

namespace Bodrik.Tests.Games.Learning;

public sealed class PaintTests : IDisposable
{
    private readonly Playthrough _run = new("TeacherPaint");

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_wrong_colour_is_washed_off_a_right_one_stays_and_a_right_area_takes_no_more()
    {
        var game = Choose(0);
        Assert.All(game.Choices, choice => Assert.False(choice.Button.IsEnabled));
        var area = game.Painting!.Areas[0];
        var rig = game.Painting.Rig;

        Pot(game, PaintColor.Blue);
        game.Paint(area, Vec2.Zero);
        Assert.Equal((PaintColor.White, Colour.White, 1), (area.Given, rig.SlotTint("area-1"), Mistakes()));

        Pot(game, area.Color);
        game.Paint(area, Vec2.Zero);
        var tint = rig.SlotTint("area-1");
        Pot(game, PaintColor.Blue);
        game.Paint(area, Vec2.Zero);
        Assert.Equal((area.Color, tint, 1), (area.Given, rig.SlotTint("area-1"), Mistakes()));
        Assert.NotEqual(Colour.White, tint);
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

    private void Pot(Controller game, PaintColor color)
    {
        var pot = game.Pots.First(pot => pot.Color == color);
        if (game.Chosen != pot)
            _run.Finger.Tap(pot.Object);
    }
}
