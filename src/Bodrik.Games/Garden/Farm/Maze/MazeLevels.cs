namespace Bodrik.Games.Garden.Farm.Maze;

/// <summary>The channel that reaches the bush.</summary>
public enum MazeSolution
{
    A,
    B,
    C,
}

/// <summary>
/// One maze: the three channels from the taps A, B and C, as corners on a grid of 11 columns and 5 rows from the top
/// left, the one that reaches the bush, and the colours of a dry and a full channel.
/// </summary>
public sealed record MazeLevel(
    MazeSolution Solution,
    IReadOnlyList<IReadOnlyList<(int Column, int Row)>> Channels,
    Colour EmptyColor,
    Colour FillColor
);

/// <summary>Six mazes, two for each answer: three and their mirror images.</summary>
public static class MazeLevels
{
    public const int Columns = 11;

    private static readonly Colour Dry = Colour.Hex(0xe9d3b0);
    private static readonly Colour Sandy = Colour.Hex(0xf3e8d8);
    private static readonly Colour Water = Colour.Hex(0x4d8fe0);
    private static readonly Colour Pool = Colour.Hex(0x2bb5a8);

    // The taps stand over columns 1, 5 and 9, and the bush under column 5.
    private static readonly MazeLevel Cross = new(
        MazeSolution.A,
        [
            [(1, 0), (1, 2), (5, 2), (5, 4)],
            [(5, 0), (5, 1), (0, 1), (0, 3), (1, 3), (1, 4)],
            [(9, 0), (9, 1), (10, 1), (10, 3), (9, 3), (9, 4)],
        ],
        Dry,
        Water
    );

    private static readonly MazeLevel Ladder = new(
        MazeSolution.B,
        [
            [(1, 0), (1, 1), (3, 1), (3, 3), (9, 3), (9, 4)],
            [(5, 0), (5, 4)],
            [(9, 0), (9, 2), (1, 2), (1, 4)],
        ],
        Sandy,
        Water
    );

    private static readonly MazeLevel Hook = new(
        MazeSolution.C,
        [
            [(1, 0), (1, 4)],
            [(5, 0), (5, 1), (7, 1), (7, 3), (9, 3), (9, 4)],
            [(9, 0), (9, 2), (4, 2), (4, 3), (5, 3), (5, 4)],
        ],
        Dry,
        Pool
    );

    public static IReadOnlyList<MazeLevel> All { get; } =
    [Cross, Mirrored(Cross, Sandy, Pool), Ladder, Mirrored(Ladder, Dry, Pool), Hook, Mirrored(Hook, Sandy, Water)];

    // Mirrored, tap A's channel comes from the right and becomes C's.
    private static MazeLevel Mirrored(MazeLevel level, Colour empty, Colour fill) =>
        new(
            (MazeSolution)(2 - (int)level.Solution),
            [
                .. level
                    .Channels.Reverse()
                    .Select(channel => channel.Select(corner => (Columns - 1 - corner.Column, corner.Row)).ToList()),
            ],
            empty,
            fill
        );
}
