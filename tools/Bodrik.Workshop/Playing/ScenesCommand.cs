/*
 * Prints the catalogue's scene names, and supplies the argument with which other verbs take one of
 * them.
 */
using System.CommandLine;
using Bodrik.Games;

namespace Bodrik.Workshop.Playing;

internal static class ScenesCommand
{
    public static Command Create()
    {
        var command = new Command("scenes", "Print the names of the scenes, one a line.");
        command.SetAction(_ =>
        {
            foreach (var name in Catalogue.Create().Names)
                Console.WriteLine(name);
        });
        return command;
    }

    /// <summary>An argument that takes one of those names.</summary>
    public static Argument<string> SceneArgument()
    {
        var scene = new Argument<string>("scene") { Description = "One of the names that the verb scenes prints." };
        scene.Validators.Add(given =>
        {
            // Checked while parsing, so a wrong name is refused before a verb's action starts. A
            // missing name has no token and is left to the parser's own check.
            if (given.Tokens is [var name] && !Catalogue.Create().Names.Contains(name.Value))
                given.AddError($"There is no scene \"{name.Value}\". The verb scenes lists them.");
        });
        return scene;
    }
}
