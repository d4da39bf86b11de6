/*
 * Plays four in a row by tapping cells and judges the result with TokenRack, which looks for lines
 * of the child (1) or the computer (-1). The random games check the board before and after each
 * round; the other tests fix the computer's smartness, fill the board by hand or follow the hint
 * hand. A round is over when the turn is the child's again or the game has finished.
 */
using Bodrik.Games.Board.FourInARow;
using Bodrik.Playtest.Board;
using static Bodrik.Games.Board.FourInARow.Side;

namespace Bodrik.Tests.Games.Board;

public class FourInARowTests
{
    [Fact]
    public void Tapping_at_random_makes_only_legal_games_which_the_first_line_wins_or_loses()
    {
        HashSet<bool> results = [];
        for (var seed = 0; seed < 30; seed++)
        {
            using var run = new Playthrough("FourInARow", new() { Seed = seed });
            var game = run.Find<Controller>();
            var cells = game.Cells.Cast<Cell>().ToList();
            var dice = new Dice(seed);

            while (!game.GameFinished)
            {
                // Equal counts at the start of a round also prove that the extra tap of the round
                // before dropped no token.
                Assert.Equal(cells.Count(cell => cell.Side is Child), cells.Count(cell => cell.Side is Computer));
                Assert.False(new TokenRack(game).HasLine(1) || new TokenRack(game).HasLine(-1));
                var tapped = dice.Pick([.. cells.Where(cell => !cell.Occupied)]);
                // Cells are listed column by column from the bottom up, so the first free one with
                // this X is where the token must land, however high the tap was.
                var lowest = cells.First(cell => cell.X == tapped.X && !cell.Occupied);

                run.Finger.Tap(tapped);
                // A second tap straight after the first must be ignored, as it is no longer the
                // child's turn.
                run.Finger.Tap(cells.Last(cell => !cell.Occupied));

                Assert.Equal(Child, lowest.Side);
                run.WaitUntil(() => game.Turn is Turn.Child || game.GameFinished, within: 3.5f);
                // No token may hang above an empty cell.
                Assert.DoesNotContain(cells, c => c.Occupied && c.Y > 0 && !game.Cells[c.X, c.Y - 1].Occupied);
            }

            var won = run.WaitForFinish().Won;
            var rack = new TokenRack(game);
            Assert.Equal((won, !won), (rack.HasLine(1), rack.HasLine(-1)));
            results.Add(won);
        }
        Assert.Equal(2, results.Count);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(100, true)]
    public void Only_an_attentive_computer_tries_to_block(float smartness, bool blocks)
    {
        using var run = new Playthrough("FourInARow");
        var game = run.Find<Controller>();
        game.Smartness = smartness;

        for (var drop = 0; drop < 3; drop++)
        {
            run.Finger.Tap(game.Cells[0, TokenRack.Rows - 1]);
            run.WaitUntil(() => game.Turn is Turn.Child);
        }

        // With her first two tokens at (0, 0) and (0, 1), a block puts the computer's token at (0,
        // 2); otherwise her third drop can land there.
        Assert.Equal(blocks, run.Log.Lines.Contains("The computer blocks the child's line."));
        Assert.Equal(blocks, game.Cells[0, 2].Side is Computer);
    }

    [Fact]
    public void A_full_board_is_emptied_and_the_child_begins_again_with_the_hand()
    {
        using var run = new Playthrough("FourInARow");
        var game = run.Find<Controller>();
        var cells = game.Cells.Cast<Cell>().ToList();
        // Leaves (0, 4) and (0, 5) free, one drop for each side. Halving X pairs the columns, so
        // no side gets more than two in a row in any direction and the board fills without a
        // winner.
        foreach (var cell in cells.Where(cell => cell.X > 0 || cell.Y < 4))
            cell.Fill(run.Scene.Spawn(game.ChildToken), (cell.X / 2 + cell.Y) % 2 == 0 ? Child : Computer);

        run.Finger.Tap(game.Cells[0, 5]);
        run.WaitUntil(() => game.Turn is Turn.Child);
        run.Wait(2);

        Assert.Empty(run.FindAll<Token>());
        Assert.True(game.GetHand().IsShown);
        run.Play();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(100)]
    public void A_child_who_only_follows_the_hand_is_shown_her_every_drop_and_wins(float smartness)
    {
        using var run = new Playthrough("FourInARow");
        var game = run.Find<Controller>();
        game.Smartness = smartness;
        var child = new HandFollower();

        run.Play(child);

        Assert.Equal(Turn.Won, game.Turn);
        // As many moves made by the follower as child's tokens on the board means that the hand
        // showed each drop.
        Assert.Equal(game.Cells.Cast<Cell>().Count(cell => cell.Side is Child), child.Made.Count);
    }
}
