/*
 * Builds a pipe puzzle that can be solved but does not start solved, and tests whether water gets
 * through. BuildPuzzle draws a random route from Inlet to Outlet, gives every cell on it a piece
 * able to join its neighbours, and turns the pieces at random. IsSolved then searches the same
 * _route, reading the current piece and turn of each cell from _nodes.
 */
namespace Bodrik.Games.Garden.Farm.Pipes;

public sealed partial class PipesGame
{
    private const int SearchDepth = 50;

    /// <summary>Whether water runs in at the top of the start, through facing openings, and out of the end's right.</summary>
    public bool IsSolved() => IsOpen(Inlet, Connection.Up) && IsOpen(Outlet, Connection.Right) && FlowsOn(0, 0, []);

    private void BuildPuzzle()
    {
        // Reshuffling alone might never end: a route made up of four-way pieces is solved at every
        // turn. After ShuffleTries solved shuffles a new route is drawn instead.
        while (true)
        {
            _route.Clear();
            _route.AddRange(GenerateRoute(Inlet, Outlet));
            ChoosePieces();
            for (var tries = 0; tries < ShuffleTries; tries++)
            {
                foreach (var node in Route)
                    node.TurnAtRandom();
                if (IsSolved())
                    continue;
                // The pieces appear only once the shuffle is accepted, so rejected ones are not
                // shown.
                foreach (var node in Route)
                    node.Appear();
                return;
            }
        }
    }

    private void ChoosePieces()
    {
        for (var index = 0; index < _route.Count; index++)
        {
            var cell = _route[index];
            // The first cell has no predecessor and takes water from above; the last has no
            // successor and lets it out on the right, matching the two ends IsSolved checks.
            var from = index == 0 ? Connection.Up : PipeSides.Facing(cell, _route[index - 1]);
            var next = index == _route.Count - 1 ? Connection.Right : PipeSides.Facing(cell, _route[index + 1]);
            var node = _nodes[cell.X, cell.Y];
            List<int> fitting;
            // Draws until a piece fits; a four-way always does. To join Up and Right, a straight
            // has no fitting turn and is redrawn, an elbow fits at turn 0, and a three-way at
            // turns 0 and 3.
            do
            {
                var pipe = RandomPipe();
                node.Become(pipe, Pictures[pipe].Pipe, Pictures[pipe].Water);
                fitting = PipeSides.Fitting(pipe, from, next);
            } while (fitting.Count == 0);
            node.FittingTurns = fitting;
        }
    }

    /// <summary>A random walk from the start that backs out of dead ends until it reaches the end.</summary>
    private List<GridPos> GenerateRoute(GridPos start, GridPos end)
    {
        List<GridPos> route = [start];
        List<GridPos> exclusions = [];
        while (!route.Contains(end))
        {
            var candidates = Neighbours(route[^1])
                .Where(cell => !route.Contains(cell) && !exclusions.Contains(cell))
                .ToList();
            if (candidates.Count > 0)
                route.Add(Dice.Pick(candidates));
            else
            {
                // A dead end is barred for good, so the walk cannot step back into it and must try
                // another way.
                exclusions.Add(route[^1]);
                route.RemoveAt(route.Count - 1);
            }
        }
        return route;
    }

    /// <summary>
    /// Shares of 30, 30, 30 and 10 per draw; the pieces laid differ from this, because ChoosePieces
    /// rejects those that do not fit.
    /// </summary>
    private PipeType RandomPipe() =>
        Dice.Below(100) switch
        {
            < 30 => PipeType.Straight,
            < 60 => PipeType.Corner,
            < 90 => PipeType.ThreeWay,
            _ => PipeType.FourWay,
        };

    /// <summary>
    /// Searches depth first through the route's cells. Any neighbouring cell of the route counts,
    /// not just the next in order, so a shortcut between two bends also solves the puzzle.
    /// </summary>
    private bool FlowsOn(int routeIndex, int iteration, List<GridPos> visited)
    {
        var current = _route[routeIndex];
        var candidates = Neighbours(current).Where(cell => _route.Contains(cell) && !visited.Contains(cell)).ToList();
        foreach (var candidate in candidates)
        {
            if (iteration + 1 >= SearchDepth)
                return false;
            // Water passes only if both touching sides are open: from (1, 1) to (2, 1), the first
            // cell's right and the second's left.
            if (
                !IsOpen(current, PipeSides.Facing(current, candidate))
                || !IsOpen(candidate, PipeSides.Facing(candidate, current))
            )
                continue;
            if (candidate == Outlet)
                return true;
            // Marked before going deeper, so the search cannot run back through this cell and
            // circle.
            visited.Add(current);
            var next = _route.IndexOf(candidate);
            if (next != -1 && FlowsOn(next, iteration + 1, visited))
                return true;
        }
        return false;
    }

    private bool IsOpen(GridPos cell, Connection side) =>
        PipeSides.IsOpen(_nodes[cell.X, cell.Y].Pipe, _nodes[cell.X, cell.Y].Orientation, side);

    /// <summary>
    /// Cells beyond the edge are dropped, which keeps later lookups in _nodes within range.
    /// </summary>
    private IEnumerable<GridPos> Neighbours(GridPos cell) =>
        new GridPos[]
        {
            new(cell.X - 1, cell.Y),
            new(cell.X, cell.Y - 1),
            new(cell.X, cell.Y + 1),
            new(cell.X + 1, cell.Y),
        }.Where(next => next.X >= 0 && next.X < Width && next.Y >= 0 && next.Y < Height);
}
