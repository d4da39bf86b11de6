/*
 * Lays the channels of a level out as lines and fades their water between the level's dry and full
 * colours. Show must run first, because Solution and both fades read the level it stores. Filling
 * and draining share one coroutine with the colours swapped, and callers time its end by waiting
 * AnimationTime themselves.
 */
namespace Bodrik.Games.Garden.Farm.Maze;

/// <summary>The channels of the maze on show, which fill with water and drain again.</summary>
public sealed class MazeChannels : Component
{
    private MazeLevel _level = null!;

    public required IReadOnlyList<Line> Fills { get; init; }
    public required IReadOnlyList<Line> Beds { get; init; }

    /// <summary>From the last corner of the right channel into the bush.</summary>
    public required Line Exit { get; init; }
    public float AnimationTime { get; init; } = 1;
    public required Vec2 GridTopLeft { get; init; }
    public required float Pitch { get; init; }

    public MazeSolution Solution => _level.Solution;

    public void Show(MazeLevel level)
    {
        _level = level;
        for (var channel = 0; channel < Fills.Count; channel++)
        {
            var points = level.Channels[channel].Select(At).ToList();
            foreach (var line in (Line[])[Fills[channel], Beds[channel]])
            {
                line.Points.Clear();
                line.Points.AddRange(points);
            }
            Fills[channel].Tint = level.EmptyColor;
        }
        // The exit runs one Pitch straight down from the right channel's last corner: with a pitch
        // of 0.7, from y -1.5 to -2.2.
        var end = At(level.Channels[(int)level.Solution][^1]);
        Exit.Points.Clear();
        Exit.Points.AddRange([end, end + new Vec2(0, -Pitch)]);
        Exit.Tint = level.EmptyColor;
    }

    public void FillMaze(MazeSolution solution) => Run(ChangeColor(solution, _level.EmptyColor, _level.FillColor));

    public void UnfillMaze(MazeSolution solution) => Run(ChangeColor(solution, _level.FillColor, _level.EmptyColor));

    private IEnumerator<Wait> ChangeColor(MazeSolution solution, Colour from, Colour to)
    {
        var withExit = solution == _level.Solution;
        for (var t = 0f; t < 1; )
        {
            // The last step may carry t past 1; clamping it below makes the fade end exactly on
            // the target colour.
            t += Clock.Delta / AnimationTime;
            var colour = Colour.Lerp(from, to, Scalar.Clamp01(t));
            Fills[(int)solution].Tint = colour;
            if (withExit)
                Exit.Tint = colour;
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// Rows count downward while Y grows upward, hence the minus.
    /// </summary>
    private Vec2 At((int Column, int Row) corner) => GridTopLeft + new Vec2(corner.Column * Pitch, -corner.Row * Pitch);
}
