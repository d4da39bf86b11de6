/*
 * Plays the checkers scene through the finger and compares it with DraughtsPosition, a separate
 * model of the rules that lists the turns open to a side, 1 for the child and -1 for the computer.
 * Random games go through PlayRound, which checks the lit squares before and after choosing a
 * piece and then the board after the computer's reply. Other tests strip the board while the scene
 * is being built, to reach rare positions, or follow the hint hand's timing. Lit and IsOnPlate
 * read the state of squares and captured pieces.
 */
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
            // The seed feeds both the game and the separate dice for the child's moves, so a
            // failing game can be repeated.
            using var run = new Playthrough("Checkers", new() { Seed = seed });
            var game = run.Find<Controller>();
            var dice = new Dice(seed);
            while (!game.GameFinished)
                PlayRound(run, game, dice);

            var won = run.WaitForFinish().Won;
            // The loser must have no turn left: side -1 after a win, side 1 after a loss.
            Assert.Empty(DraughtsPosition.Of(game).Turns(side: won ? -1 : 1));
            // A piece with a cell must stand exactly on it; one without must have reached its
            // plate.
            Assert.All(
                game.WhitePieces.Concat(game.BlackPieces),
                piece =>
                    Assert.True(
                        piece.Cell is { } square ? piece.Object.Position == square.Object.Position : IsOnPlate(piece)
                    )
            );
            results.Add(won);
        }
        // Both true and false must turn up among the twenty seeds, or one of the two endings went
        // untested.
        Assert.Equal(2, results.Count);
    }

    [Fact]
    public void A_queen_captured_during_her_long_slide_stays_off_the_board()
    {
        using var run = new Playthrough(scene =>
        {
            CheckersScene.Build(scene);
            var built = scene.Find<Controller>(inactiveToo: true)!;
            // One piece a side remains, the first white and the last black, so the capture of the
            // queen leaves the child with nothing and ends the game.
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
    public void The_hand_shows_the_pieces_then_the_squares_and_after_the_first_move_comes_back_only_when_she_waits()
    {
        using var run = new Playthrough("Checkers");
        var game = run.Find<Controller>();
        var hand = game.GetHand();

        // Waiting for the hand to reach (6, 2) shows that it tours the pieces; tapping (0, 2) must
        // then send it to the square that piece can move to.
        run.WaitUntil(() => hand.Object.Position == game.Squares[6, 2].Object.Position);
        run.Finger.Tap(game.Squares[0, 2]);
        run.Wait(3);
        Assert.Equal(game.Squares[1, 3].Object.Position, hand.Object.Position);

        run.Finger.Tap(game.Squares[1, 3]);
        // Squares light again when the child's turn returns, which is where the wait for the hint
        // starts.
        run.WaitUntil(() => Lit(game).Any());
        Assert.False(hand.IsShown);

        // The two checks fall half a second before and half a second after HandHints.Stuck.
        run.Wait(HandHints.Stuck - 0.5f);
        Assert.False(hand.IsShown);
        run.Wait(1);
        Assert.True(hand.IsShown);
        Assert.Contains(hand.Object.Position, Lit(game).Select(square => game.Squares.All[square].Object.Position));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(8)]
    public void A_child_who_only_follows_the_hand_is_shown_a_move_on_every_turn_to_the_end(int seed)
    {
        using var run = new Playthrough("Checkers", new() { Seed = seed });
        var game = run.Find<Controller>();

        // The computer plays at random, so a good move is not always enough.
        new HandFollower().Follow(run, () => game.GameFinished);

        Assert.True(game.Turn is Turn.Won or Turn.Lost);
    }

    /// <summary>After her first move the computer's only reply offers her a capture, which she must take.</summary>
    [Fact]
    public void With_a_capture_forced_a_tap_on_another_piece_or_a_plain_square_shakes_and_the_hand_shows_the_capture()
    {
        using var run = new Playthrough(scene =>
        {
            CheckersScene.Build(scene);
            var built = scene.Find<Controller>(inactiveToo: true)!;
            foreach (var piece in built.WhitePieces.Concat(built.BlackPieces))
                piece.StandOn(null);
            // After (0, 0) to (1, 1), black on the edge at (7, 5) can go only to (6, 4). White at
            // (5, 3) must then leap over it and land on (7, 5).
            built.WhitePieces[0].StandOn(built.Squares[0, 0]);
            built.WhitePieces[1].StandOn(built.Squares[5, 3]);
            built.BlackPieces[0].StandOn(built.Squares[7, 5]);
        });
        var game = run.Find<Controller>();
        var hand = game.GetHand();
        run.Finger.Tap(game.Squares[0, 0]);
        run.Finger.Tap(game.Squares[1, 1]);
        run.WaitUntil(() => game.Turn is Turn.Child);

        // The first square holds another white piece, which must shake; the second is empty, so
        // there is nothing to shake and just the hand is checked.
        foreach (var (x, y) in ((int, int)[])[(1, 1), (3, 3)])
        {
            var shaken = game.Squares[x, y].Piece?.Object;
            // Press instead of Tap, so that the rotation can be read one step into the shake.
            run.Finger.Press(game.Squares[x, y]);
            run.Step();
            Assert.True(shaken is null || shaken.LocalRotation != 0, "shaken");
            run.Finger.Release();
            run.Wait(0.1f);
            Assert.True(hand.IsShown, "shown");
            Assert.Equal(game.Squares[5, 3].Object.Position, hand.Object.Position);
        }
        // With the right piece chosen, a tap on the wrong square must move the hand to the landing
        // square.
        run.Finger.Tap(game.Squares[5, 3]);
        run.Finger.Tap(game.Squares[3, 3]);
        run.Wait(0.1f);
        Assert.Equal(game.Squares[7, 5].Object.Position, hand.Object.Position);
    }

    /// <summary>
    /// Plays one child's turn and the computer's reply. It must be called on the child's turn with
    /// the game unfinished, as it picks from the turns open to side 1.
    /// </summary>
    private static void PlayRound(Playthrough run, Controller game, Dice dice)
    {
        var turns = DraughtsPosition.Of(game).Turns(side: 1);
        var (start, to, _) = dice.Pick(turns);
        var pieces = turns.Select(turn => turn.From).Distinct().Order();
        Assert.Equal(pieces, Lit(game));

        run.Finger.Tap(game.Squares.All[start]);
        // Choosing a piece keeps the other movable pieces lit, so she may change her mind, and
        // adds the squares the chosen one can reach.
        Assert.Equal(pieces.Union(turns.Where(turn => turn.From == start).Select(turn => turn.To)).Order(), Lit(game));
        run.Finger.Tap(game.Squares.All[to]);

        // A game that is lost ends a moment before the last leap lands.
        run.WaitUntil(() => game.GameFinished || Lit(game).Any());
        if (game.GameFinished)
            run.Wait(1);
        // Turns with the same start and end can differ in their result, so each match is kept.
        // Each is extended by every reply of the computer, or stands as it is when there is no
        // reply.
        var lawful =
            from turn in turns
            where (turn.From, turn.To) == (start, to)
            from position in turn.Result.Turns(side: -1).Select(answer => answer.Result).DefaultIfEmpty(turn.Result)
            select position.ToString();
        Assert.Contains(DraughtsPosition.Of(game).ToString(), lawful);
    }

    /// <summary>
    /// Indexes come out in ascending order, which is why the expected lists are sorted before
    /// comparing.
    /// </summary>
    private static IEnumerable<int> Lit(Controller game) =>
        Enumerable.Range(0, 64).Where(i => game.Squares.All[i].Clickable);

    /// <summary>
    /// Plates lie beyond x = 4 for white and x = -4 for black; the sign folds both into one test,
    /// so black at -5 counts as 5.
    /// </summary>
    private static bool IsOnPlate(Piece piece) => piece.Object.Position.X * (piece.IsWhite ? 1 : -1) > 4;
}
