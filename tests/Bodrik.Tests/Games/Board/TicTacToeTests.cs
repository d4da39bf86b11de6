/*
 * Plays noughts and crosses in the running scene, with a simulated finger for the child, and
 * judges the result by the controller's grid and turn. Arrange writes a position straight into the
 * grid, so that a test starts one move away from the case it checks, and Marks reads the grid back
 * in the same notation: '.' for empty, x for the child, o for the computer.
 */
using Bodrik.Games.Board.TicTacToe;

namespace Bodrik.Tests.Games.Board;

public class TicTacToeTests
{
    /// <summary>
    /// In the first row x on 1 threatens cell 2, yet o completes 3-4-5. In the second o cannot
    /// finish 0-4-8, so it must block. In the third the last cell fills the board but also
    /// completes 2-5-8.
    /// </summary>
    [Theory]
    [InlineData("x..oo...x", 1, "xx.ooo..x", false)]
    [InlineData(".x.xo...o", 0, "xxoxo...o", null)]
    [InlineData("xoxooxxo.", 8, "xoxooxxox", true)]
    public void An_attentive_computer_wins_before_it_blocks_and_a_line_on_the_last_cell_is_no_draw(
        string before,
        int tapped,
        string after,
        bool? won
    )
    {
        using var run = new Playthrough("TicTacToe");
        var game = run.Find<Controller>();
        game.Smartness = 100;
        Arrange(game, before);

        run.Finger.Tap(game.Cells[tapped]);
        // Follows the first tap at once, when it is no longer the child's turn, so cell 7 must
        // keep what it held.
        run.Finger.Tap(game.Cells[7]);
        run.Wait(1);

        Assert.Equal(after, Marks(game));
        // A game still going on gives null here, rather than waiting for a finish that will not
        // come.
        Assert.Equal(won, game.Turn is Turn.Won or Turn.Lost ? run.WaitForFinish().Won : null);
    }

    [Fact]
    public void After_each_draw_the_child_begins_on_a_clean_board_and_the_fifth_wins()
    {
        using var run = new Playthrough("TicTacToe");
        var game = run.Find<Controller>();
        var places = game.Cells.Select(cell => cell.Object.Position).ToList();

        for (var draw = 0; draw < 5; draw++)
        {
            run.WaitUntil(() => game.Turn is Turn.Child);
            run.Wait(2);
            Assert.Equal(".........", Marks(game));
            Assert.Equal(places, game.Cells.Select(cell => cell.Object.Position));
            Assert.All(game.Cells, cell => Assert.Null(cell.Face.Drawing));
            Assert.True(game.GetHand().IsShown);

            // With x on 8 the rows are xox, xoo and oxx: a full board without a line.
            Arrange(game, "xoxxooox.");
            run.Finger.Tap(game.Cells[8]);
            Assert.False(game.GetHand().IsShown);
        }

        Assert.True(run.WaitForFinish().Won);
    }

    [Theory]
    [InlineData(100)]
    [InlineData(0)]
    public void A_child_who_only_follows_the_hand_is_shown_a_cell_on_every_turn_and_wins(int smartness)
    {
        using var run = new Playthrough("TicTacToe");
        var game = run.Find<Controller>();
        game.Smartness = smartness;
        var child = new HandFollower();

        run.Play(child);

        Assert.Equal(Turn.Won, game.Turn);
        Assert.True(child.Made.Count > 2, string.Join(", ", child.Made));
    }

    [Fact]
    public void A_tap_on_a_marked_cell_shakes_it_and_the_hand_comes_back_to_a_cell_that_saves_the_board()
    {
        using var run = new Playthrough("TicTacToe");
        var game = run.Find<Controller>();
        var hand = game.GetHand();
        run.Finger.Tap(game.Cells[Grid.Centre]);
        run.WaitUntil(() => game.Turn is Turn.Child);
        // Overwrites the computer's own reply; o on 0 and 1 now threatens 2.
        Arrange(game, "oo..x....");

        run.Finger.Press(game.Cells[0]);
        run.Step();
        Assert.NotEqual(0, game.Cells[0].Object.LocalRotation);
        Assert.False(hand.IsShown);
        run.Finger.Release();
        run.Wait(0.5f);

        Assert.True(hand.IsShown);
        Assert.Equal(game.Cells[2].Object.Position, hand.Object.Position);
        Assert.Equal("oo..x....", Marks(game));
    }

    private static void Arrange(Controller game, string marks)
    {
        // The index in ".xo" is the value of the Mark: 0, 1 or 2. The faces of the cells and the
        // turn stay as they were.
        for (var cell = 0; cell < Grid.Size; cell++)
            game.Grid[cell] = (Mark)".xo".IndexOf(marks[cell]);
    }

    private static string Marks(Controller game) =>
        string.Concat(game.Cells.Select(c => ".xo"[(int)game.Grid[c.Index]]));
}
