/*
 * Plays the city and four games without a window, takes one picture of each at a set second, and
 * saves them as one sheet.
 */
using System.CommandLine;
using Bodrik.Playtest;

namespace Bodrik.Workshop.Playing;

internal static class PosterCommand
{
    private const int Width = 1280;
    private const int Gap = 8;

    /// <summary>
    /// Each second must come before the scene's play ends, or Shot has no picture to return.
    /// </summary>
    private static readonly (string Scene, float Second)[] Strip =
    [
        ("Soccer", 6.5f),
        ("FiremanHose", 9),
        ("DoctorSkeleton", 6),
        ("Puzzle", 9),
    ];

    public static Command Create()
    {
        var file = new Option<string>("--out") { HelpName = "FILE", DefaultValueFactory = _ => "docs/poster.png" };
        var command = new Command("poster", "Draw the README's picture: the city over a strip of games.") { file };
        command.SetAction(given =>
        {
            var sheet = new ContactSheet(Width + 2 * Gap);
            sheet.Add("", Shot(SceneNames.City, second: 6.4f), Width);
            // Four pictures and the three gaps between them fill the width of the city above:
            // (1280 + 8) / 4 - 8 = 314, and 4 * 314 + 3 * 8 = 1280.
            foreach (var (scene, second) in Strip)
                sheet.Add("", Shot(scene, second), (Width + Gap) / Strip.Length - Gap);
            sheet.Save(given.GetRequiredValue(file));
        });
        return command;
    }

    private static byte[] Shot(string scene, float second)
    {
        byte[] png = [];
        using var run = new Playthrough(scene);
        run.Stepped += () =>
        {
            // Only the first step at or past the second is pictured; after that png is no longer
            // empty, though the run plays on to its end.
            if (png is [] && run.Game.Clock.UnscaledTime >= second)
                png = run.Picture().ToPng();
        };
        run.Play();
        return png;
    }
}
