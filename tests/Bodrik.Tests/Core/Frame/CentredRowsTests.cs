/*
 * Compares CentredRows.Cells with whole layouts, cell by cell and in order. Five cells in three
 * columns give rows at y 0.5 and -0.5, with the last two at x -0.5 and 0.5.
 */
namespace Bodrik.Tests.Core.Frame;

public sealed class CentredRowsTests
{
    [Fact]
    public void Rows_fill_in_reading_order_round_the_origin_and_a_short_last_row_lies_in_the_middle()
    {
        (int Count, int Columns, Vec2[] Cells)[] table =
        [
            (0, 3, []),
            (1, 3, [(0, 0)]),
            (3, 5, [(-1, 0), (0, 0), (1, 0)]),
            (4, 2, [(-0.5, 0.5), (0.5, 0.5), (-0.5, -0.5), (0.5, -0.5)]),
            (5, 3, [(-1, 0.5), (0, 0.5), (1, 0.5), (-0.5, -0.5), (0.5, -0.5)]),
            (7, 3, [(-1, 1), (0, 1), (1, 1), (-1, 0), (0, 0), (1, 0), (0, -1)]),
        ];
        Assert.All(table, row => Assert.Equal(row.Cells, CentredRows.Cells(row.Count, row.Columns)));
    }
}
