/*
 * Reads the source text of the core and the games, picks out quoted names with a pattern for each
 * kind of content, and looks each one up in the art or sound folders. The tests differ only in
 * pattern and lookup, and AllExist joins the two. Only names written as plain literals in the
 * expected place are found.
 */
using System.Text.RegularExpressions;

namespace Bodrik.Tests.Content;

/// <summary>Looks up each name that the code spells out, which also finds those in branches that no player reaches.</summary>
public class NamedContentTests
{
    /// <summary>
    /// Lines that are wholly a comment are blanked, so a name mentioned there is not looked up; a
    /// comment after code on the same line stays in.
    /// </summary>
    private static readonly (string File, string Text)[] Code =
    [
        .. from project in (string[])["Bodrik.Core", "Bodrik.Games"]
        from path in Directory.GetFiles(ContentFolder.PathOf($"../src/{project}"), "*.cs", SearchOption.AllDirectories)
        select (Path.GetFileName(path), Regex.Replace(File.ReadAllText(path), @"(?m)^\s*//.*$", "")),
    ];

    [Fact]
    public void Art_files_and_part_skins_exist()
    {
        var skins = ArtIndex.Rigs.SelectMany(rig => RigData.Load(rig).Skins);
        string[] known = [.. ArtIndex.Sheets, .. ArtIndex.Rigs, .. ArtIndex.Clips, .. skins];

        // Content names are told from other strings by their shape: a lowercase word, then at
        // least one slash and a further part.
        AllExist("""(?<=")[a-z]+(/[\w-]+)+(?=")""", known.Contains);
    }

    /// <summary>
    /// An id passes if any sheet has it, since the call in the source does not tell which sheet is
    /// meant. Language codes pass too.
    /// </summary>
    [Fact]
    public void Drawings_exist() =>
        AllExist(
            """(?<=[\w)]\["|\.Button\(")[a-z][\w-]*(?=")""",
            id => ArtIndex.Sheets.Any(sheet => ArtFile.Load(sheet).Has(id)) || Main.Languages.Contains(id)
        );

    [Fact]
    public void Animations_exist()
    {
        // Animation names come from the text of the clip files, where each stands after "anim " at
        // the start of a line.
        var known = ArtIndex
            .Clips.Select(name => File.ReadAllText(ArtFolder.PathOf(name + ArtFolder.AnimationsSuffix)))
            .SelectMany(text => Regex.Matches(text, @"(?m)(?<=^anim )\S+").Select(match => match.Value))
            .ToHashSet();

        AllExist("""(?<=(\.Play\(|\.Queue\(|[lL]oop: |First = )")[^"]+(?=")""", known.Contains);
    }

    [Fact]
    public void Sound_clips_exist()
    {
        AllExist("""(?<=Clip\.Effect\(")\w+(?=")""", name => Clip.Effect(name).Exists);
        AllExist("""(?<=Clip\.Music\(")\w+(?=")""", name => Clip.Music(name).Exists);
        // A spoken line needs its clip in all languages, where an effect or a piece of music needs
        // one.
        AllExist("""(?<=Clip\.Line\(")\w+(?=")""", name => Main.Languages.All(code => Clip.Line(name, code).Exists));
    }

    /// <summary>
    /// The patterns keep the quotes and the call in lookarounds, so the match is the bare name that
    /// the lookup expects.
    /// </summary>
    private static void AllExist(string pattern, Func<string, bool> exists) =>
        Assert.Empty(
            from source in Code
            from Match name in Regex.Matches(source.Text, pattern)
            where !exists(name.Value)
            select $"{source.File}: {name}"
        );
}
