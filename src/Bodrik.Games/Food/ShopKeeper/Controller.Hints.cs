namespace Bodrik.Games.Food.ShopKeeper;

// Until the first right weighing, the hand shows a bag going onto the scale, and then the tick; after it, the hand comes
// back to a child who waits, with a bag that the scale still lacks, or the tick once it is level.
public sealed partial class Controller
{
    private const float HintWait = 0.55f;
    private const float AboveScale = 0.5f;

    private Routine? _dragHint;

    /// <summary>Seconds the hand takes from a bag to the scale.</summary>
    public float HandTime { get; init; } = 3;

    /// <summary>Shows a bag of the first weight's kind going onto the scale, and then the tick.</summary>
    private void ShowDragHint()
    {
        // Only the newest hint may move the hand.
        _dragHint?.Stop();
        _dragHint = Hints.Script(DragHint());
    }

    /// <summary>The tick once the scale is level; else the largest bag that still fits what the scale lacks.</summary>
    private void ShowWhatIsMissing()
    {
        if (Balance.ShowsEqual && WeighButton.Object.Active)
        {
            Hints.Tap(WeighButton.Object.Position);
            return;
        }
        var missing = Balance.Target - Balance.PanWeight;
        if (Shelves.Where(shelf => shelf.Weight <= missing).MaxBy(shelf => shelf.Weight) is { } shelf)
            Hints.Drag(shelf.Object.Position, Balance.Object.Position + (0, AboveScale), HandTime);
    }

    private IEnumerator<Wait> DragHint()
    {
        yield return Wait.Seconds(HintWait);
        var first = _kinds.Count > 0 && _weights.Count > 0 ? WeightKinds[_kinds[0]].Weight : -1;
        var shelf = Shelves.FirstOrDefault(shelf => shelf.Weight == first) ?? Shelves[0];
        Hints.Drag(shelf.Object.Position, Balance.Object.Position + (0, AboveScale), HandTime);
        yield return Wait.Until(() => Balance.ShowsEqual);
        Hints.Hide();
        Hints.Tap(WeighButton.Object.Position);
    }
}
