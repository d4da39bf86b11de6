using Bodrik.Games.Learning;
using Bodrik.Games.Learning.Paint;

namespace Bodrik.Playtest.Learning;

/// <summary>
/// Chooses a picture, taps it with no colour, paints an area a wrong colour, and then paints every area like the model.
/// </summary>
[Plays("TeacherPaint")]
public sealed class PaintPlayer : GamePlayer
{
    private const float Step = 0.08f;

    protected override void PlayGame(Finger finger)
    {
        var manager = Find<PaintPuzzleManager>();
        var choices = Find<PopUpPaintManager>();
        WaitUntil(() => choices.Buttons[0].Object.Parent!.LocalScale.X >= 0.99f);
        Wait(0.5f);
        finger.Tap(choices.Buttons[Run.Game.Dice.Below(choices.Buttons.Count)]);
        WaitFor<Hand>(hand => hand.IsShown);
        Wait(1.5f);

        var logic = manager.Puzzle.Logic!;
        var first = logic.PuzzleLogicConfig[0];
        finger.Tap(Inside(logic, first));
        finger.Tap(Pot(manager, manager.PaintPuzzlePieces.First(pot => pot.PaintColor != first.ColorId).PaintColor));
        finger.Tap(Inside(logic, first));
        Wait(1);

        foreach (var area in logic.PuzzleLogicConfig)
        {
            // A second tap on the chosen pot would let it go again.
            if (manager.Puzzle.SelectedPiece?.PaintColor != area.ColorId)
                finger.Tap(Pot(manager, area.ColorId));
            finger.Tap(Inside(logic, area));
            Wait(0.3f);
        }
    }

    private static SceneObject Pot(PaintPuzzleManager manager, PaintColor color) =>
        manager.PaintPuzzlePieces.First(pot => pot.PaintColor == color).Object;

    /// <summary>A point well inside where this area is the front-most one, so that a finger's width cannot miss it.</summary>
    private Vec2 Inside(PaintPuzzleLogic logic, PaintPuzzleLogicConfig area)
    {
        var bounds = area.Collider.Bounds;
        List<Vec2> own = [];
        for (var y = bounds.Min.Y + Step; y < bounds.Max.Y; y += Step)
        for (var x = bounds.Min.X + Step; x < bounds.Max.X; x += Step)
            if (FrontAt(logic, (x, y)) == area)
                own.Add((x, y));
        if (own.Count == 0)
            throw new PlaytestException($"Area {area.Id} is hidden behind the others.");
        return own.MaxBy(point => own.Count(other => Vec2.Distance(point, other) < 2 * Step));
    }

    private PaintPuzzleLogicConfig? FrontAt(PaintPuzzleLogic logic, Vec2 at)
    {
        var hits = Run.Game.Physics.AllAt(at);
        return logic.PuzzleLogicConfig.LastOrDefault(other => hits.Contains(other.Collider));
    }
}
