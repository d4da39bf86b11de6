namespace Bodrik.Games.Food.ShopKeeper;

// The hand always shows one move towards a level scale: a bag to put on while the pan is too light, a bag to take off
// while it is too heavy, and the tick once it is level. Until the first right weighing it comes back as soon as the
// finger has let go; after that, once the screen is left untouched a while, and as the finger lifts after a wrong try.
public sealed partial class Controller
{
    private const float HintWait = 0.55f;
    private const float AboveScale = 0.5f;

    /// <summary>Seconds the hand takes from a bag to the scale, or back.</summary>
    public float HandTime { get; init; } = 3;

    private void StartHints() =>
        Hints.Again(
            ShowNextMove,
            firstAfter: _learned ? HandHints.Stuck : HintWait,
            stuck: _learned ? HandHints.Stuck : HintWait
        );

    private void ShowNextMove()
    {
        if (_weighing)
        {
            Hints.Hide();
            return;
        }
        if (Balance.ShowsEqual && WeighButton.Object.Active)
        {
            Hints.Tap(WeighButton.Object.Position);
            return;
        }
        var level = Level();
        if (Balance.PanWeight < Target && level.Except(Balance.Bags).MaxBy(bag => bag.Weight) is { } more)
            Hints.Drag(more.Object, Balance.Object.Position + (0, AboveScale), HandTime);
        else if (
            Balance.PanWeight > Target
            && Balance.Bags.Except(level).MaxBy(bag => bag.Weight) is { Shelf: { } } less
        )
            Hints.Drag(less.Object, less.Shelf.Object.Position, HandTime);
        else
            Hints.Hide();
    }

    /// <summary>
    /// A bag has come onto the pan or left it. A move after which the scale can be levelled only by taking some bag off
    /// again is a wrong try, after which the hand comes back at once.
    /// </summary>
    private void PanChanged()
    {
        ShowTick(Balance.PanWeight > 0);
        if (!Balance.ShowsEqual && Balance.Bags.Except(Level()).Any())
            Hints.Missed();
    }

    /// <summary>
    /// The bags, of those on the pan and those on the counter, that weigh what the target does in the fewest moves from
    /// what lies on the pan, and of those the fewest bags; none when no bags make it.
    /// </summary>
    private List<Bag> Level()
    {
        List<Bag> bags =
        [
            .. Balance.Bags,
            .. Shelves
                .Select(shelf => shelf.Bag)
                .OfType<Bag>()
                .Where(bag => bag is { Shelf: not null, IsOnPan: false }),
        ];
        var best = (Moves: int.MaxValue, Bags: int.MaxValue, Set: 0);
        for (var set = 1; set < 1 << bags.Count; set++)
        {
            var chosen = Chosen(set);
            if (chosen.Sum(bag => bag.Weight) != Target || chosen.Count > Balance.Slots.Count)
                continue;
            var moves =
                chosen.Count(bag => !Balance.Bags.Contains(bag)) + Balance.Bags.Count(bag => !chosen.Contains(bag));
            if ((moves, chosen.Count).CompareTo((best.Moves, best.Bags)) < 0)
                best = (moves, chosen.Count, set);
        }
        return Chosen(best.Set);

        List<Bag> Chosen(int set) => [.. bags.Where((_, index) => (set >> index & 1) == 1)];
    }
}
