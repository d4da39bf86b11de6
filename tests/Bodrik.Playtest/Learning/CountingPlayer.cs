using Bodrik.Games.Learning.Counting;

namespace Bodrik.Playtest.Learning;

/// <summary>Knocks the blocks, watches the hint, answers wrong once, and then counts every round right.</summary>
[Plays("TeacherCount")]
public sealed class CountingPlayer : GamePlayer
{
    protected override void PlayGame(Finger finger)
    {
        var game = Find<ElementCountController>();
        finger.Tap(FindAll<BlockTap>().First());
        WaitFor<Hand>(hand => hand.IsShown);
        Wait(1.5f);

        var mistaken = false;
        while (!Finished)
        {
            WaitUntil(() => game.Buttons.All(button => button.Col.Enabled) || Finished);
            if (Finished)
                break;
            if (!mistaken)
            {
                finger.Tap(game.Buttons.First(button => button.Quantity != game.Quantity));
                Wait(1.5f);
                mistaken = true;
            }
            finger.Tap(game.Buttons.First(button => button.Quantity == game.Quantity));
            WaitUntil(() => !game.Buttons[0].Col.Enabled);
        }
    }
}
