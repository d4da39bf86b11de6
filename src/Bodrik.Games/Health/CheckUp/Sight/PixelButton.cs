namespace Bodrik.Games.Health.CheckUp.Sight;

/// <summary>An answer, which is given as soon as it is pressed.</summary>
public sealed class PixelButton : Component, IPressListener
{
    /// <summary>Which of the answers it gives.</summary>
    public required int Index { get; init; }

    public event Action<int>? OnClick;

    public void PointerPressed() => OnClick?.Invoke(Index);
}
