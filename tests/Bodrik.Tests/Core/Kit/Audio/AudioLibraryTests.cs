/*
 * Checks that the clips named by the audio libraries exist, and that voice and number lookups give
 * the expected clip or silence. The existence check finds the library types by reflection, creates
 * one of each and lets ClipsIn walk their properties down to the clips. A library added to the
 * same assembly is thus covered without a change here, provided that it can be created without
 * arguments.
 */
using System.Collections;
using Bodrik.Tests.Engine;

namespace Bodrik.Tests.Core.Kit.Audio;

public class AudioLibraryTests
{
    [Fact]
    public void Every_clip_that_a_library_names_exists()
    {
        var clips = typeof(AudioLibrary)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(AudioLibrary)))
            .SelectMany(type => ClipsIn(Activator.CreateInstance(type)))
            .ToList();

        // These two clips prove that the walk reaches nested entries. Without them, a walk that
        // found nothing would pass the check for missing clips.
        Assert.Contains(Clip.Effect("voices_bodrik_sad_2"), clips);
        Assert.Contains(Clip.Effect("voices_female_2_call"), clips);
        Assert.Empty(clips.Where(clip => !clip.Exists).Select(clip => clip.Path));
    }

    [Theory]
    [InlineData(CharacterId.BODRIK, "bodrik_happy", "bodrik_sad", true)]
    [InlineData(CharacterId.GRANDPA, "_male_1_happy", "_male_1_angry", false)]
    [InlineData(CharacterId.MOM, "female_1_happy", "female_1_angry", false)]
    public void A_character_without_a_voice_of_its_own_borrows_one(
        CharacterId who,
        string happy,
        string sad,
        bool hasImpact
    )
    {
        using var bench = new Bench();
        var common = new CommonAudioLibrary();

        Assert.Contains(happy, common.GetHappyEmotion(who).Clip!.Name);
        Assert.Contains(sad, common.GetSadEmotion(who).Clip!.Name);
        Assert.Equal(hasImpact, common.GetImpactEmotion(who) is not null);
    }

    [Fact]
    public void An_unknown_number_or_voice_is_silent()
    {
        using var bench = new Bench();
        var common = new CommonAudioLibrary();

        Assert.Equal("common_number_10", common.GetNumber(9).Clip!.Name);
        Assert.Null(common.GetVoicePack("Male_1").OnPick.Clip);
        // Number indexes start at zero, so 10 is one past common_number_10. It yields a sound
        // without a clip and an error that names the index.
        Assert.Null(common.GetNumber(10).Clip);
        Assert.Contains("index 10", bench.TakeError());
    }

    /// <summary>
    /// Collects clips recursively, and the order of the cases matters. Dictionaries come before
    /// other sequences because enumerating one gives key and value pairs, which are value types and
    /// would be dropped. A string is walked as characters and gives nothing. Other objects are
    /// searched through their public properties, so those must not lead back to an object already
    /// being walked, or the recursion would not end.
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
