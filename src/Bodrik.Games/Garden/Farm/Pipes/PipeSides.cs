namespace Bodrik.Games.Garden.Farm.Pipes;

/// <summary>The pieces of pipe: straight, elbow, three-way and four-way.</summary>
public enum PipeType
{
    Straight,
    Corner,
    ThreeWay,
    FourWay,
}

/// <summary>A side of a cell. Rows count downward, so <see cref="Up"/> faces the row before.</summary>
public enum Connection
{
    Up,
    Left,
    Right,
    Down,
}

/// <summary>A cell of the grid, by column and by row from the top.</summary>
public readonly record struct GridPos(int X, int Y);

/// <summary>The open sides of each piece as drawn, and turned by each quarter turn clockwise.</summary>
public static class PipeSides
{
    public const int Turns = 4;

    // Each row is a piece as drawn: a straight runs up and down, an elbow up and right, a three-way is shut on the left.
    private static IReadOnlyDictionary<PipeType, IReadOnlyList<Connection>> Drawn { get; } =
        new Dictionary<PipeType, IReadOnlyList<Connection>>
        {
            [PipeType.Straight] = [Connection.Up, Connection.Down],
            [PipeType.Corner] = [Connection.Up, Connection.Right],
            [PipeType.ThreeWay] = [Connection.Up, Connection.Right, Connection.Down],
            [PipeType.FourWay] = [Connection.Up, Connection.Right, Connection.Down, Connection.Left],
        };

    // The sides in clockwise order, so that a quarter turn moves each one place on.
    private static readonly IReadOnlyList<Connection> Clockwise =
    [
        Connection.Up,
        Connection.Right,
        Connection.Down,
        Connection.Left,
    ];

    public static bool IsOpen(PipeType pipe, int orientation, Connection side) =>
        Drawn[pipe].Any(drawn => Turned(drawn, orientation) == side);

    /// <summary>The turns of a piece that open both sides, in order.</summary>
    public static List<int> Fitting(PipeType pipe, Connection from, Connection next) =>
        [.. Enumerable.Range(0, Turns).Where(turn => IsOpen(pipe, turn, from) && IsOpen(pipe, turn, next))];

    /// <summary>The side of the first cell that faces the second, a neighbour.</summary>
    public static Connection Facing(GridPos first, GridPos second) =>
        first.X < second.X ? Connection.Right
        : first.X > second.X ? Connection.Left
        : first.Y < second.Y ? Connection.Down
        : first.Y > second.Y ? Connection.Up
        : throw new ArgumentException($"Error checking direction of {first.X} , {first.Y} and {second.X} , {second.Y}");

    private static Connection Turned(Connection side, int turns) =>
        Clockwise[(Clockwise.ToList().IndexOf(side) + turns) % Turns];
}
