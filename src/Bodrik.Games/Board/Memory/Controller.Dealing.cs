namespace Bodrik.Games.Board.Memory;

public sealed partial class Controller
{
    private const float TimeBeforeDeal = 0.42f;
    private const float LongestGrowDelay = 1;
    private const float GrowTime = 1;
    private const float TimeBeforeFirstTap = 1.6f;

    /// <summary>The number of cards dealt in each round: even, and no more than there are.</summary>
    public required IReadOnlyList<int> CardsPerRound { get; init; }

    /// <summary>At least as many as the largest round has pairs.</summary>
    public required Drawing[] Pictures { get; init; }

    /// <summary>A round uses as many as it needs from the start of the list.</summary>
    public required IReadOnlyList<Card> Cards { get; init; }
    public required Deck Deck { get; init; }
    public required Clip DealSound { get; init; }

    /// <summary>Keeps taps from the cards while it is active.</summary>
    public required SceneObject Blocker { get; init; }

    private int CardsInRound => CardsPerRound[CurrentRound];

    protected override void Wake()
    {
        foreach (var card in Cards)
            card.Object.LocalScale = Vec2.Zero;
    }

    protected override void OnNextRound() => Run(Routines.Do(TimeBeforeDeal, () => Deal(CardsInRound)));

    private void Deal(int count)
    {
        var scale = Deck.LayOut(count);
        for (var place = 0; place < Cards.Count; place++)
        {
            Cards[place].Hide();
            Cards[place].Object.Active = place < count;
        }

        var places = Dice.ShuffledIndices(count);
        for (var pair = 0; pair < count / 2; pair++)
        {
            var (first, second) = (places[2 * pair], places[2 * pair + 1]);
            Deal(pair % Pictures.Length, first, partner: second, scale);
            Deal(pair % Pictures.Length, second, partner: first, scale);
        }

        if (CurrentRound == 0)
            Hints.Tap(Cards[places[^2]].Object.Position);
        Hints.Again(ShowPair, firstAfter: HandHints.Stuck);
        Run(Routines.Do(TimeBeforeFirstTap, () => Blocker.Active = false));
    }

    private void Deal(int picture, int place, int partner, float scale)
    {
        var card = Cards[place];
        card.Deal(picture, place, Pictures[picture]);
        card.Partner = partner;
        Run(GrowIn(card.Object, scale));
    }

    // It swells only a little past its size, so that it does not cover its neighbours as it comes.
    private IEnumerator<Wait> GrowIn(SceneObject card, float scale)
    {
        card.LocalScale = Vec2.Zero;
        yield return Wait.Seconds(Dice.Range(0, LongestGrowDelay));
        ManagerSound.PlaySound(DealSound);
        card.Animate(GrowTime, OutBack, scale: scale);
    }
}
