/*
 * Plays "TeacherCubes", where numbered pieces are dragged onto the empty cubes of a train. The
 * tests ask the train for the place of a number, drag the piece there and wait for its object to
 * go inactive, which is how a landed piece shows. Asked shrinks with each piece that lands and is
 * three again when the next train is ready, so WaitForPieces can tell a new round from the rest of
 * an old one. Each test has a run of its own through the field.
 */
using Bodrik.Games.Learning;
using Bodrik.Games.Learning.Cubes;

namespace Bodrik.Tests.Games.Learning;

public sealed class CubesTests : IDisposable
{
    private readonly Playthrough _run = new("TeacherCubes");

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Every_release_but_on_its_own_cube_is_wrong_and_a_piece_in_flight_cannot_be_taken_again()
    {
        var game = _run.Find<Controller>();
        var piece = game.Pieces[0];
        _run.WaitUntil(() => piece.Object.IsActive && piece.Drag.CanBePickedUp && piece.Drag.Object.LocalScale.X >= 1);
        var train = game.Train!;
        // A cube that is empty too but asks for another number, so a drop there is wrong for its
        // number and not for want of a cube.
        var other = train.PlaceOf(game.Asked.First(number => number != piece.Number));

        // Three wrong releases: a tap that lets the piece go where it lies, a drop off the train
        // and a drop on another's cube. After each drop the test waits, as a piece on its way back
        // cannot be picked up.
        _run.Finger.Tap(piece.Drag);
        _run.Finger.Drag(piece.Drag, to: (-2.5, -2.6));
        _run.WaitUntil(() => piece.Drag.CanBePickedUp);
        _run.Finger.Drag(piece.Drag, to: other);
        _run.WaitUntil(() => piece.Drag.CanBePickedUp);
        Assert.Equal(3, Mistakes());

        var home = train.PlaceOf(piece.Number);
        // The drop is 0.3 off in both directions, about 0.42 from the cube's place, and must still
        // be taken.
        _run.Finger.Drag(piece.Drag, to: home - (0.3, 0.3));
        Assert.False(piece.Drag.CanBePickedUp);
        _run.WaitUntil(() => !piece.Object.Active);
        // The good drop adds no mistake, and one of the three numbers asked is gone.
        Assert.Equal((3, 2), (Mistakes(), game.Asked.Count));
    }

    [Fact]
    public void A_cube_asked_again_in_a_later_train_is_empty_again_with_none_of_the_last_pieces_colour()
    {
        var game = _run.Find<Controller>();
        var train = game.Train!;
        var rig = train.Rig.Rig;
        // The numbers asked so far. Three rounds ask nine times, so fewer than nine different ones
        // prove a repeat; without one the test would say nothing about cubes used again.
        var tinted = new HashSet<int>();
        for (var round = 0; round < 3; round++)
        {
            WaitForPieces(game);
            foreach (var number in game.Asked)
            {
                // The cube's place is turned back into the rig's own space, where the pieces'
                // matrices and bounds are compared with it.
                var place = rig.Object.ToWorld.Inverse()!.Value.Apply(train.PlaceOf(number));
                foreach (var piece in rig.Pieces)
                    if (piece.Matrix.Apply(piece.Drawing.Bounds).Contains(place))
                        Assert.True(piece.Tint == Colour.White, $"Cube {number} is empty but tinted {piece.Tint}.");
            }
            tinted.UnionWith(game.Asked);
            // Copied first, because the filter goes by what is active and each landing switches a
            // piece off.
            foreach (var piece in game.Pieces.Where(piece => piece.Object.Active).ToList())
            {
                _run.Finger.Drag(piece.Drag, to: train.PlaceOf(piece.Number));
                _run.WaitUntil(() => !piece.Object.Active);
            }
        }
        // Three trains of three among ten cubes ask one again at least, with this seed.
        Assert.True(tinted.Count < 9);
    }

    [Fact]
    public void The_whole_train_rolls_in_onto_the_board()
    {
        var game = _run.Find<Controller>();
        WaitForPieces(game);
        var train = game.Train!.Rig.Rig.Bounds;
        Assert.True(train.Within(SchoolScenery.Board) == train, $"The train spans {train}.");
    }

    [Fact]
    public void On_a_later_train_the_hand_comes_back_when_she_stops_and_as_she_lets_a_piece_go_amiss()
    {
        var game = _run.Find<Controller>();
        var train = game.Train!;
        WaitForPieces(game);
        foreach (var piece in game.Pieces.ToList())
        {
            _run.Finger.Drag(piece.Drag, to: train.PlaceOf(piece.Number));
            _run.WaitUntil(() => !piece.Object.Active);
        }
        // Rounds count from zero, so this is the second train.
        _run.WaitUntil(() => game.CurrentRound == 1);
        WaitForPieces(game);
        var hand = game.Hints.Hand;
        _run.Wait(HandHints.Stuck - 1);
        Assert.False(hand.IsShown);
        _run.WaitUntil(() => hand.IsShown, within: 2);

        _run.Finger.Drag(game.Pieces[0].Drag, to: (-2.5, -2.6));
        _run.Step(2);
        Assert.True(hand.IsShown);
    }

    [Fact]
    public void The_hands_arrow_points_at_the_gap_all_the_way_and_never_past_it()
    {
        var game = _run.Find<Controller>();
        WaitForPieces(game);
        var hand = _run.WaitFor<Hand>(shown => shown.IsShown && shown.AngleSwipe.IsActive);
        var piece = game.Pieces.First(each => each.Drag.Object.Position == hand.Object.Position);
        var gap = game.Train!.PlaceOf(piece.Number);
        var arrow = hand.AngleSwipe.Get<Sprite>()!;
        var (seen, pressed) = (0, false);
        // Runs on until a drag has been seen and has ended, so the frames before the hand sets off
        // are checked as well.
        for (; !pressed || hand.Rig.Playing == "drag"; _run.Step())
        {
            pressed |= hand.Rig.Playing == "drag";
            if (!hand.AngleSwipe.IsActive)
                continue;
            seen++;
            var way = gap - hand.Object.Position;
            Assert.Equal(way.Angle, hand.AngleSwipe.Rotation, tolerance: 2);
            var b = arrow.Bounds;
            // The corner farthest along the way to the gap tells how far the arrow reaches. With a
            // way of (3, 4), a corner at (1, 2) from the hand reaches 0.6 + 1.6 = 2.2 of the 5.
            var reach = ((Vec2[])[b.Min, b.Max, (b.Min.X, b.Max.Y), (b.Max.X, b.Min.Y)]).Max(corner =>
                Vec2.Dot(corner - hand.Object.Position, way.Normalized)
            );
            // Its box, turned across the way, stands out a little beyond the head.
            Assert.True(reach < way.Length + 0.5f, $"The arrow reached {reach:0.00} on a way of {way.Length:0.00}.");
        }
        // Frames without an arrow are skipped above, so this makes sure that enough were really
        // checked.
        Assert.True(seen > 10);
    }

    private int Mistakes() => _run.Sounds.Count(name => name == "common_wrong");

    /// <summary>
    /// The count of three keeps a half-filled train from passing for a new one, and the scale keeps
    /// a piece from being taken while it still grows.
    /// </summary>
    private void WaitForPieces(Controller game) =>
        _run.WaitUntil(() =>
            game.Train!.Ready
            && game.Asked.Count == 3
            && game.Pieces.All(piece =>
                piece.Object.IsActive && piece.Drag.CanBePickedUp && piece.Drag.Object.LocalScale.X >= 0.99f
            )
        );
}
