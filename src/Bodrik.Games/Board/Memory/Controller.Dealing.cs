namespace Bodrik.Games.Board.Memory;

public sealed partial class Controller
{
    private const float TimeBeforeDeal = 0.42f;
    private const float LongestGrowDelay = 1;
    private const float GrowTime = 1;
    private const float TimeBeforeFirstTap = 1.6f;

    /// <summary>The number of cards in each round: even, and no more than there are.</summary>
    public required IReadOnlyList<int> Levels { get; init; }

    /// <summary>At least as many as the largest round has pairs.</summary>
    public required Drawing[] Images { get; init; }

    /// <summary>A round uses as many as it needs from the start of the list.</summary>
    public required IReadOnlyList<Card> Cards { get; init; }
    public required float InitialCardScale { get; init; }
    public required Clip ShowCardSound { get; init; }

    /// <summary>Keeps taps from the cards while it is active.</summary>
    public required SceneObject BlockerClicks { get; init; }

    /// <summary>This many cards are about to be dealt.</summary>
    public event Action<int>? Dealing;

    private int CardsInRound => Levels[CurrentRound];

    protected override void Wake()
    {
        foreach (var card in Cards)
            card.Object.LocalScale = Vec2.Zero;
    }

    protected override void OnNextRound() => Run(Routines.Do(TimeBeforeDeal, () => CreateCards(CardsInRound)));

    private void CreateCards(int count)
    {
        Dealing?.Invoke(count);
        for (var pos = 0; pos < Cards.Count; pos++)
        {
            Cards[pos].Hide();
            Cards[pos].Object.Active = pos < count;
        }

        var positions = Utils.ShuffledIndexArray(count);
        for (var pair = 0; pair < count / 2; pair++)
        {
            var (first, second) = (positions[2 * pair], positions[2 * pair + 1]);
            Deal(pair % Images.Length, first, sibling: second);
            Deal(pair % Images.Length, second, sibling: first);
        }

        if (CurrentRound == 0)
            Hints.Tap(Cards[positions[^2]].Object.Position);
        Run(Routines.Do(TimeBeforeFirstTap, () => BlockerClicks.Active = false));
    }

    private void Deal(int id, int pos, int sibling)
    {
        var card = Cards[pos];
        card.SetImage(id, pos, Images[id]);
        card.Sibling = sibling;
        Run(GrowIn(card.Object));
    }

    private IEnumerator<Wait> GrowIn(SceneObject card)
    {
        card.LocalScale = Vec2.Zero;
        yield return Wait.Seconds(Dice.Range(0, LongestGrowDelay));
        ManagerSound.PlaySound(ShowCardSound);
        card.Animate(GrowTime, OutElastic, scale: InitialCardScale);
    }
}
