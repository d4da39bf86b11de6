/*
 * Builds traffic maps and writes them out as C# source. Generate lays blocks on the grid, derives
 * the crossings from their geometry, picks goal and start among the crossings' ends, and then
 * changes buildings so that the goal's is unique. Intro takes the same route with fixed blocks and
 * ends. A light is known by its crossing's index and side, so the list of crossings must keep its
 * order once ends are chosen. Source turns finished levels into text through the Write overloads.
 */
using System.Globalization;
using System.Text;
using Bodrik.Games.Street.Traffic;

namespace Bodrik.Workshop.Levels;

/// <summary>
/// Lays out traffic maps: a grid of blocks, some taking in a neighbour, a crossing from each corner to the block across
/// each street, a start and a goal, and two streets where cars come in.
/// </summary>
internal static class MapGenerator
{
    private const int Columns = 5;
    private const int Rows = 3;
    /// <summary>
    /// How far beyond a corner's light the street is tested for a block or a crossing already
    /// there.
    /// </summary>
    private const float Probe = 0.4f;
    /// <summary>
    /// A light this close to the point (0, 0) cannot be the goal.
    /// </summary>
    private const float Origin = 0.15f;
    private const float FarEnough = 4;

    /// <summary>The highest start that leaves room above the officer for the bubble that shows his goal.</summary>
    private const float Bubble = 0.5f;

    /// <summary>
    /// Passes and Intro pick corners by index, so the order matters: upper right, lower right,
    /// lower left, upper left.
    /// </summary>
    private static readonly (int X, int Y)[] Corners = [(1, 1), (1, -1), (-1, -1), (-1, 1)];

    /// <summary>The passes over the blocks: from which corner, towards which side.</summary>
    private static readonly ((int X, int Y) Corner, Vec2 Way)[] Passes =
    [
        (Corners[0], Vec2.Right),
        (Corners[1], Vec2.Right),
        (Corners[3], -Vec2.Right),
        (Corners[2], -Vec2.Right),
        (Corners[0], Vec2.Up),
        (Corners[3], Vec2.Up),
        (Corners[1], -Vec2.Up),
        (Corners[2], -Vec2.Up),
    ];

    /// <summary>
    /// Park is left out, so a random pick never gives one; parks come only from merged cells.
    /// </summary>
    private static readonly Building[] Buildings =
    [
        Building.Bakery,
        Building.FireStation,
        Building.School,
        Building.Hospital,
        Building.Police,
        Building.Garage,
    ];

    /// <summary>Streets that run past the view, as cars enter them.</summary>
    private static readonly Spawner[] Entries =
    [
        new((-1, -5.2), 0),
        new((1, 5.2), 180),
        new((3, -5.2), 0),
        new((-3, 5.2), 180),
        new((-8.5, -1.4), -90),
        new((8.5, 0.8), 90),
        new((-8.5, 3), -90),
        new((8.5, -3.6), 90),
    ];

    /// <summary>The first play's map: six blocks, and two crossings from start to goal, right and then up.</summary>
    public static TrafficLevel Intro()
    {
        Block[] blocks =
        [
            new(1, 0, Building.School),
            new(2, 0, Building.Hospital),
            new(3, 0, Building.Garage),
            new(1, 1, Building.FireStation),
            new(2, 1, Building.Bakery),
            new(3, 1, Building.Police),
        ];
        var crossings = CrossingsOf(blocks);
        // The ends are found by place rather than by index: the upper right corner of the school
        // and the lower left one of the bakery. Reordering the blocks moves them.
        var start = LightNear(crossings, CornerSpot(blocks[0], Corners[0]));
        var goal = LightNear(crossings, CornerSpot(blocks[4], Corners[2]));
        return new(blocks, crossings, start, goal, [Entries[0], Entries[5]]);
    }

    public static TrafficLevel Generate(Dice dice, int merges)
    {
        var blocks = Grid(dice, merges);
        var crossings = CrossingsOf(blocks);
        // A draft without real ends or spawners, needed because BlockAt and PlaceOf are asked
        // about lights before the ends can be chosen.
        TrafficLevel level = new(blocks, crossings, default, default, []);
        // Both ends of each crossing are candidates: false is the near light, true the far one.
        var ends = crossings
            .SelectMany((_, index) => new[] { new LightAt(index, false), new LightAt(index, true) })
            .ToList();
        var goals = ends.Where(end =>
                level.BlockAt(level.PlaceOf(end)) is { IsSingle: true } && level.PlaceOf(end).Length > Origin
            )
            .ToList();
        var goal = dice.Pick(goals);
        var goalBlock = level.BlockAt(level.PlaceOf(goal))!;
        // The start must be on another block than the goal, low enough for the bubble, and at
        // least 4 units away in a straight line.
        var starts = ends.Where(end =>
                level.BlockAt(level.PlaceOf(end)) != goalBlock
                && level.PlaceOf(end).Y < Bubble
                && Vec2.Distance(level.PlaceOf(end), level.PlaceOf(goal)) >= FarEnough
            )
            .ToList();
        var start = dice.Pick(starts);

        // No other block may show the goal's building.
        var others = Buildings.Where(building => building != goalBlock.Building).ToArray();
        // Only the building changes, never a block's place or size, so the crossings and both ends
        // stay valid. If the goal is a bakery, each other bakery is redrawn from the remaining
        // five buildings; parks stay parks.
        blocks =
        [
            .. blocks.Select(block =>
                block == goalBlock || block.Building is Building.Park || block.Building != goalBlock.Building
                    ? block
                    : block with
                    {
                        Building = dice.Pick(others),
                    }
            ),
        ];
        var first = dice.Below(Entries.Length);
        // Steps 1 to 7 places on from the first of the 8 entries, so the two always differ. With
        // first 6 and a draw of 3, 10 % 8 gives entry 2.
        var second = (first + 1 + dice.Below(Entries.Length - 1)) % Entries.Length;
        return new(blocks, crossings, start, goal, [Entries[first], Entries[second]]);
    }

    /// <summary>The records as the source of a file.</summary>
    public static string Source(TrafficLevel intro, IReadOnlyList<TrafficLevel> levels)
    {
        var text = new StringBuilder();
        text.AppendLine("// Written by the workshop's maps command: change the command, not this file.");
        text.AppendLine("namespace Bodrik.Games.Street.Traffic;");
        text.AppendLine();
        text.AppendLine(
            "/// <summary>The traffic maps: the first play's, and those that the later plays rotate through.</summary>"
        );
        text.AppendLine("public static class Levels");
        text.AppendLine("{");
        text.AppendLine($"    public static TrafficLevel Intro {{ get; }} = {Write(intro)};");
        text.AppendLine();
        text.AppendLine("    public static IReadOnlyList<TrafficLevel> All { get; } =");
        text.AppendLine("    [");
        foreach (var level in levels)
            text.AppendLine($"        {Write(level)},");
        text.AppendLine("    ];");
        text.AppendLine("}");
        return text.ToString();
    }

    /// <summary>
    /// Places the merged pairs first, then fills each free cell with a single block. The pairs must
    /// fit the 15 cells, as the first loop ends only when all of them stand.
    /// </summary>
    private static List<Block> Grid(Dice dice, int merges)
    {
        var cells = new Building?[Columns, Rows];
        List<Block> blocks = [];
        for (var made = 0; made < merges; )
        {
            var (column, row, wide) = (dice.Below(Columns), dice.Below(Rows), dice.Chance(0.5f));
            // The partner is the next cell to the right or the one above. A wide pair drawn at
            // column 4 would need column 5, so it is drawn again without being counted.
            var (other, otherRow) = wide ? (column + 1, row) : (column, row + 1);
            if (
                other >= Columns
                || otherRow >= Rows
                || cells[column, row] is not null
                || cells[other, otherRow] is not null
            )
                continue;
            // Both cells are marked, which keeps later pairs and the single blocks out, but only
            // one block is added, at the left or lower cell.
            cells[column, row] = cells[other, otherRow] = Building.Park;
            blocks.Add(new(column, row, Building.Park, Wide: wide, Tall: !wide));
            made++;
        }
        for (var row = 0; row < Rows; row++)
        for (var column = 0; column < Columns; column++)
            if (cells[column, row] is null)
                blocks.Add(new(column, row, dice.Pick(Buildings)));
        // Crossings are numbered in the order of the blocks, so sorting makes that order follow
        // the layout and not the order of the draws.
        return [.. blocks.OrderBy(block => (block.Row, block.Column))];
    }

    /// <summary>
    /// Tries each corner of each block in two directions. The later, opposite passes mostly meet
    /// crossings already made, but add those that start at a corner facing the middle of a merged
    /// block's side.
    /// </summary>
    private static List<Crossing> CrossingsOf(IReadOnlyList<Block> blocks)
    {
        List<Crossing> crossings = [];
        foreach (var (corner, way) in Passes)
        foreach (var block in blocks)
        {
            var spot = CornerSpot(block, corner);
            var probe = spot + way * Probe;
            // The probe must lie in open street that no earlier crossing takes, or the same
            // crossing would be added again from its other side.
            if (blocks.Any(other => other.Area.Contains(probe)) || crossings.Any(taken => Covers(taken, probe)))
                continue;
            // The block across the street, found where its light would stand.
            var across = spot + way * (2 * Block.Inset + Block.Street);
            // At the rim of the grid no block lies across, so no crossing is made. The ends are
            // rounded to the two decimals that Number writes, so the written map matches the one
            // built here.
            if (blocks.Any(other => other.Area.Contains(across)))
                crossings.Add(new(Round(spot), Round(across)));
        }
        return crossings;
    }

    /// <summary>
    /// Crossings run along one axis, so one of the differences is about 0; the added 0.3 gives the
    /// strip its breadth there.
    /// </summary>
    private static bool Covers(Crossing crossing, Vec2 point) =>
        Rect.Around(
                crossing.Middle,
                new(
                    Math.Abs(crossing.Far.X - crossing.Near.X) + 0.3f,
                    Math.Abs(crossing.Far.Y - crossing.Near.Y) + 0.3f
                )
            )
            .Contains(point);

    /// <summary>
    /// The sign of each part chooses the block's edge, and the inset moves the spot inwards from
    /// it.
    /// </summary>
    private static Vec2 CornerSpot(Block block, (int X, int Y) corner)
    {
        var area = block.Area;
        var x = corner.X > 0 ? area.Max.X - Block.Inset : area.Min.X + Block.Inset;
        var y = corner.Y > 0 ? area.Max.Y - Block.Inset : area.Min.Y + Block.Inset;
        return new(x, y);
    }

    /// <summary>
    /// Rounding shifts a stored light by up to 0.005 on each axis, about 0.007 in all, which the
    /// 0.01 tolerance allows for. Where crossings share a corner, the one with the lowest index
    /// wins.
    /// </summary>
    private static LightAt LightNear(IReadOnlyList<Crossing> crossings, Vec2 spot)
    {
        for (var index = 0; index < crossings.Count; index++)
            if (Vec2.Distance(crossings[index].Near, spot) < 0.01f)
                return new(index, false);
            else if (Vec2.Distance(crossings[index].Far, spot) < 0.01f)
                return new(index, true);
        throw new InvalidOperationException($"No light stands at {spot}.");
    }

    private static Vec2 Round(Vec2 point) => new(MathF.Round(point.X, 2), MathF.Round(point.Y, 2));

    private static string Write(TrafficLevel level)
    {
        var blocks = string.Join(", ", level.Blocks.Select(Write));
        var crossings = string.Join(
            ", ",
            level.Crossings.Select(crossing => $"new({Write(crossing.Near)}, {Write(crossing.Far)})")
        );
        var spawners = string.Join(
            ", ",
            level.Spawners.Select(spawner => $"new({Write(spawner.At)}, {Number(spawner.Heading)})")
        );
        // The arguments are written by position, in the order of TrafficLevel's constructor.
        return $"new([{blocks}], [{crossings}], {Write(level.Start)}, {Write(level.Goal)}, [{spawners}])";
    }

    private static string Write(Block block) =>
        $"new({block.Column}, {block.Row}, Building.{block.Building}{(block.Wide ? ", Wide: true" : "")}{(block.Tall ? ", Tall: true" : "")})";

    private static string Write(LightAt light) => $"new({light.Crossing}, {(light.Far ? "true" : "false")})";

    /// <summary>
    /// Written as a bare tuple, the form in which Entries gives its points too.
    /// </summary>
    private static string Write(Vec2 point) => $"({Number(point.X)}, {Number(point.Y)})";

    /// <summary>
    /// The invariant culture keeps the decimal point: a comma would turn 1.5 into two arguments in
    /// the written source.
    /// </summary>
    private static string Number(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);
}
