/*
 * Lays out six traffic maps from one seed and writes them, after an intro, as source text to the
 * file that --out names.
 */
using System.CommandLine;

namespace Bodrik.Workshop.Levels;

internal static class MapsCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed")
        {
            Description = "The same seed lays out the same maps.",
            DefaultValueFactory = _ => 1,
        };
        var output = new Option<FileInfo>("--out")
        {
            Description = "The source file of the level records.",
            Required = true,
        };
        var command = new Command("maps", "Lay out the traffic maps, and write them as level records.")
        {
            seed,
            output,
        };
        command.SetAction(parse =>
        {
            // All six maps draw from this one dice in turn, so a count changed or added early in
            // the list can alter the maps after it, even with the same seed.
            var dice = new Dice(parse.GetValue(seed));
            int[] merges = [0, 1, 1, 2, 2, 1];
            var levels = merges.Select(count => MapGenerator.Generate(dice, count)).ToList();
            File.WriteAllText(parse.GetValue(output)!.FullName, MapGenerator.Source(MapGenerator.Intro(), levels));
        });
        return command;
    }
}
