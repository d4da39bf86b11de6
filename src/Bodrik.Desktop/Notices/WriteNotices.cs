/*
 * Builds one text file with the licences and notices of packages, of software bundled inside them,
 * of fonts and of other works, as an MSBuild task. Execute goes through these groups in turn,
 * opening each entry with a titled section and then quoting its texts. One dictionary of texts
 * already quoted runs through the whole pass, so a repeated text becomes a reference to its first
 * place. Everything gathers in memory and is written last, so a missing licence text fails the
 * task before the output is touched.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Text;
using System.Xml.Linq;
using Microsoft.Build.Framework;
using Microsoft.Build.Utilities;

// Run by the publish step alone, so it is not part of the game.
public sealed class WriteNotices : Task
{
    private const string Rule = "================================================================================";

    /// <summary>
    /// Matched as the start of a file name in any case, so license.md and LICENSE.txt both count.
    /// </summary>
    private static readonly string[] NoticeNames = { "LICENSE", "LICENCE", "COPYING", "NOTICE", "THIRD-PARTY-NOTICES" };

    [Required]
    public ITaskItem[] Packages { get; set; } = Array.Empty<ITaskItem>();

    [Required]
    public string PackageRoot { get; set; } = "";

    /// <summary>
    /// Each names its host in the Package metadata, and is listed only if that package is.
    /// </summary>
    public ITaskItem[] Bundled { get; set; } = Array.Empty<ITaskItem>();

    public ITaskItem[] Fonts { get; set; } = Array.Empty<ITaskItem>();

    public ITaskItem[] Works { get; set; } = Array.Empty<ITaskItem>();

    [Required]
    public string Texts { get; set; } = "";

    [Required]
    public string Output { get; set; } = "";

    public override bool Execute()
    {
        // Folders that do not exist are passed over, and one named twice is taken once. Sorting by
        // id keeps the output's order independent of the order of the items. Each folder must hold
        // a .nuspec, since the first one found is read.
        var folders = Packages
            .Select(FolderOf)
            .Where(Directory.Exists)
            .Distinct(StringComparer.OrdinalIgnoreCase)
            .Select(folder => (Folder: folder, Manifest: XDocument.Load(Directory.GetFiles(folder, "*.nuspec")[0])))
            .OrderBy(package => Field(package.Manifest, "id"), StringComparer.OrdinalIgnoreCase)
            .ToList();

        var text = new StringBuilder();
        text.AppendLine(
            "Bodrik Professions is made with the software below, which comes with these licences and notices."
        );
        // Maps each text, as Quote normalises it, to the name under which it was first written.
        var seen = new Dictionary<string, string>();
        foreach (var (folder, manifest) in folders)
        {
            var (id, version) = (Field(manifest, "id"), Field(manifest, "version"));
            var licence = Expression(manifest);
            Section(text, $"{id} {version}" + (licence == "" ? "" : $" ({licence})"), Owner(manifest));
            var files = Directory
                .GetFiles(folder)
                .Where(file =>
                    NoticeNames.Any(name => Path.GetFileName(file).StartsWith(name, StringComparison.OrdinalIgnoreCase))
                )
                .OrderBy(file => file, StringComparer.Ordinal)
                .ToList();
            // The standard text is only for a package with no notice file of its own. Standard has
            // logged the error by the time it returns false.
            if (files.Count == 0 && !Standard(text, licence, id, seen))
                return false;
            foreach (var file in files)
                Quote(text, File.ReadAllText(file), $"{id} {Path.GetFileName(file)}", seen);

            // Bundled software follows its host package and gets the standard text even where the
            // host has notice files.
            foreach (var bundled in Bundled.Where(item => Same(item.GetMetadata("Package"), id)))
            {
                Section(
                    text,
                    $"{bundled.ItemSpec}, inside {id} ({bundled.GetMetadata("Licence")})",
                    bundled.GetMetadata("Copyright")
                );
                if (!Standard(text, bundled.GetMetadata("Licence"), bundled.ItemSpec, seen))
                    return false;
            }
        }

        foreach (var font in Fonts)
        {
            var names = FontNames(File.ReadAllBytes(font.ItemSpec));
            names.TryGetValue(0, out var copyright);
            names.TryGetValue(13, out var licence);
            Section(
                text,
                $"{Path.GetFileName(font.ItemSpec)}, from {font.GetMetadata("Package")}, embedded",
                copyright
            );
            text.AppendLine(licence).AppendLine();
            if (!Standard(text, font.GetMetadata("Licence"), Path.GetFileName(font.ItemSpec), seen))
                return false;
        }

        // Works that came from no package carry their notice as the project keeps it.
        foreach (var work in Works)
        {
            Section(
                text,
                $"{work.GetMetadata("Title")} ({work.GetMetadata("Licence")})",
                work.GetMetadata("Copyright")
            );
            Quote(text, File.ReadAllText(work.ItemSpec), work.GetMetadata("Title"), seen);
        }

        // The full path is taken first because a bare file name has an empty directory part, which
        // CreateDirectory rejects.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(Output))!);
        // AppendLine ends lines as the building system does; this makes the file the same on each.
        File.WriteAllText(Output, text.ToString().Replace("\r\n", "\n"));
        Log.LogMessage(MessageImportance.High, $"Notices of {folders.Count} packages -> {Output}");
        return true;
    }

    /// <summary>
    /// An item with a version is looked up under PackageRoot in lower case, as NuGet lays out its
    /// folders: Foo.Bar at 1.0.0-Beta gives foo.bar/1.0.0-beta. Without a version, the item is
    /// itself the folder.
    /// </summary>
    private string FolderOf(ITaskItem package)
    {
        var version = package.GetMetadata("Version");
        return version == ""
            ? package.ItemSpec
            : Path.Combine(PackageRoot, package.ItemSpec.ToLowerInvariant(), version.ToLowerInvariant());
    }

    // A licence that is a file is quoted from the package instead.
    private static string Expression(XDocument manifest) =>
        manifest.Descendants().FirstOrDefault(element => element.Name.LocalName == "license") is { } licence
        && (string)licence.Attribute("type") == "expression"
            ? licence.Value.Trim()
            : "";

    /// <summary>
    /// Compares local names because a manifest's XML namespace varies. The first match in document
    /// order wins, and a missing element gives an empty string.
    /// </summary>
    private static string Field(XDocument manifest, string name) =>
        manifest.Descendants().FirstOrDefault(element => element.Name.LocalName == name)?.Value.Trim() ?? "";

    private static string Owner(XDocument manifest) =>
        Field(manifest, "copyright") is var copyright && copyright.Length > 0
            ? copyright
            : $"By {Field(manifest, "authors")}";

    private static bool Same(string a, string b) => string.Equals(a, b, StringComparison.OrdinalIgnoreCase);

    private static void Section(StringBuilder text, string title, string owner) =>
        text.AppendLine().AppendLine(Rule).AppendLine(title).AppendLine(owner).AppendLine(Rule).AppendLine();

    // The runtime's packages share long notices, which are written out once.
    private static void Quote(StringBuilder text, string notice, string name, Dictionary<string, string> seen)
    {
        // Copies that differ only in line endings or outer blank space count as the same text.
        var key = notice.Replace("\r\n", "\n").Trim();
        if (seen.TryGetValue(key, out var first))
            text.AppendLine($"The same text as {first}, above.").AppendLine();
        else
        {
            seen[key] = name;
            text.AppendLine(key).AppendLine();
        }
    }

    // A package that only names its licence gets that licence's standard text, which must be at hand.
    private bool Standard(StringBuilder text, string licence, string what, Dictionary<string, string> seen)
    {
        // The licence is used whole as a file name: MIT needs MIT.txt, and a compound expression
        // needs a file named after all of it.
        var file = Path.Combine(Texts, $"{licence}.txt");
        if (licence == "" || !File.Exists(file))
        {
            Log.LogError($"{what} carries no licence text, and there is no {licence}.txt beside the notices' task.");
            return false;
        }
        Quote(text, File.ReadAllText(file), $"{what}'s {licence} licence", seen);
        return true;
    }

    // The strings of a font's naming table that are written for Windows, by their number.
    private static Dictionary<int, string> FontNames(byte[] font)
    {
        // Font files store numbers with the high byte first, so bytes 1 and 2 make 258.
        int U16(int at) => (font[at] << 8) | font[at + 1];
        int U32(int at) => (U16(at) << 16) | U16(at + 2);
        var names = new Dictionary<int, string>();
        for (var table = 0; table < U16(4); table++)
        {
            // The table directory starts at byte 12 with 16 bytes to an entry, so table 2 is at
            // 44. An entry opens with its four-letter tag and holds the table's offset at byte 8.
            var entry = 12 + 16 * table;
            if (Encoding.ASCII.GetString(font, entry, 4) != "name")
                continue;
            var start = U32(entry + 8);
            // The strings lie in one block, whose offset counts from the start of the naming
            // table.
            var strings = start + U16(start + 4);
            for (var record = 0; record < U16(start + 2); record++)
            {
                /// <summary>
                /// Records of 12 bytes follow a 6-byte header. Each holds the platform at 0, where
                /// 3 is Windows, the name's number at 6, its length in bytes at 8 and its offset at
                /// 10. The first Windows record for a number is kept, whatever its language.
                /// </summary>
                var at = start + 6 + 12 * record;
                if (U16(at) == 3 && !names.ContainsKey(U16(at + 6)))
                    names[U16(at + 6)] = Encoding.BigEndianUnicode.GetString(font, strings + U16(at + 10), U16(at + 8));
            }
        }
        return names;
    }
}
