using Bodrik.Games.Board.Memory;

namespace Bodrik.Tests.Games.Board;

public sealed class MemoryTests : IDisposable
{
    private readonly Playthrough _run = new("Memory");

    private Controller Table => _run.Find<Controller>();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Each_round_deals_pairs_round_the_middle_and_the_first_keeps_taps_off_until_it_is_dealt()
    {
        _run.Wait(1.8f);
        Assert.DoesNotContain(_run.FindAll<Card>(), card => _run.Finger.CanReach(card));

        foreach (var count in new[] { 4, 8, 12 })
        {
            _run.Wait(2.5f);
            var cards = _run.FindAll<Card>();
            Assert.Equal(count, cards.Count);
            Assert.All(cards.GroupBy(card => card.Face.Drawing), pair => Assert.Equal(2, pair.Count()));
            Assert.Equal(0, cards.Sum(card => card.Object.Position.X), tolerance: 0.01);
            Turn([.. cards.OrderBy(card => card.Picture)]);
        }

        Assert.True(Table.GameFinished);
    }

    [Fact]
    public void A_mismatch_pleases_only_the_opponent_and_turns_back_without_disturbing_the_next_try()
    {
        var (a, otherA, b, otherB) = Dealt();

        Turn(a, a, b);
        Assert.Contains(Table.Opponent.GetRig.Playing, Table.Opponent.GoodActionAnimations);
        Assert.Contains(Table.Bodrik.GetRig.Playing, Table.Bodrik.LoseAnimations);
        Turn(otherA);
        _run.Wait(1);
        Assert.Equal([otherA], FaceUp());

        Turn(a);
        Assert.Contains(Table.Bodrik.GetRig.Playing, Table.Bodrik.GoodActionAnimations);
        _run.Wait(2);
        Assert.Equivalent(new[] { a.Place, otherA.Place }, FaceUp().Select(card => card.Place), strict: true);
        Assert.True(otherB.CanBeTurned);
    }

    [Fact]
    public void The_hand_stays_on_the_partner_of_the_latest_first_card_and_after_the_first_pair_waits_till_she_is_lost()
    {
        var (a, _, b, otherB) = Dealt();
        var hand = _run.Find<Hand>();

        Turn(a, b);
        _run.Wait(1.5f);
        Turn(b);
        for (var frame = 0; frame < 300; frame++)
        {
            _run.Step();
            Assert.Equal(otherB.Object.Position, hand.Object.Position);
        }

        Turn(otherB, a);
        Assert.False(hand.IsShown);
        _run.Wait(HandHints.Stuck);
        Assert.True(hand.IsShown);
        Assert.Equal(
            _run.FindAll<Card>().Single(card => card.Partner == a.Place).Object.Position,
            hand.Object.Position
        );
    }

    [Fact]
    public void A_child_who_only_follows_the_hand_is_shown_a_pair_in_every_round_and_wins()
    {
        var child = new HandFollower();

        _run.Play(child);

        Assert.True(child.Made.Count >= 4 + 8 + 12, string.Join(", ", child.Made));
    }

    [Fact]
    public void After_a_mismatch_turns_back_the_hand_shows_a_pair_at_once()
    {
        var (a, _, b, _) = Dealt();
        var hand = _run.Find<Hand>();
        Turn(a, a, b);
        _run.Wait(1);

        Assert.True(hand.IsShown);
        var shown = _run.FindAll<Card>().Single(card => card.Object.Position == hand.Object.Position);
        Assert.True(shown.CanBeTurned);
    }

    private (Card A, Card OtherA, Card B, Card OtherB) Dealt()
    {
        _run.Wait(2.5f);
        var cards = _run.FindAll<Card>().OrderBy(card => card.Picture).ToList();
        return (cards[0], cards[1], cards[2], cards[3]);
    }

    private List<Card> FaceUp() => _run.FindAll<Card>(card => card.Front.Active);

    private void Turn(params Card[] cards)
    {
        foreach (var card in cards)
        {
            _run.Finger.Tap(card);
            _run.Wait(0.7f);
        }
    }
}
