/*
 * Assembles the maze scene and returns the game that runs it. Build makes the channel lines first,
 * hands them to MazeChannels, then adds the bush and taps and passes everything to MazeGame. The
 * fills, beds and buttons must all be listed in the order A, B, C, because MazeChannels and
 * MazeGame index them by the number of a MazeSolution.
 */
namespace Bodrik.Games.Garden.Farm.Maze;

/// <summary>Three taps along the top of the board, each with its own shape, the channels below and the thirsty bush.</summary>
public static class MazeStage
{
    /// <summary>
    /// Eleven columns span ten pitches, 7 units, so a grid starting at X -3.5 is centred on 0.
    /// </summary>
    private const float Pitch = 0.7f;
    private const float BedWidth = 0.44f;
    /// <summary>
    /// Narrower than the bed, leaving 0.08 of ink visible along each side of the water.
    /// </summary>
    private const float WaterWidth = 0.28f;
    private static readonly Vec2 GridTopLeft = (-3.5, 1.3);
    private static readonly IReadOnlyList<string> Taps = ["maze-tap-a", "maze-tap-b", "maze-tap-c"];
    /// <summary>
    /// These must match the columns where the channels of MazeLevels begin, or a tap would stand
    /// away from its channel.
    /// </summary>
    private static readonly IReadOnlyList<int> TapColumns = [1, 5, 9];

    public static MazeGame Build(SceneObject stage, ArtFile art)
    {
        stage.Place(art["maze-ground"], (0, -0.2f), order: 1);
        List<Line> beds = [];
        List<Line> fills = [];
        for (var channel = 0; channel < 3; channel++)
        {
            // Each channel is a layer of its own, so that where two cross, one runs over the other.
            var layer = stage.Add($"Channel {(MazeSolution)channel}");
            // The channels take groups 2, 3 and 4, between the ground at 1 and the exit at 6.
            layer.Group(2 + channel);
            beds.Add(layer.Add("Bed").With(new Line { Width = BedWidth, Tint = Palette.Ink }));
            fills.Add(layer.Add("Water").With(new Line { Width = WaterWidth, Sorting = 1 }));
        }
        var exitLayer = stage.Add("Exit");
        exitLayer.Group(6);
        exitLayer.Add("Bed").With(new Line { Width = BedWidth, Tint = Palette.Ink });
        var exit = exitLayer.Add("Water").With(new Line { Width = WaterWidth, Sorting = 1 });
        var maze = stage.With(
            new MazeChannels
            {
                Fills = fills,
                Beds = beds,
                Exit = exit,
                GridTopLeft = GridTopLeft,
                Pitch = Pitch,
            }
        );

        // Column 5 puts the bush at X 0, and 5.1 pitches down puts it at Y -2.27, just below the
        // end of the exit at -2.2.
        var bushAt = GridTopLeft + new Vec2(5 * Pitch, -5.1f * Pitch);
        var bush = stage.Add("Thirsty bush", bushAt);
        bush.Place(art["maze-bush"], order: 8);
        var spray = bush.Add("Water").Particles(BushWater(art), 9);

        // Each tap stands 0.75 above the first row, over its own channel: tap A at X -2.8, B at 0
        // and C at 2.8.
        var buttons = Enumerable
            .Range(0, 3)
            .Select(tap =>
                stage.Button(art[Taps[tap]], GridTopLeft + new Vec2(TapColumns[tap] * Pitch, 0.75f), order: 7)
            )
            .ToList();
        var game = stage.With(
            new MazeGame
            {
                Maze = maze,
                Levels = MazeLevels.All,
                Buttons = buttons,
                WaterParticles = spray,
                Bush = bush,
            }
        );
        // Button positions in the list and solutions must agree here too, since the hints look a
        // tap up by its solution number.
        buttons[0].OnClick += game.SelectA;
        buttons[1].OnClick += game.SelectB;
        buttons[2].OnClick += game.SelectC;
        return game;
    }

    private static ParticleStyle BushWater(ArtFile art) =>
        new()
        {
            Drawings = [art["drop"]],
            Rate = 30,
            Area = (1.2, 0.1),
            Direction = (60, 120),
            Speed = (1.5, 2.5),
            Gravity = 6,
            Life = (0.4, 0.6),
            Scale = (0.4, 0.8),
        };
}
