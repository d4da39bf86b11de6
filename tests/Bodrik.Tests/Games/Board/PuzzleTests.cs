/*
 * Plays the jigsaw by dragging pieces from the tray to the board's slots, a piece and its slot
 * being matched by id through SlotOf. The shared run is given a second to settle in the
 * constructor; tests that need another screen size or seed make their own run. They cover how the
 * picture is cut, where pieces lie and return to, the hint hand, and the hint button up to the end
 * of the game.
 */
using Bodrik.Games.Board.Puzzle;

namespace Bodrik.Tests.Games.Board;

public sealed class PuzzleTests : IDisposable
{
    private readonly Playthrough _run = new("Puzzle");

    public PuzzleTests() => _run.Wait(1);

    private Controller Table => _run.Find<Controller>();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_pieces_share_out_the_picture_with_no_gap_and_no_overlap()
    {
        var picture = Table.Board.Image;
        // Samples the 6 by 4.5 picture on a grid. Subtracting the slot's offset turns a board
        // point into the piece's own coordinates.
        for (var x = -2.87; x < 3; x += 0.33)
        for (var y = -2.13; y < 2.25; y += 0.33)
        {
            Vec2 point = (x, y);
            var cover = Table.Pieces.Select(piece => piece.Picture.Drawing!.ColourAt(point - SlotOf(piece).Offset));
            // Opacity adds up to 0 in a gap and 2 in an overlap; the tolerance allows for soft
            // edges where two pieces meet.
            Assert.Equal(1, cover.Sum(colour => colour.A), tolerance: 0.3);
            // When no piece is fully opaque here the default colour has A = 0, the pattern fails
            // and the colour check is skipped.
            if (cover.FirstOrDefault(colour => colour.A == 1) is { A: 1 } shown)
                Assert.Equal(picture.ColourAt(point).G, shown.G, tolerance: 0.2);
        }
    }

    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(1024, 768, 2)]
    [InlineData(1024, 768, 3)]
    public void Every_piece_lies_whole_in_the_tray_apart_from_the_others_and_goes_back_there(
        int width,
        int height,
        int seed
    )
    {
        using var run = new Playthrough("Puzzle", new() { Size = (width, height), Seed = seed });
        run.Wait(1);
        var game = run.Find<Controller>();
        // The hair's breadth added to the tray absorbs rounding for outlines that touch its edge.
        var tray = game.Tray.Grown(0.001f);
        var before = game.Pieces.Select(piece => piece.Edge.Bounds).ToList();
        var (first, second) = (game.Pieces[0], game.Pieces[1]);
        // Neither drag ends on the piece's own slot, so both pieces must come back to exactly the
        // bounds they had before.
        run.Finger.Drag(first, to: game.Board.Slots.First(slot => slot.Id != first.Drag.Id));
        run.Finger.Drag(second, to: first.Object.Position);
        run.Wait(1.5f);

        var outlines = game.Pieces.Select(piece => piece.Edge.Bounds).ToList();
        Assert.Equal(before, outlines);
        Assert.All(outlines, outline => Assert.True(tray.Contains(outline.Min) && tray.Contains(outline.Max)));
        for (var i = 0; i < outlines.Count; i++)
            Assert.DoesNotContain(outlines.Skip(i + 1), other => other.Overlaps(outlines[i]));
        Assert.All(outlines, outline => Assert.True(run.Finger.CanReach(outline.Centre)));
    }

    [Fact]
    public void Every_picture_fills_the_board() =>
        Assert.All(
            PuzzlePictures.All.Select(make => make()),
            picture =>
            {
                Assert.Equal(new Vec2(6, 4.5f), picture.Bounds.Size);
                // Points 0.05 inside each corner must be opaque, so a picture with rounded or
                // empty corners fails.
                Vec2[] corners = [(-2.95, -2.2), (-2.95, 2.2), (2.95, -2.2), (2.95, 2.2)];
                Assert.All(corners, corner => Assert.Equal(1, picture.ColourAt(corner).A));
            }
        );

    [Fact]
    public void A_piece_let_go_on_another_slot_or_in_the_tray_is_laid_back_with_its_own_sounds_and_fills_nothing()
    {
        var top = Table.Pieces[^1];
        var (placeInTray, scaleInTray) = (top.Object.Position, top.Object.WorldScale);
        var neighbour = Table.Board.Slots.First(slot => slot != SlotOf(top));

        _run.Finger.Drag(top, to: neighbour.Object.Position);
        _run.Wait(0.3f);
        Assert.Contains(Table.Partner.GetRig.Playing, Table.Partner.LoseAnimations);
        // The common pick sound is in the filter so that the test fails if it plays beside the
        // puzzle's own.
        Assert.Equal(
            ["puzzle_lift", "puzzle_lay"],
            _run.Sounds.Where(sound => sound is "common_pick" or "puzzle_lift" or "puzzle_lay")
        );
        // The filter is lazy, so each piece is tested for reach just before it is held. Letting go
        // in the tray must fill no slot either.
        foreach (var piece in Table.Pieces.Reverse().Where(piece => _run.Finger.CanReach(piece)))
            _run.Finger.Hold(piece, 0.2f);
        _run.Wait(1.5f);

        Assert.DoesNotContain(Table.Board.Slots, slot => slot.IsFilled);
        Assert.Equal(0, Vec2.Distance(placeInTray, top.Object.Position), tolerance: 0.05);
        Assert.Equal(scaleInTray, top.Object.WorldScale);
    }

    [Fact]
    public void The_hand_shows_only_the_piece_pressed_last_and_after_the_first_fit_comes_back_only_when_she_waits()
    {
        var (first, second) = (Table.Pieces[^2], Table.Pieces[^1]);
        // No hand exists until a piece has been pressed.
        Assert.Empty(_run.FindAll<Hand>());
        _run.Finger.Tap(first);
        _run.Wait(1.5f);
        var hand = _run.Find<Hand>();

        _run.Finger.Tap(second);
        Assert.Equal(second, Nearest(hand));
        _run.WaitUntil(() => Vec2.Distance(hand.Object.Position, SlotOf(second).Object.Position) < 0.01, within: 3);

        _run.Finger.Drag(second, to: SlotOf(second));
        // Four seconds after the fit the hand is still away; it must be back within another 1.5,
        // over the piece that was left.
        _run.Wait(4);
        Assert.True(SlotOf(second).IsFilled);
        Assert.False(hand.IsShown);

        _run.WaitUntil(() => hand.IsShown, within: 1.5f);
        Assert.Equal(first, Nearest(hand));
    }

    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(1024, 768, 2)]
    public void A_child_who_only_follows_the_hand_puts_in_every_piece(int width, int height, int seed)
    {
        using var run = new Playthrough("Puzzle", new() { Size = (width, height), Seed = seed });
        var child = new HandFollower();

        run.Play(child);

        var game = run.Find<Controller>();
        Assert.All(game.Board.Slots, slot => Assert.True(slot.IsFilled));
        // Equal counts mean that each move the hand showed put a piece in, with none wasted.
        Assert.Equal(game.Pieces.Count, child.Made.Count);
    }

    [Fact]
    public void As_she_lets_a_piece_go_amiss_the_hand_shows_where_it_belongs()
    {
        var (fitted, piece) = (Table.Pieces[^1], Table.Pieces[^2]);
        _run.Finger.Drag(fitted, to: SlotOf(fitted));
        // The target slot is already filled, so the piece is refused and the hand must lead to its
        // own slot instead.
        _run.Finger.Drag(piece, to: SlotOf(fitted));
        _run.Wait(0.6f);

        var hand = Table.GetHand();
        Assert.True(hand.IsShown);
        _run.WaitUntil(() => Vec2.Distance(hand.Object.Position, SlotOf(piece).Object.Position) < 0.01, within: 3);
    }

    [Fact]
    public void The_hint_comes_and_goes_with_its_button_until_the_last_piece_is_in()
    {
        foreach (var shown in new[] { true, false })
        {
            _run.Finger.Tap(Table.Board.HintButton);
            Assert.Equal(shown, Table.Board.Hint.Object.Active);
        }

        // Pieces go in from the last to the first, and the hint button must stay reachable before
        // each one.
        foreach (var piece in Table.Pieces.Reverse())
        {
            Assert.True(_run.Finger.CanReach(Table.Board.HintButton));
            _run.Finger.Drag(piece, to: SlotOf(piece));
        }

        // Taps the button's place, not the button, because Tap throws for an object it cannot
        // reach. The hint must stay off in the short pause before the game counts as finished.
        _run.Finger.Tap(Table.Board.HintButton.Object.Position);
        Assert.False(Table.Board.Hint.Object.Active);
        Assert.False(Table.GameFinished);
        _run.WaitUntil(() => Table.GameFinished, within: 1.1f);
    }

    /// <summary>
    /// Tells which piece the hand points at; it is meaningful while the hand is at the piece, not
    /// on its way to the slot.
    /// </summary>
    private Piece Nearest(Hand hand) =>
        Table.Pieces.MinBy(piece => Vec2.Distance(piece.Object.Position, hand.Object.Position))!;

    /// <summary>
    /// Single throws if no slot or more than one has the piece's id, so a broken pairing fails
    /// loudly.
    /// </summary>
    private Slot SlotOf(Piece piece) => Table.Board.Slots.Single(slot => slot.Id == piece.Drag.Id);
}
