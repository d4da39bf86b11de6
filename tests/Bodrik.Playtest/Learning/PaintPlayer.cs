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
        var game = Find<Controller>();
        WaitUntil(() => game.ChoiceBox.LocalScale.X >= 0.99f);
        Wait(0.5f);
        finger.Tap(game.Choices[Run.Game.Dice.Below(game.Choices.Count)].Button);
        WaitFor<Hand>(hand => hand.IsShown);
        Wait(1.5f);

        var picture = game.Painting!;
        var first = picture.Areas[0];
        finger.Tap(Inside(picture, first));
        finger.Tap(Pot(game, game.Pots.First(pot => pot.Color != first.Color).Color));
        finger.Tap(Inside(picture, first));
        Wait(1);

        foreach (var area in picture.Areas)
        {
            // A second tap on the chosen pot would let it go again.
            if (game.Chosen?.Color != area.Color)
                finger.Tap(Pot(game, area.Color));
            finger.Tap(Inside(picture, area));
            Wait(0.3f);
        }
    }

    private static SceneObject Pot(Controller game, PaintColor color) =>
        game.Pots.First(pot => pot.Color == color).Object;

    /// <summary>A point well inside where this area is the front-most one, so that a finger's width cannot miss it.</summary>
    private Vec2 Inside(Painting picture, Area area)
    {
        var bounds = area.Collider.Bounds;
        List<Vec2> own = [];
        for (var y = bounds.Min.Y + Step; y < bounds.Max.Y; y += Step)
        for (var x = bounds.Min.X + Step; x < bounds.Max.X; x += Step)
            if (FrontAt(picture, (x, y)) == area)
                own.Add((x, y));
        if (own.Count == 0)
            throw new PlaytestException($"Area {area.Number} is hidden behind the others.");
        return own.MaxBy(point => own.Count(other => Vec2.Distance(point, other) < 2 * Step));
    }

    private Area? FrontAt(Painting picture, Vec2 at)
    {
        var hits = Run.Game.Physics.AllAt(at);
        return picture.Areas.LastOrDefault(other => hits.Contains(other.Collider));
    }
}
