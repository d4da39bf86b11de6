/*
 * Plays the memory game through its rounds of 4, 8 and 12 cards. Tests wait for the deal, fetch
 * the cards sorted by picture so that partners are neighbours, and turn them with Turn, whose
 * pauses let each flip finish. Dealt names the two pairs of the first round for tests about
 * mismatches and the hint hand. Cards must be fetched again after each deal.
 */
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
        // At 1.8 seconds the first deal is still going on, so no card may be reachable yet.
        _run.Wait(1.8f);
        Assert.DoesNotContain(_run.FindAll<Card>(), card => _run.Finger.CanReach(card));

        foreach (var count in new[] { 4, 8, 12 })
        {
            _run.Wait(2.5f);
            var cards = _run.FindAll<Card>();
            Assert.Equal(count, cards.Count);
            Assert.All(cards.GroupBy(card => card.Face.Drawing), pair => Assert.Equal(2, pair.Count()));
            // A zero sum of X means that the cards are centred on the table, whatever their
            // number.
            Assert.Equal(0, cards.Sum(card => card.Object.Position.X), tolerance: 0.01);
            // Turning neighbours in picture order makes a pair with every two taps, which clears
            // the round and starts the next deal.
            Turn([.. cards.OrderBy(card => card.Picture)]);
        }

        Assert.True(Table.GameFinished);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void Every_round_spreads_its_cards_over_the_mat_clear_of_its_rim_and_of_each_other(int width, int height)
    {
        using var run = new Playthrough("Memory", new() { Size = (width, height) });
        var mat = run.FindAll<Sprite>().Single(sprite => sprite.Drawing?.Name.Contains("mat") == true).Bounds;
        var table = run.Find<Controller>();
        var tooBig = new List<string>();
        // Checks run after each step, so cards are caught in mid-deal too. Problems are collected
        // and reported once at the end instead of once a frame.
        run.Stepped += () =>
        {
            // A card bowing after a pair is tilted, and its bounds reach further than it does.
            var cards = run.FindAll<Card>(card => card.Object.LocalRotation == 0)
                .Select(card => card.Back.Get<Sprite>()!.Bounds)
                .Where(card => card.HasArea)
                .ToList();
            // Shrinking the mat by 0.2 keeps a margin inside its rim; testing two opposite corners
            // is enough for a rectangle.
            if (cards.Any(card => !mat.Grown(-0.2f).Contains(card.Min) || !mat.Grown(-0.2f).Contains(card.Max)))
                tooBig.Add("over the rim");
            for (var i = 0; i < cards.Count; i++)
                if (cards.Skip(i + 1).Any(other => other.Overlaps(cards[i])))
                    tooBig.Add("over another");
        };

        foreach (var count in new[] { 4, 8, 12 })
        {
            run.Wait(2.5f);
            var cards = run.FindAll<Card>();
            var block = Rect.Enclosing([.. cards.Select(card => card.Object.Position)]);
            // Guards against the opposite mistake, a tight huddle: the card centres must span over
            // a third of the mat both ways.
            Assert.True(block.Width > mat.Width / 3 && block.Height > mat.Height / 3, $"{count} cards in {block}");
            Turn(run, [.. cards.OrderBy(card => card.Picture)]);
        }

        Assert.Empty(tooBig.Distinct());
        Assert.True(table.GameFinished);
    }

    [Fact]
    public void A_mismatch_pleases_only_the_opponent_and_turns_back_without_disturbing_the_next_try()
    {
        var (a, otherA, b, otherB) = Dealt();

        // The repeated tap on a must not count as the second card, so b is what makes the
        // mismatch.
        Turn(a, a, b);
        Assert.Contains(Table.Opponent.GetRig.Playing, Table.Opponent.GoodActionAnimations);
        Assert.Contains(Table.Bodrik.GetRig.Playing, Table.Bodrik.LoseAnimations);
        // The next try begins right after the mismatch. A second later a and b must be face down
        // again while otherA stays up.
        Turn(otherA);
        _run.Wait(1);
        Assert.Equal([otherA], FaceUp());

        Turn(a);
        Assert.Contains(Table.Bodrik.GetRig.Playing, Table.Bodrik.GoodActionAnimations);
        _run.Wait(2);
        // Places are compared without regard to order, because FaceUp promises none.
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
        // The hand must hold still over the partner for 300 frames, not wander to other cards.
        for (var frame = 0; frame < 300; frame++)
        {
            _run.Step();
            Assert.Equal(otherB.Object.Position, hand.Object.Position);
        }

        // Completes the first pair and opens a new one with a. From now on the hand stays away
        // until HandHints.Stuck has passed.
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

        // Each of the 24 cards has to be turned at least once; mismatches may add more.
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

    /// <summary>
    /// Valid just once, at the start of a run: it waits out the first deal, whose four cards sort
    /// into two pairs.
    /// </summary>
    private (Card A, Card OtherA, Card B, Card OtherB) Dealt()
    {
        _run.Wait(2.5f);
        var cards = _run.FindAll<Card>().OrderBy(card => card.Picture).ToList();
        return (cards[0], cards[1], cards[2], cards[3]);
    }

    private List<Card> FaceUp() => _run.FindAll<Card>(card => card.Front.Active);

    private void Turn(params Card[] cards) => Turn(_run, cards);

    private static void Turn(Playthrough run, params Card[] cards)
    {
        foreach (var card in cards)
        {
            run.Finger.Tap(card);
            run.Wait(0.7f);
        }
    }
}
