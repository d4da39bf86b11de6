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
}
