namespace Bodrik.Games.Health.Vet;

/// <summary>
/// A step worked through in parts, each opened by its own button in a row, and finished once the last is done, after a
/// close if it has one. A part's button is offered, and the hand taps it, in the frame that the part before it is done.
/// </summary>
public sealed class ButtonRowStep : Step
{
    public required IReadOnlyList<ButtonStep> Parts { get; init; }

    /// <summary>Switched on once the last part is done, while its line is said, for <see cref="ClosingTime"/>.</summary>
    public SceneObject? Closing { get; init; }

    public GameAudio? ClosingLine { get; init; }

    /// <summary>Seconds from the close to the step's finish.</summary>
    public float ClosingTime { get; init; }

    public StepSequence Row => field ??= new(this, Parts) { Leaving = OfferNext };

    public override IEnumerator<Wait> StartStep()
    {
        yield return Wait.For(base.StartStep());
        Offer(Parts[0]);
        Row.Next();
    }

    protected override void Wake() => Row.Finished += Close;

    private void Close()
    {
        if (Closing is null)
        {
            Finish();
            return;
        }
        Closing.Active = true;
        ClosingLine?.PlayAsNarration(cutPrevious: false);
        Run(Routines.Do(ClosingTime, Finish));
    }

    private IEnumerator<Wait> OfferNext(Step done)
    {
        if (Row.Index + 1 < Parts.Count)
            Offer(Parts[Row.Index + 1]);
        yield break;
    }

    private void Offer(ButtonStep part)
    {
        part.Button.SetReady();
        Hints.Tap(part.Button.Object.Position);
    }
}
