namespace Bodrik.Games.Health.Vet;

/// <summary>A sub-step with nothing to do: it lets its line be said, and is over after a pause.</summary>
public sealed class ClosingStep : Component
{
    public float Seconds { get; init; } = 1.5f;

    public event Action? Finished;

    protected override void OnEnabled() => Run(Routines.Do(Seconds, () => Finished?.Invoke()));
}
