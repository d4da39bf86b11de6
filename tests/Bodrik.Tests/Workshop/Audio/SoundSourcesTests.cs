/*
 * Tries the audio build on small sources in a temporary folder, made afresh for each test and
 * deleted after it. Files are written first through PathOf, and only then is a SoundSources made
 * over the folder to judge them; looped recipes are rendered directly.
 */
using Bodrik.Workshop.Audio;
using Bodrik.Workshop.Audio.Effects;

namespace Bodrik.Tests.Workshop.Audio;

public sealed class SoundSourcesTests : IDisposable
{
    private const string Heading = "name\tlimit\ten\tes\tla\tde\tfr\tpt\tit\n";

    private readonly string _content = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_content, recursive: true);

    [Theory]
    [InlineData(
        "voice/zoo.tsv",
        Heading + "hi\t\ta\tb\tc\t\te\tf\tg",
        "voice/zoo.tsv:2: zoo_hi has no translation for de"
    )]
    [InlineData(
        "effects/zoo.fx",
        "hum: sine 200 1\nhum: sine 300 1",
        "effects/zoo.fx:2: effects/zoo_hum is already named"
    )]
    [InlineData(
        "effects/zoo.fx",
        "# Lions\nroar: saw F#2 1 # deep\n  noise 1 loud",
        "effects/zoo.fx:2: zoo_roar: \"loud\""
    )]
    [InlineData("effects/zoo.fx", "hum: sine 200>300@.8>400@.5 1", "must rise from 0 to 1")]
    [InlineData("effects/zoo.fx", "hum: sine 200 1 flat env 0", "zoo_hum: the clip is silent")]
    public void A_bad_source_fails_the_build_by_name(string file, string text, string message)
    {
        File.WriteAllText(PathOf(file), text);
        var output = new StringWriter();

        Assert.Equal(1, AudioCommand.Run(new SoundSources(_content), output));
        Assert.Contains(message, output.ToString());
    }

    [Fact]
    public void Built_clips_follow_their_sources_and_recordings_are_left_alone()
    {
        var built = File.ReadAllBytes(ContentFolder.PathOf("clips/effects/common_pop.ogg"));
        File.WriteAllText(PathOf("effects/zoo.fx"), "changed: sine 200 1\nrecorded: sine 200 1\nnew: sine 200 1");
        foreach (var name in new[] { "zoo_changed", "zoo_gone", "farm_gone" })
            File.WriteAllBytes(PathOf($"clips/effects/{name}.ogg"), built);
        foreach (var name in new[] { "zoo_recorded", "zoo_extra" })
            File.Copy(
                Path.Combine(AppContext.BaseDirectory, "Workshop/Audio/recording.ogg"),
                PathOf($"clips/effects/{name}.ogg")
            );

        // Only the names of zoo are looked at, so farm_gone is no orphan. zoo_changed holds
        // another clip's build and zoo_new has no file, so both are due; zoo_recorded and
        // zoo_extra are recordings, neither rebuilt nor orphaned.
        var sources = new SoundSources(_content, "zoo");

        Assert.Equal(["effects/zoo_changed", "effects/zoo_new"], sources.OutOfDate().Select(source => source.Path));
        Assert.Equal(["zoo_gone.ogg"], sources.Orphans().Select(Path.GetFileName));
    }

    [Theory]
    [InlineData("hum loop .5: sine 101.3 .5 vibrato 3.3 1 tremolo 4.7 .5")]
    [InlineData("hum loop .5 room .5: saw 61 .5 low 200 q 3; sine 90 .3 at .4")]
    [InlineData("hum loop .5: voice uuu 111 .5 breath 0")]
    public void A_looped_recipe_ends_where_it_begins(string text)
    {
        var samples = new Recipe("hum", text, "").Render(_content).Samples;

        Assert.Equal(22050, samples.Length);
        // The seam from the last sample to the first may be hardly larger than the biggest step
        // inside the clip. A plain 101.3 Hz makes 50.65 cycles in half a second, so it would not
        // close of itself.
        Assert.InRange(
            MathF.Abs(samples[0] - samples[^1]),
            0,
            samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max() * 1.01f
        );
    }

    /// <summary>
    /// Makes the parent folders too, so that a caller can write at once.
    /// </summary>
    private string PathOf(string file)
    {
        var path = Path.Combine(_content, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }
}
