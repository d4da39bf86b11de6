/*
 * Plays the hand's movements as endless routines, which Show gets from a gesture delegate and runs
 * on the owner. The passes that move a pressed hand share one order: place it, wait out the idle
 * and the hold, travel, wait, release. Their loops have no exit of their own, save that
 * HoldingOrLettingGo ends with its piece, so each pass must reach a yield or the game would hang.
 * DragOnce is the single pass that both dragging loops repeat, and Carrying is the one routine
 * here that moves a piece itself.
 */
namespace Bodrik.Core.Kit.Hints;

// The gestures that the hints play on the hand, each over and over until it is replaced.
public sealed partial class HandHints
{
    private static IEnumerator<Wait> DrawingTowards(Hand hand, Vec2 from, Vec2 end, float seconds, Vec2? leaning)
    {
        // Without a given leaning, the body is laid by the direction of the shortened way, since
        // end is already short of the mark.
        hand.Leaning = leaning ?? Beside(end - from);
        while (true)
        {
            hand.Pos(from);
            yield return Wait.For(hand.Idle());
            yield return Wait.Seconds(Pause);
            yield return Wait.For(hand.Hold());
            yield return hand.Travel(seconds, end);
            yield return Wait.Seconds(Pause);
            yield return Wait.For(hand.Release());
        }
    }

    // Across the way, on its lower side, or its right where it runs straight up or down; and a little back along it.
    private static Vec2 Beside(Vec2 way)
    {
        // DrawTowards passes end equal to from when the way is no longer than the distance to stop
        // short. There is then no direction to normalise, so a fixed slant to the lower right is
        // used.
        if (way == Vec2.Zero)
            return (1, -1);
        var along = way.Normalized;
        // A quarter turn clockwise, flipped below if it points up, or straight left. Ways (1, 0)
        // and (-1, 0) both give (0, -1); ways (0, 1) and (0, -1) both give (1, 0).
        Vec2 across = (along.Y, -along.X);
        if (across.Y > 0 || (across.Y == 0 && across.X < 0))
            across = -across;
        // For a way of (4, 0) this is (0, -1) - (0.5, 0) = (-0.5, -1): below the line and half as
        // much back towards its start.
        return across - along / 2;
    }

    /// <summary>
    /// Needs at least one point, which Tap checks: an empty list would loop without ever yielding.
    /// The list is enumerated across the waits, so a List changed during a pass makes the
    /// enumerator throw.
    /// </summary>
    private static IEnumerator<Wait> Tapping(Hand hand, IReadOnlyList<Vec2> points)
    {
        while (true)
            foreach (var point in points)
            {
                hand.Pos(point);
                yield return Wait.For(hand.Click());
                yield return Wait.Seconds(Pause);
            }
    }

    private static IEnumerator<Wait> DoubleTapping(Hand hand, Vec2 at)
    {
        hand.Pos(at);
        while (true)
        {
            yield return Wait.For(hand.DoubleClick());
            yield return Wait.Seconds(Pause);
        }
    }

    private static IEnumerator<Wait> Dragging(
        Hand hand,
        Func<Vec2> from,
        Vec2 to,
        float seconds,
        float holdThere,
        bool arrowOnPlace = false
    )
    {
        // The start is asked for anew on each pass, so a piece moved meanwhile is taken from where
        // it now lies; the target stays as first given.
        while (true)
            yield return Wait.For(DragOnce(hand, from(), to, seconds, holdThere, arrowOnPlace));
    }

    private static IEnumerator<Wait> DraggingInTurn(
        Hand hand,
        IReadOnlyList<(SceneObject Piece, Vec2 To)> moves,
        float seconds
    )
    {
        // A piece's position is read only when its turn comes. Drag rules out an empty list, which
        // would spin here without a yield.
        while (true)
            foreach (var (piece, to) in moves)
                yield return Wait.For(DragOnce(hand, piece.Position, to, seconds, Pause));
    }

    private static IEnumerator<Wait> DragOnce(
        Hand hand,
        Vec2 start,
        Vec2 to,
        float seconds,
        float holdThere,
        bool arrowOnPlace = false
    )
    {
        hand.Pos(start);
        // Aiming takes the place itself, so the arrow can end on it; the other arrow gets only a
        // direction, fixed from the start of the pass.
        if (arrowOnPlace)
            hand.AimVisualSwipe(to);
        else
            hand.StartVisualSwipe((to - start).Angle);
        yield return Wait.For(hand.Idle());
        yield return Wait.Seconds(Pause);
        yield return Wait.For(hand.Hold());
        yield return hand.Travel(seconds, to);
        // There, it points no further.
        hand.StopVisualSwipe();
        yield return Wait.Seconds(holdThere);
        yield return Wait.For(hand.Release());
    }

    /// <summary>
    /// The home is the one Carry read when the hint was shown, not read again per pass. If the
    /// routine is stopped part way, its last line never runs, and the undo that Carry hands to Show
    /// puts the piece back instead.
    /// </summary>
    private static IEnumerator<Wait> Carrying(
        Hand hand,
        SceneObject piece,
        Vec2 home,
        Vec2 to,
        float seconds,
        float holdThere
    )
    {
        while (true)
        {
            piece.Position = home;
            hand.Pos(home);
            yield return Wait.For(hand.Idle());
            yield return Wait.Seconds(Pause);
            yield return Wait.For(hand.Hold());
            yield return Wait.For(
                Routines.DoWhile(
                    seconds,
                    share =>
                    {
                        // The easing starts fast and slows: at half the time the pair is three
                        // quarters of the way. Clamping keeps a share above 1 from carrying them
                        // past the target.
                        var at = Vec2.Lerp(home, to, OutQuad.Evaluate(Scalar.Clamp01(share)));
                        hand.Pos(at);
                        // Hand and piece get the same point in the same step, so the piece stays
                        // at the fingertip.
                        piece.Position = at;
                    }
                )
            );
            yield return Wait.Seconds(holdThere);
            yield return Wait.For(hand.Release());
            // Back as the hand opens, so that a child who does it next finds the piece where the hand took it.
            piece.Position = home;
        }
    }

    private static IEnumerator<Wait> Holding(Hand hand, Vec2 at, float seconds)
    {
        hand.Pos(at);
        while (true)
        {
            yield return Wait.For(hand.Hold());
            yield return Wait.Seconds(seconds);
            yield return Wait.For(hand.Release());
            yield return Wait.Seconds(Pause);
        }
    }

    private static IEnumerator<Wait> HoldingOrLettingGo(
        Hand hand,
        SceneObject piece,
        bool held,
        Vec2 fromPiece,
        (float Degrees, float Off, float Size) arrow
    )
    {
        // Started alongside and not waited for, so that the hand follows the piece from the first
        // frame, while it is still pressing or opening.
        hand.Run(held ? hand.Hold() : hand.Idle());
        // The piece's position is read every frame, so the loop must end once the piece is gone.
        while (piece.IsAlive())
        {
            hand.Pos(piece.Position + fromPiece);
            // Set again each frame because the arrow's tail is reckoned from the moving piece.
            hand.StartVisualSwipe(
                arrow.Degrees,
                piece.Position + Vec2.FromAngle(arrow.Degrees) * arrow.Off,
                arrow.Size
            );
            yield return Wait.NextFrame;
        }
    }

    private static IEnumerator<Wait> Rubbing(
        Hand hand,
        Vec2 from,
        Vec2 over,
        Vec2 reach,
        float seconds,
        float secondsPerStroke
    )
    {
        while (true)
        {
            hand.Pos(from);
            hand.StartVisualSwipe((over - from).Angle);
            yield return Wait.For(hand.Idle());
            yield return Wait.For(hand.Hold());
            yield return hand.Travel(seconds, over);
            hand.StopVisualSwipe();
            // With over at (5, 0) and reach (1, 0), the four strokes end at x = 6, 4, 6 and 4.
            // Even strokes go to the plus side, odd ones to the minus side.
            for (var stroke = 0; stroke < RubStrokes; stroke++)
                yield return hand.Travel(secondsPerStroke, stroke % 2 == 0 ? over + reach : over - reach);
            // The way back to the middle is half a full stroke, so it gets half the time and keeps
            // the same average pace.
            yield return hand.Travel(secondsPerStroke / 2, over);
            yield return Wait.Seconds(Pause);
            yield return Wait.For(hand.Release());
        }
    }

    private static IEnumerator<Wait> TracingSteadily(Hand hand, Func<IReadOnlyList<Vec2>> plan, float secondsPerLeg)
    {
        while (true)
        {
            var way = plan();
            // A way of fewer than two points has no leg to draw. Waiting a frame before asking
            // again lets the game go on until the function gives a usable way.
            if (way.Count < 2)
            {
                yield return Wait.NextFrame;
                continue;
            }
            hand.Pos(way[0]);
            hand.StartVisualSwipe((way[1] - way[0]).Angle);
            yield return Wait.For(hand.Idle());
            yield return Wait.For(hand.Hold());
            for (var i = 1; i < way.Count; i++)
            {
                var (from, to) = (way[i - 1], way[i]);
                hand.StartVisualSwipe((to - from).Angle);
                // Plain interpolation without easing, so the hand does not slow at the bends. Each
                // leg takes the same time whatever its length, so the speed is even only where the
                // points are evenly spaced.
                yield return Wait.For(
                    Routines.DoWhile(secondsPerLeg, share => hand.Pos(Vec2.Lerp(from, to, Scalar.Clamp01(share))))
                );
            }
            yield return Wait.Seconds(Pause);
            yield return Wait.For(hand.Release());
        }
    }

    /// <summary>
    /// Every way must have at least two points, as the second is read unchecked; both Trace methods
    /// see to that before showing.
    /// </summary>
    private static IEnumerator<Wait> Tracing(
        Hand hand,
        Func<IReadOnlyList<Vec2>> ways,
        float secondsPerLeg,
        bool arrowHome
    )
    {
        while (true)
        {
            var way = ways();
            hand.Pos(way[0]);
            hand.StartVisualSwipe((way[1] - way[0]).Angle);
            yield return Wait.For(hand.Idle());
            yield return Wait.For(hand.Hold());
            for (var i = 1; i < way.Count; i++)
            {
                // Without arrowHome the arrow goes for the last leg, unless that is the only one.
                // A way out and back of three points shows it on leg 1 and hides it on leg 2,
                // while a way of two points keeps it throughout.
                if (i < way.Count - 1 || arrowHome || way.Count == 2)
                    hand.StartVisualSwipe((way[i] - way[i - 1]).Angle);
                else
                    hand.StopVisualSwipe();
                yield return hand.Travel(secondsPerLeg, way[i]);
            }
            yield return Wait.Seconds(Pause);
            yield return Wait.For(hand.Release());
        }
    }
}
