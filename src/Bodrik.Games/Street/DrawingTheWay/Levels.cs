/*
 * Lists fifteen levels as plain data, running from Day through Evening to Night, five to each.
 * Every entry gives its hour, one placed prop at the left, a point at the right, further props
 * between them, a list of points that may be empty and, in four entries, a closing number. The
 * props are the shared static ones of Prop, and At pairs each with a position without altering it,
 * so one prop can serve many levels.
 */
using static Bodrik.Games.Street.DrawingTheWay.Hour;
using static Bodrik.Games.Street.DrawingTheWay.Prop;

namespace Bodrik.Games.Street.DrawingTheWay;

/// <summary>Three plays' worth of levels, each play at its own time of day.</summary>
public static class Levels
{
    /// <summary>
    /// Built once and kept in this order: indexes 0 to 4 are Day, 5 to 9 Evening and 10 to 14
    /// Night, so a level put in moves those after it. In each entry the point lies lower than the
    /// first prop: the first level drops from 0.7 to -2.3.
    /// </summary>
    public static IReadOnlyList<Level> All { get; } =
    [
        // Any slope will do.
        new(Day, YellowVilla.At(-4.3, 0.7), (2.8, -2.3), [AppleTree.At(-1.1, -2.2)], []),
        new(Day, AppleBough.At(-4.2, 1), (3.6, -2.4), [Cottage.At(-1.4, -1.9)], []),
        new(Day, CoralFlats.At(-4.5, 1.5), (3.9, -1.9), [PinkVilla.At(-1.8, -1.5), BlossomTree.At(1.3, -2.1)], []),
        new(Day, PinkVilla.At(-4.6, 1.4), (4, -2.4), [CoralFlats.At(0.6, -0.8)], [(-0.5, -0.4), (1.7, -0.7)]),
        new(Day, BlossomBough.At(-4.4, 1.4), (4, -2.4), [GoldenTree.At(-2.4, -1.7), Tower.At(0.4, -0.3)], [(0.7, 0)]),
        // Something is in the way, or can be used.
        new(
            Evening,
            VioletFlats.At(-4.8, 1.2),
            (3.9, -2.6),
            [Balloon.At(1.6, 1.4), AppleTree.At(-2.1, -2.1)],
            [(-0.3, -1.1)]
        ),
        new(
            Evening,
            AppleBough.At(-4.6, 1.4),
            (4.1, -2.3),
            [Plank.At(0.2, -0.6), BlossomTree.At(-2.6, -1.9)],
            [(-1, -0.3), (1.4, -0.55)]
        ),
        new(Evening, YellowVilla.At(-4.6, 1.6), (4.2, -2.5), [Cottage.At(0.5, 0.1)], [(0.6, 0.3)]),
        new(Evening, CoralFlats.At(-4.8, 1), (3.9, -1.3), [Cottage.At(-0.4, -1.5)], [(-0.4, -0.4)], 5),
        new(
            Evening,
            BlossomBough.At(-4.7, 1.5),
            (4.2, -1.3),
            [AppleTree.At(-1.9, -0.7), GoldenTree.At(1.1, -0.2)],
            [(1.2, 0.05)],
            4.5f
        ),
        // The line has to be thought about.
        new(
            Night,
            PinkVilla.At(-4.6, 1.2),
            (4.2, -2.5),
            [Balloon.At(0.6, 1.4), Tower.At(0.6, -2)],
            [(-1.2, -0.9), (0.9, -1.7)]
        ),
        new(Night, AppleBough.At(-4.7, -0.3), (4.1, -1.6), [Cottage.At(-1, -2), Balloon.At(-1, 2.4)], [], 6),
        new(
            Night,
            VioletFlats.At(-5, 1.7),
            (4.3, -2.5),
            [Tower.At(-1.7, 0.3), Plank.At(1.2, -1.3)],
            [(-1.5, 0.55), (0.3, -0.95), (2.4, -1.25)]
        ),
        new(
            Night,
            BlossomBough.At(-4.8, 1.6),
            (4.3, -2.6),
            [CoralFlats.At(-2.1, 0), Balloon.At(2.1, 1.2), AppleTree.At(0.5, -2.2)],
            [(-1, 0.15), (0.8, -1.5)]
        ),
        new(
            Night,
            YellowVilla.At(-4.6, 1.3),
            (4.3, -1.9),
            [Balloon.At(-0.9, 2.75), BlossomTree.At(-1.5, -1.7), Tower.At(1.7, -1.2)],
            [(-0.8, -0.4), (1.8, -1)],
            5
        ),
    ];
}
