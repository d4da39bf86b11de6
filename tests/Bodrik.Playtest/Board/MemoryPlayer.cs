/*
 * Plays each round by turning its cards in order of picture, so that matching cards follow one
 * another. The pictures are read from the game, not remembered from play.
 */
using Bodrik.Games.Board.Memory;

namespace Bodrik.Playtest.Board;

/// <summary>Makes one mistake, and after that remembers everything.</summary>
[Plays("Memory")]
public sealed class MemoryPlayer : GamePlayer
{
    private const float TimeToLook = 0.5f;
    private const float TimeToDeal = 2.2f;

    protected override void PlayGame(Finger finger)
    {
        var game = Find<Controller>();
        for (var round = 0; round < game.CardsPerRound.Count; round++)
        {
            Wait(TimeToDeal);
            // Only the first cards of the list belong to the round.
            var cards = game.Cards.Take(game.CardsPerRound[round]).ToList();
            if (round == 0)
            {
                Turn(finger, cards[0]);
                Turn(finger, cards.First(card => card.Picture != cards[0].Picture));
            }
            foreach (var card in cards.OrderBy(card => card.Picture))
                Turn(finger, card);
        }
    }

    private void Turn(Finger finger, Card card)
    {
        // After a mismatch the same cards are needed again, so this waits until the game allows
        // it.
        WaitUntil(() => card.CanBeTurned);
        finger.TapWhenReachable(card);
        Wait(TimeToLook);
    }
}
