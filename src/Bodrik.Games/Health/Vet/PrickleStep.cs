namespace Bodrik.Games.Health.Vet;

/// <summary>
/// The prickles: the tweezers take them out one at a time and leave them in the dish, and the step is over once every one
/// lies there. The hand shows how to bring the tips to one and then to the dish, and shows it again whenever she stops
/// for a while.
/// </summary>
public sealed class PrickleStep : Step
{
    private const float Sparkle = 0.3f;

    private Shown _shown;
    private int _moves;

    public PrickleStep() => HandEnabled = true;

    public required DragAndPick Tweezers { get; init; }
    public required DropZone Dish { get; init; }

    public required IReadOnlyList<PickTarget> Prickles { get; init; }

    /// <summary>Seconds without a move after which the hand shows the next prickle.</summary>
    public float RemindAfter { get; init; } = 2;

    private enum Shown
    {
        Nothing,
        Taking,
        IntoTheDish,
    }

    /// <summary>The tweezers have taken one.</summary>
    public void Picked()
    {
        _moves++;
        if (_shown != Shown.Taking)
            return;
        Hints.Hide();
        Show(Shown.IntoTheDish, new Gesture.Bring(Tweezers.Object, Tweezers.PickingPoint, Dish.Object));
    }

    /// <summary>The tweezers have let one go into the dish, which takes it next.</summary>
    public void Dropped()
    {
        _moves++;
        if (_shown == Shown.IntoTheDish)
        {
            Hints.Hide();
            _shown = Shown.Nothing;
        }
        if (Prickles.All(prickle => prickle.IsDropped))
            Finish();
        else
            Remind();
    }

    /// <summary>The dish has taken one.</summary>
    public void Taken(SceneObject prickle) =>
        ProgressEffects.Get.SmallStep(prickle.Parent!.Position, particlesScale: Sparkle, forceInGameParticles: true);

    protected override IEnumerator<Wait> HandTutorial()
    {
        ShowTaking();
        yield break;
    }

    private void Remind()
    {
        var moves = _moves;
        Hints.After(
            RemindAfter,
            () =>
            {
                if (moves == _moves)
                    ShowTaking();
            }
        );
    }

    private void ShowTaking()
    {
        // The nearest, so that the way there crosses no other, which the tweezers would take on the way.
        var tips = Tweezers.PickingPoint.Position;
        if (
            Prickles
                .Where(prickle => !prickle.IsDropped && prickle.Object.Parent != Tweezers.Object)
                .MinBy(prickle => Vec2.Distance(prickle.Object.Position, tips)) is
            { } left
        )
            Show(Shown.Taking, new Gesture.Bring(Tweezers.Object, Tweezers.PickingPoint, left.Object));
    }

    private void Show(Shown shown, Gesture gesture)
    {
        _shown = shown;
        gesture.Show(Hints);
    }
}
