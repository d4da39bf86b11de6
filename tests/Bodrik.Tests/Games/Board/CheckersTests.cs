using Bodrik.Games.Board.Checkers;
using Bodrik.Playtest.Board;

namespace Bodrik.Tests.Games.Board;

public class CheckersTests
{
    [Fact]
    public void Playing_at_random_makes_only_legal_games_which_end_when_one_side_cannot_move()
    {
        HashSet<bool> results = [];
        for (var seed = 0; seed < 20; seed++)
        {
            using var run = new Playthrough("Checkers", new() { Seed = seed });
            var game = run.Find<Controller>();
            var dice = new Dice(seed);
            while (!game.GameFinished)
                PlayRound(run, game, dice);

            var won = run.WaitForFinish().Won;
            Assert.Empty(DraughtsPosition.Of(game).Turns(side: won ? -1 : 1));
            Assert.All(
                game.WhitePieces.Concat(game.BlackPieces),
                piece =>
                    Assert.True(
                        piece.Cell is { } square ? piece.Object.Position == square.Object.Position : IsOnPlate(piece)
                    )
            );
            results.Add(won);
        }
        Assert.Equal(2, results.Count);
    }

    [Fact]
    public void A_queen_captured_during_her_long_slide_stays_off_the_board()
    {
        using var run = new Playthrough(scene =>
        {
            CheckersScene.Build(scene);
            var built = scene.Find<Controller>(inactiveToo: true)!;
            foreach (var piece in built.WhitePieces.Skip(1).Concat(built.BlackPieces.SkipLast(1)))
                piece.StandOn(null);
        });
        var game = run.Find<Controller>();
        var queen = game.WhitePieces[0];
        queen.Promote();

        run.Finger.Tap(game.Squares[0, 0]);
        run.Finger.Tap(game.Squares[6, 6]);

        Assert.False(run.WaitForFinish().Won);
        Assert.True(IsOnPlate(queen));
    }

    [Fact]
    public void The_hand_shows_the_pieces_then_the_squares_and_leaves_with_the_first_move()
    {
        using var run = new Playthrough("Checkers");
        var game = run.Find<Controller>();
        var hand = game.GetHand();

        run.WaitUntil(() => hand.Object.Position == game.Squares[6, 2].Object.Position);
        run.Finger.Tap(game.Squares[0, 2]);
        run.Wait(3);
        Assert.Equal(game.Squares[1, 3].Object.Position, hand.Object.Position);

        run.Finger.Tap(game.Squares[1, 3]);
        run.WaitUntil(() => Lit(game).Any());
        Assert.False(hand.IsShown);
    }

    private static void PlayRound(Playthrough run, Controller game, Dice dice)
    {
        var turns = DraughtsPosition.Of(game).Turns(side: 1);
        var (start, to, _) = dice.Pick(turns);
        var pieces = turns.Select(turn => turn.From).Distinct().Order();
        Assert.Equal(pieces, Lit(game));

        run.Finger.Tap(game.Squares.All[start]);
        Assert.Equal(pieces.Union(turns.Where(turn => turn.From == start).Select(turn => turn.To)).Order(), Lit(game));
        run.Finger.Tap(game.Squares.All[to]);

        // A game that is lost ends a moment before the last leap lands.
        run.WaitUntil(() => game.GameFinished || Lit(game).Any());
        if (game.GameFinished)
            run.Wait(1);
        var lawful =
            from turn in turns
            where (turn.From, turn.To) == (start, to)
            from position in turn.Result.Turns(side: -1).Select(answer => answer.Result).DefaultIfEmpty(turn.Result)
            select position.ToString();
        Assert.Contains(DraughtsPosition.Of(game).ToString(), lawful);
    }

    private static IEnumerable<int> Lit(Controller game) =>
        Enumerable.Range(0, 64).Where(i => game.Squares.All[i].Clickable);

    private static bool IsOnPlate(Piece piece) => piece.Object.Position.X * (piece.IsWhite ? 1 : -1) > 4;
}
