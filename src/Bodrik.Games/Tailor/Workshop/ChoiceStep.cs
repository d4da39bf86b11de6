namespace Bodrik.Games.Tailor.Workshop;

/// <summary>The small Bodriks, one in each costume, bounce in; a tap on one picks that costume.</summary>
public sealed class ChoiceStep : WorkshopStep
{
    private const float BounceTime = 1;
    private const float Between = 0.1f;

    public required IReadOnlyList<CostumeFigure> Figures { get; init; }

    /// <summary>Where each comes to rest, in the order of <see cref="Figures"/>.</summary>
    public required IReadOnlyList<Vec2> Places { get; init; }

    /// <summary>How far below its place each waits.</summary>
    public float Drop { get; init; } = 10;

    protected override void FirstStart()
    {
        Workshop.CostumeChosen += DisableHand;
        foreach (var (figure, place) in Figures.Zip(Places))
            figure.Object.LocalPosition = place - (0, Drop);
    }

    protected override IEnumerator<Wait> Enter()
    {
        yield return Wait.Seconds(0.2f);
        var order = Figures.Zip(Places).ToArray();
        Dice.Shuffle(order);
        foreach (var (figure, place) in order)
        {
            figure.Object.Animate(BounceTime, OutBounce, y: place.Y, localPos: true);
            yield return Wait.Seconds(Between);
        }
        yield return Wait.Seconds(BounceTime);
    }

    protected override IEnumerator<Wait> HandTutorial()
    {
        var figure = Dice.Pick(Figures);
        Hints.Tap(figure.Object.Position + (0, 0.9));
        yield break;
    }
}

/// <summary>One small Bodrik of the picker. A tap makes him jump and picks his costume.</summary>
public sealed class CostumeFigure : Component, IClickListener
{
    public required int Index { get; init; }
    public required Rig Rig { get; init; }

    public void PointerClicked()
    {
        Jump();
        Minigame.As<Controller>().ChooseCostume(Index);
    }

    /// <summary>A jump of joy, back to idle.</summary>
    public void Jump()
    {
        Rig.Play("jump");
        Rig.Queue("idle", loop: true);
    }
}
