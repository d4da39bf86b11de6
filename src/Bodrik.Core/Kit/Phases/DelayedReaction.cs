namespace Bodrik.Core.Kit.Phases;

/// <summary>Puts a pause between two things that a scene binds together.</summary>
public sealed class DelayedReaction : Component
{
    public event Action? OnDelayedReaction;

    public void PlayDelayedReaction(float delay) => Run(Routines.Do(delay, () => OnDelayedReaction?.Invoke()));
}
