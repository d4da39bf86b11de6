/*
 * Holds the game's clips to their sources and its code to the clips. SoundSources must report no
 * faults, nothing out of date and no orphans, and a search of the code must find no clip that is
 * named but missing.
 */
using System.Text.RegularExpressions;
using Bodrik.Workshop.Audio;

namespace Bodrik.Tests.Workshop.Audio;

/// <summary>Walks the game's own sound. The workshop's <c>audio</c> verb mends most of what fails here.</summary>
public class SoundContentTests
{
    /// <summary>
    /// In bytes, for the files of all the sources together.
    /// </summary>
    private const long Budget = 60_000_000;

    [Fact]
    public void Every_line_is_in_every_language_and_every_source_has_its_clip()
    {
        var sources = new SoundSources(ContentFolder.Root);

        Assert.Empty(sources.Faults);
        Assert.Empty(sources.OutOfDate().Select(source => source.Path));
        Assert.Empty(sources.Orphans());
        // The lower bound of 1 fails an empty set of sources, which would pass the checks above.
        Assert.InRange(sources.All.Sum(source => new FileInfo(sources.FileOf(source)).Length), 1, Budget);
    }

    // Also finds those in branches that no player happens to reach.
    [Fact]
    public void Every_clip_that_the_code_names_exists()
    {
        // Only names written out as literals match; one put together at run time is not looked
        // for.
        var named = Directory
            .GetFiles(ContentFolder.PathOf("../src"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => Regex.Matches(File.ReadAllText(file), """\bClip\.(Effect|Music|Line)\("(\w+)"\)"""))
            .Select(match =>
                match.Groups[1].Value switch
                {
                    "Effect" => Clip.Effect(match.Groups[2].Value),
                    "Music" => Clip.Music(match.Groups[2].Value),
                    _ => Clip.Line(match.Groups[2].Value),
                }
            );

        Assert.Empty(named.Where(clip => !clip.Exists).Select(clip => clip.Path));
    }
}
