namespace Bodrik.Games.Learning.Counting;

/// <summary>One of the toy blocks, which tells its number when tapped.</summary>
public sealed class Block : Component, IClickListener
{
    public required int Index { get; init; }

    public event Action<int>? Tapped;

    public void PointerClicked() => Tapped?.Invoke(Index);
}
