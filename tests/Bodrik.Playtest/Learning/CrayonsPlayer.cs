using Bodrik.Games.Learning.Crayons;

namespace Bodrik.Playtest.Learning;

/// <summary>Watches the hint, drops a crayon on the table and one in a box of another colour, then sorts them all.</summary>
[Plays("TeacherCrayons")]
public sealed class CrayonsPlayer : GamePlayer
{
    private static readonly Vec2 Table = (0.2, -3);

    protected override void PlayGame(Finger finger)
    {
        var game = Find<Controller>();
        WaitFor<Hand>(hand => hand.IsShown);
        Wait(2);

        var first = game.Crayons[0];
        finger.Drag(first, to: Table);
        WaitUntil(() => first.Drag.CanBePickedUp);
        finger.Drag(first, to: game.Boxes.First(box => box.Color != first.Color));
        WaitUntil(() => first.Drag.CanBePickedUp);

        while (game.Crayons.Count > 0)
        {
            var crayon = game.Crayons[0];
            WaitUntil(() => crayon.Drag.CanBePickedUp);
            finger.Drag(crayon, to: game.Boxes.First(box => box.Color == crayon.Color));
        }
    }
}
