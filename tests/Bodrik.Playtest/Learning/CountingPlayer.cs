/*
 * Plays the counting game until it reports that it is finished, tapping one wrong answer in the
 * first round and the right one in each.
 */
using Bodrik.Games.Learning.Counting;

namespace Bodrik.Playtest.Learning;

/// <summary>Knocks the blocks, watches the hint, answers wrong once, and then counts every round right.</summary>
[Plays("TeacherCount")]
public sealed class CountingPlayer : GamePlayer
{
    protected override void PlayGame(Finger finger)
    {
        var game = Find<Controller>();
        finger.Tap(FindAll<Block>().First());
        WaitFor<Hand>(hand => hand.IsShown);
        Wait(1.5f);

        var mistaken = false;
        while (!Finished)
        {
            WaitUntil(() => game.Answers.All(answer => answer.Collider.Enabled) || Finished);
            if (Finished)
                break;
            if (!mistaken)
            {
                finger.Tap(game.Answers.First(answer => answer.Number != game.Count));
                Wait(1.5f);
                mistaken = true;
            }
            finger.Tap(game.Answers.First(answer => answer.Number == game.Count));
            // Waits for the answers to be switched off; otherwise the next pass could find them
            // still enabled and answer the same round twice.
            WaitUntil(() => !game.Answers[0].Collider.Enabled);
        }
    }
}
