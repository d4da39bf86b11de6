/*
 * Lays out the pipe puzzle's scene: the bed, the tap, the hose with its spray, and a grid of
 * cells. Each cell gets a pipe sprite, a water sprite, a trigger collider and a PipeNode. Build
 * gathers the nodes row by row and hands them to a PipesGame, along with the pictures for each
 * pipe type.
 */
namespace Bodrik.Games.Garden.Farm.Pipes;

/// <summary>A bed of six by four cells, with the tap above its top left and the hose out of its bottom right.</summary>
public static class PipesStage
{
    /// <summary>
    /// PipesGame.Outlet is fixed at (5, 3), which is Columns - 1 and Rows - 1 here, so these counts
    /// and that cell have to change together.
    /// </summary>
    private const int Columns = 6;
    private const int Rows = 4;
    private const float Cell = 1.1f;
    private static readonly Vec2 GridCentre = (0, -0.35);

    public static PipesGame Build(SceneObject stage, ArtFile art)
    {
        // The centre of the top left cell, half the span between the outer cell centres away from
        // the middle: (-2.75, 1.65) plus GridCentre gives (-2.75, 1.3). Dividing by 2f keeps the
        // halves that whole-number division would drop.
        var topLeft = GridCentre + new Vec2(-(Columns - 1) / 2f * Cell, (Rows - 1) / 2f * Cell);
        stage.Place(art["pipe-bed"], GridCentre, order: 1);
        stage.Place(art["pipe-tap"], topLeft + new Vec2(0, Cell * 0.5f), order: 4);
        // Half a unit beyond the right edge of the last column, level with the bottom row: x is
        // -2.75 + 5.5 * 1.1 + 0.5 = 3.8 and y is 1.3 - 3.3 = -2.
        var hoseAt = topLeft + new Vec2((Columns - 0.5f) * Cell + 0.5f, -(Rows - 1) * Cell);
        var hose = stage.Add("Hose", hoseAt);
        hose.Place(art["pipe-hose"], order: 4);
        var spray = hose.Add("Spray", (0.55f, 0.05f)).Particles(WaterSpray(art), 6);

        var grid = stage.Add("Grid");
        List<IReadOnlyList<PipeNode>> rows = [];
        for (var y = 0; y < Rows; y++)
        {
            var row = grid.Add($"Row {y + 1}");
            List<PipeNode> cells = [];
            for (var x = 0; x < Columns; x++)
            {
                // Row 0 is the top one, as PipesGame.Rows expects, so y is subtracted as the rows
                // go down.
                var cell = row.Add($"Cell {x + 1}", topLeft + new Vec2(x * Cell, -y * Cell));
                var pipe = cell.Sprite(art["pipe-straight"], 2);
                // The water starts hidden; PipesGame shows it along the route once the puzzle is
                // solved.
                var water = cell.Add("Water", active: false).Sprite(art["water-straight"], 3);
                cell.With(new BoxCollider { Size = Vec2.All(Cell), IsTrigger = true });
                cells.Add(
                    cell.With(
                        new PipeNode
                        {
                            Renderer = pipe,
                            Water = water,
                            Cell = new(x, y),
                        }
                    )
                );
            }
            rows.Add(cells);
        }
        return stage.With(
            new PipesGame
            {
                Rows = rows,
                WaterParticles = spray,
                Hose = hose,
                Pictures = new Dictionary<PipeType, (Drawing, Drawing)>
                {
                    [PipeType.Straight] = (art["pipe-straight"], art["water-straight"]),
                    [PipeType.Corner] = (art["pipe-corner"], art["water-corner"]),
                    [PipeType.ThreeWay] = (art["pipe-cross3"], art["water-cross3"]),
                    [PipeType.FourWay] = (art["pipe-cross4"], art["water-cross4"]),
                },
                TurnSound = Clip.Effect("garden_pipe_turn"),
            }
        );
    }

    private static ParticleStyle WaterSpray(ArtFile art) =>
        new()
        {
            Drawings = [art["drop"]],
            Rate = 40,
            Area = (0.05, 0.1),
            Direction = (-20, 30),
            Speed = (2.5, 3.5),
            Gravity = 9,
            Life = (0.4, 0.7),
            Scale = (0.5, 0.9),
            FacesMotion = true,
        };
}
