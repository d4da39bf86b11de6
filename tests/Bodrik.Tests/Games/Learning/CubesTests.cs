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
        var manager = _run.Find<AreaPuzzleManager>();
        var piece = manager.PuzzlePieces[0];
        _run.WaitUntil(() =>
            piece.Object.IsActive && piece.Dragger!.CanBePickedUp && piece.PieceRenderer.LocalScale.X >= 1
        );
        var logic = manager.Puzzle.Logic!;
        var wrongs = 0;
        manager.OnWrong += () => wrongs++;
        foreach (var area in logic.PuzzleLogicConfig)
            area.Zone.OnWrongPiece += _ => wrongs++;
        var other = logic.GetPuzzlePiecePosition(manager.SolutionIds.First(id => id != piece.Id));

        _run.Finger.Tap(piece.PieceRenderer);
        _run.Finger.Drag(piece.PieceRenderer, to: (-2.5, -2.6));
        _run.WaitUntil(() => piece.Dragger!.CanBePickedUp);
        _run.Finger.Drag(piece.PieceRenderer, to: other);
        _run.WaitUntil(() => piece.Dragger!.CanBePickedUp);
        Assert.Equal(3, wrongs);

        var home = logic.GetPuzzlePiecePosition(piece.Id);
        _run.Finger.Drag(piece.PieceRenderer, to: home - (0.3, 0.3));
        Assert.False(piece.Dragger!.CanBePickedUp);
        _run.WaitUntil(() => !piece.Object.Active);
        Assert.Equal((3, 2), (wrongs, manager.SolutionIds.Count));
    }

    [Fact]
    public void A_cube_asked_again_in_a_later_train_is_empty_again_with_none_of_the_last_pieces_colour()
    {
        var manager = _run.Find<AreaPuzzleManager>();
        var logic = manager.Puzzle.Logic!;
        var rig = logic.RigLogic.Rig;
        var tinted = new HashSet<int>();
        for (var round = 0; round < 3; round++)
        {
            WaitForPieces(manager);
            foreach (var id in manager.SolutionIds)
            {
                var place = rig.Object.ToWorld.Inverse()!.Value.Apply(logic.GetPuzzlePiecePosition(id));
                foreach (var piece in rig.Pieces)
                    if (piece.Matrix.Apply(piece.Drawing.Bounds).Contains(place))
                        Assert.True(piece.Tint == Colour.White, $"Cube {id} is empty but tinted {piece.Tint}.");
            }
            tinted.UnionWith(manager.SolutionIds);
            foreach (var piece in manager.PuzzlePieces.Where(piece => piece.Object.Active).ToList())
            {
                _run.Finger.Drag(piece.PieceRenderer, to: logic.GetPuzzlePiecePosition(piece.Id));
                _run.WaitUntil(() => !piece.Object.Active);
            }
        }
        // Three trains of three among ten cubes ask one again at least, with this seed.
        Assert.True(tinted.Count < 9);
    }

    [Fact]
    public void The_whole_train_rolls_in_onto_the_board()
    {
        var manager = _run.Find<AreaPuzzleManager>();
        WaitForPieces(manager);
        var train = manager.Puzzle.Logic!.RigLogic.Rig.Bounds;
        Assert.True(train.Within(SchoolScenery.Board) == train, $"The train spans {train}.");
    }

    private void WaitForPieces(AreaPuzzleManager manager) =>
        _run.WaitUntil(() =>
            manager.Puzzle.Ready
            && manager.SolutionIds.Count == 3
            && manager.PuzzlePieces.All(piece =>
                piece.Object.IsActive && piece.Dragger!.CanBePickedUp && piece.PieceRenderer.LocalScale.X >= 0.99f
            )
        );
}
