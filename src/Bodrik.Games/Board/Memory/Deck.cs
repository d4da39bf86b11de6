namespace Bodrik.Games.Board.Memory;

/// <summary>The cards, whose block of the round is kept in the middle of the mat however many rows it has.</summary>
public sealed class Deck : Component
{
    public required Vec2 Middle { get; init; }

    /// <summary>Centres the first <paramref name="count"/> cards, which are about to be dealt.</summary>
    public void Centre(int count) =>
        Object.Position = Middle - (0, Object.Children.Take(count).Average(card => card.LocalPosition.Y));
}
