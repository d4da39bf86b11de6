namespace Bodrik.Games.Health.CheckUp.Sight;

/// <summary>An answer, which is given as soon as it is pressed.</summary>
public sealed class AnswerCard : Component, IPressListener
{
    /// <summary>Which of the answers it gives.</summary>
    public required int Index { get; init; }

    public event Action<int>? Chosen;

    public void PointerPressed() => Chosen?.Invoke(Index);
}
