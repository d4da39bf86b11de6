using Bodrik.Games.Learning;
using Bodrik.Games.Learning.Paint;

namespace Bodrik.Tests.Games.Learning;

public sealed class PaintTests : IDisposable
{
    private readonly Playthrough _run = new("TeacherPaint");

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_wrong_colour_is_whitened_a_right_one_stays_and_a_right_area_takes_no_more()
    {
        var manager = _run.Find<PaintPuzzleManager>();
        var choices = _run.Find<PopUpPaintManager>();
        _run.WaitUntil(() => choices.Buttons[0].Object.Parent!.LocalScale.X >= 0.99f);
        _run.Finger.Tap(choices.Buttons[0]);
        _run.WaitFor<Hand>(hand => hand.IsShown);
        _run.Wait(1);
        Assert.All(choices.Buttons, button => Assert.False(button.IsEnabled));

        var puzzle = manager.Puzzle;
        var events = new List<string>();
        puzzle.OnPieceSettedCorrectly += () => events.Add("painted");
        puzzle.OnPieceSettedWrong += () => events.Add("wrong");
        var area = puzzle.Logic!.PuzzleLogicConfig[0];
        var rig = puzzle.Logic.RigLogic.Rig;
        Pot(manager, PaintColor.Blue);

        puzzle.SetPiece(area);
        Assert.Equal((PaintColor.RESET_COLOR, Colour.White), (area.SettedColorId, rig.SlotTint("area-1")));

        Pot(manager, area.ColorId);
        puzzle.SetPiece(area);
        puzzle.SetPiece(area);
        Assert.True(area.HasCorrectColor);
        Assert.Equal(["painted", "wrong", "painted"], events);
        Assert.NotEqual(Colour.White, rig.SlotTint("area-1"));
    }

    [Fact]
    public void Each_picture_and_its_model_grow_onto_the_board_side_by_side()
    {
        var manager = _run.Find<PaintPuzzleManager>();
        var choices = _run.Find<PopUpPaintManager>();
        _run.WaitUntil(() => choices.Buttons[0].Object.Parent!.LocalScale.X >= 0.99f);
        _run.Finger.Tap(choices.Buttons[^1]);
        _run.WaitFor<Hand>(hand => hand.IsShown);

        var picture = manager.Puzzle.Logic!.RigLogic.Rig.Bounds;
        var model = manager
            .HintBox.FindAll<Sprite>()
            .Select(sprite => sprite.Bounds)
            .Aggregate((a, b) => a.Including(b));
        Assert.All(
            [picture, model],
            shown => Assert.True(shown.Within(SchoolScenery.Board) == shown, $"{shown} is off the board.")
        );
        Assert.True(picture.Max.X < model.Min.X, $"The picture {picture} runs under its model {model}.");
    }

    private void Pot(PaintPuzzleManager manager, PaintColor color)
    {
        var pot = manager.PaintPuzzlePieces.First(piece => piece.PaintColor == color);
        if (manager.Puzzle.SelectedPiece != pot)
            _run.Finger.Tap(pot.Object);
    }
}
