namespace Bodrik.Games.Board.Memory;

/// <summary>The cards, laid out for each round in a block that spreads over the mat, clear of its rim and each other.</summary>
public sealed class Deck : Component
{
    private const int MostColumns = 4;

    /// <summary>Of the room that each card has, the share that it covers, so that it can grow in and bow without touching.</summary>
    private const float Cover = 0.85f;

    /// <summary>Inside the mat's rim, round the deck's position.</summary>
    public required Vec2 Room { get; init; }

    /// <summary>A card at its own size.</summary>
    public required Vec2 CardSize { get; init; }

    /// <summary>No card is dealt larger, however much room a round leaves it.</summary>
    public required float LargestScale { get; init; }

    /// <summary>Lays out the first <paramref name="count"/> cards, two by two at first and four across after that.</summary>
    /// <returns>The size at which the cards of the round lie.</returns>
    public float LayOut(int count)
    {
        var columns = count <= 4 ? 2 : MostColumns;
        var rows = (count + columns - 1) / columns;
        Vec2 cell = (Room.X / columns, Room.Y / rows);
        var cards = Object.Children.Take(count).ToList();
        for (var place = 0; place < cards.Count; place++)
        {
            var (column, row) = (place % columns, place / columns);
            cards[place].LocalPosition = new Vec2(column - (columns - 1) / 2f, (rows - 1) / 2f - row) * cell;
        }
        return MathF.Min(LargestScale, Cover * MathF.Min(cell.X / CardSize.X, cell.Y / CardSize.Y));
    }
}
