using Bodrik.Core.Kit.Cameras;

namespace Bodrik.Core.Kit;

/// <summary>
/// Leads a game through its steps in order. Each <see cref="Next"/> ends the step in play and starts the one after it;
/// a request while a hand-over runs is ignored, and <see cref="Finished"/> is raised once the last step has ended.
/// </summary>
public sealed class StepSequence
{
    private bool _handingOver;
    private Routine? _handOver;

    public StepSequence(Component owner, IReadOnlyList<Step> steps)
    {
        (Owner, Steps) = (owner, steps);
        foreach (var step in steps)
            step.Sequence = this;
    }

    /// <summary>Runs the hand-overs, which stop with it.</summary>
    public Component Owner { get; }

    /// <summary>The camera that closes in on a step's <see cref="Step.ZoomZone"/>.</summary>
    public CameraController? Camera { get; init; }

    /// <summary>In playing order.</summary>
    public IReadOnlyList<Step> Steps { get; }

    /// <summary>Seconds between the end of one step and the start of the next.</summary>
    public float Pause { get; init; }

    /// <summary>Seconds in which a fade covers the screen, and then uncovers it.</summary>
    public float FadeRise { get; init; } = 0.1f;

    /// <summary>Seconds for which a fade keeps the screen covered.</summary>
    public float FadeHold { get; init; } = 1;

    /// <summary>Runs as a step is left, before its end; for a cheer or a tick on a list.</summary>
    public Func<Step, IEnumerator<Wait>>? Leaving { get; init; }

    /// <summary>The step in play, or the one being handed over to; none before the first <see cref="Next"/>.</summary>
    public Step? Current => Index >= 0 && Index < Steps.Count ? Steps[Index] : null;

    /// <summary>The place of <see cref="Current"/> in <see cref="Steps"/>: -1 before the first and the count after the last.</summary>
    public int Index { get; private set; } = -1;

    /// <summary>From a request until the next step is in, or the last has ended.</summary>
    /// <remarks>A hand-over that broke off, by a fault or with its owner, is over too, so that a later one may come.</remarks>
    public bool IsHandingOver => _handingOver && _handOver is not { IsDone: true };

    /// <summary>Whether the last step has ended.</summary>
    public bool IsFinished => Index >= Steps.Count;

    /// <summary>Raised once, when the last step has ended.</summary>
    public event Action? Finished;

    /// <summary>
    /// Ends the step in play, after <see cref="Leaving"/> and with a fade if asked, and starts the next, or the first.
    /// </summary>
    /// <param name="to">The place of the step to start instead, for a game that goes back round some of its steps.</param>
    /// <returns>False, and nothing happens, while a hand-over runs or after the last step.</returns>
    public bool Next(bool fade = false, int? to = null)
    {
        if (IsHandingOver || IsFinished)
            return false;
        ArgumentOutOfRangeException.ThrowIfNegative(to ?? 0, nameof(to));
        (_handingOver, _handOver) = (true, null);
        _handOver = Owner.Run(HandOver(fade, to));
        return true;
    }

    /// <summary>As the other, going on with the given step of <see cref="Steps"/>, for a game that goes back round some.</summary>
    public bool Next(Step to, bool fade = false)
    {
        for (var index = 0; index < Steps.Count; index++)
            if (Steps[index] == to)
                return Next(fade, index);
        throw new ArgumentException($"{to} is no step of this sequence.", nameof(to));
    }

    private IEnumerator<Wait> HandOver(bool fade, int? to)
    {
        if (Current is { } leaving)
        {
            if (Leaving is { } interlude)
                yield return Wait.For(interlude(leaving));
            if (fade)
                Fade.Instance.GenericGameFade(FadeRise, FadeHold);
            if (Owner.Run(leaving.EndStep()) is { IsDone: false } ending)
                yield return ending;
        }
        Index = Math.Min(to ?? Index + 1, Steps.Count);
        if (Current is not { } next)
        {
            _handingOver = false;
            Finished?.Invoke();
            yield break;
        }
        if (Index > 0)
            yield return Wait.Seconds(Pause);
        yield return Owner.Run(next.StartStep());
        _handingOver = false;
    }
}
