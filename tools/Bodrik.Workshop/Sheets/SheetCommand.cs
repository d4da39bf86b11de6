/*
 * Defines the command that draws an art file or rig as a PNG contact sheet. The action gathers the
 * options into an ArtSheet, Fill decides from the name's ending and the files present what to add,
 * and saving comes last because it also checks the requested names. An ArtException on the way is
 * printed and gives exit code 1.
 */
using System.CommandLine;

namespace Bodrik.Workshop.Sheets;

internal static class SheetCommand
{
    private static readonly string[] Suffixes =
    [
        ArtFolder.RigSuffix,
        ArtFolder.DrawingsSuffix,
        ArtFolder.AnimationsSuffix,
    ];

    public static Command Create()
    {
        var art = new Argument<string>("art")
        {
            Description = "An art file or rig: a name such as cast/bodrik, or a path.",
        };
        var output = new Option<string>("--out") { Description = "The PNG to write.", Required = true };
        var only = List("--only", "Draw only these drawings, outfits or animations.");
        var skins = List("--skin", "Wear these part skins, or whole outfits by their prefix, together.");
        var animations = List("--animation", "Draw only these animations.");
        var cell = new Option<int>("--cell")
        {
            Description = "A cell's height in pixels.",
            DefaultValueFactory = _ => 210,
        };
        var frames = new Option<int>("--frames") { Description = "Frames in a strip.", DefaultValueFactory = _ => 8 };

        var command = new Command("sheet", "Draw a contact sheet of an art file or a rig.")
        {
            art,
            output,
            only,
            skins,
            animations,
            cell,
            frames,
        };
        command.SetAction(given =>
        {
            try
            {
                // Both name filters end up in one list, so --animation alone also hides the
                // outfits and drawings whose names are not in it. Fewer than 2 frames are raised
                // to 2, because a strip needs a first and a last.
                var sheet = new ArtSheet
                {
                    Only = [.. given.GetValue(only) ?? [], .. given.GetValue(animations) ?? []],
                    Skins = given.GetValue(skins) ?? [],
                    Cell = given.GetValue(cell),
                    Frames = Math.Max(2, given.GetValue(frames)),
                };
                Fill(sheet, given.GetRequiredValue(art));
                sheet.Save(given.GetRequiredValue(output));
                return 0;
            }
            catch (ArtException fault)
            {
                Console.Error.WriteLine(fault.Message);
                return 1;
            }
        });
        return command;
    }

    /// <summary>
    /// Splits each value at its commas and joins the results, so "--only a,b --only c" gives a, b
    /// and c.
    /// </summary>
    private static Option<string[]> List(string name, string description) =>
        new(name)
        {
            Description = description,
            HelpName = "a,b",
            CustomParser = given => [.. given.Tokens.SelectMany(token => token.Value.Split(','))],
        };

    private static void Fill(ArtSheet sheet, string art)
    {
        // An ending that is not listed counts as none, and the slice below then removes nothing.
        var suffix = Array.Find(Suffixes, art.EndsWith) ?? "";
        // An existing file becomes a full path, which keeps its ending, so the same length can be
        // cut off; anything else stays a name for ArtFolder to find.
        var name = (File.Exists(art) ? Path.GetFullPath(art) : art)[..^suffix.Length];

        // The drawings' ending asks for the drawings even where a rig of that name exists; the
        // animations' ending leads to the rig.
        var isRig = suffix != ArtFolder.DrawingsSuffix && ArtFolder.Has(name + ArtFolder.RigSuffix);
        if (isRig)
            sheet.Add(RigData.Load(name));
        // A bare name such as cast/bodrik shows the rig and then its drawings, if it has both;
        // with the rig's ending, the rig alone. Without a rig, the drawings are loaded whatever
        // the ending.
        if (!isRig || (suffix == "" && ArtFolder.Has(name + ArtFolder.DrawingsSuffix)))
            sheet.Add(name, [.. ArtFile.Load(name).Drawings, .. Wardrobe.Load(name).Drawings]);
    }
}
