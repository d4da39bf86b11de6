/*
 * Checks the sound from two sides: the source files against the clips made from them, and the
 * clips that the audio libraries name against those that exist. The second side finds the
 * libraries by reflection and walks their properties with ClipsIn, so a new library needs no entry
 * here.
 */
using System.Collections;
using Bodrik.Workshop.Audio;

namespace Bodrik.Tests.Content;

/// <summary>Walks the game's own sound. The workshop's <c>audio</c> verb mends most of what fails here.</summary>
public class SoundContentTests
{
    /// <summary>
    /// The most bytes that all clips may take together. The lower bound of 1 where it is used makes
    /// an empty set of sources fail too.
    /// </summary>
    private const long Budget = 60_000_000;

    [Fact]
    public void Every_line_is_in_every_language_and_every_source_has_its_clip()
    {
        var sources = new SoundSources(ContentFolder.Root);

        Assert.Empty(sources.Faults);
        Assert.Empty(sources.OutOfDate().Select(source => source.Path));
        Assert.Empty(sources.Orphans());
        Assert.InRange(sources.All.Sum(source => new FileInfo(sources.FileOf(source)).Length), 1, Budget);
    }

    /// <summary>
    /// A library has to be creatable without arguments, or the walk throws before it checks
    /// anything.
    /// </summary>
    [Fact]
    public void Every_clip_that_a_library_names_exists()
    {
        // The shared libraries are in the core, and each game's beside it.
        var clips = new[] { typeof(AudioLibrary), typeof(Bodrik.Games.Catalogue) }
            .SelectMany(known => known.Assembly.GetTypes())
            .Where(type => type.IsSubclassOf(typeof(AudioLibrary)))
            .SelectMany(type => ClipsIn(Activator.CreateInstance(type)))
            .ToList();

        // These known clips prove that the walk really reaches the libraries; if it found nothing,
        // the last check would pass on an empty list.
        Assert.Contains(Clip.Effect("voices_bodrik_sad_2"), clips);
        Assert.Contains(Clip.Effect("voices_female_2_call"), clips);
        Assert.Contains(Clip.Effect("tailor_scissors"), clips);
        Assert.Empty(clips.Where(clip => !clip.Exists).Select(clip => clip.Path));
    }

    /// <summary>
    /// The order of the cases matters. A dictionary is taken before other sequences because its
    /// entries are value types, which yield nothing, so only its values are followed. A string
    /// counts as a sequence of characters and also yields nothing. Other objects are searched
    /// property by property, so their properties must not lead back in a circle.
    /// </summary>
    private static IEnumerable<Clip> ClipsIn(object? value) =>
        value switch
        {
            Clip clip => [clip],
            IDictionary entries => ClipsIn(entries.Values),
            IEnumerable items => items.Cast<object>().SelectMany(ClipsIn),
            null or ValueType => [],
            _ => value.GetType().GetProperties().SelectMany(property => ClipsIn(property.GetValue(value))),
        };
}
