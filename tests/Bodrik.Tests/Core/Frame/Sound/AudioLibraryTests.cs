/*
 * Checks which recorded voice the common audio library lends to a character, and what it returns
 * for a number or voice pack it does not have. A Bench is held for the length of each test, and
 * its captured error text is how a lookup out of range is noticed.
 */
using Bodrik.Tests.Engine;

namespace Bodrik.Tests.Core.Frame.Sound;

public class AudioLibraryTests
{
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

        // The index counts from zero while clip names count from one, so 9 gives common_number_10
        // and 10 is the first index past the end.
        Assert.Equal("common_number_10", common.GetNumber(9).Clip!.Name);
        Assert.Null(common.GetVoicePack("Male_1").OnPick.Clip);
        Assert.Null(common.GetNumber(10).Clip);
        Assert.Contains("index 10", bench.TakeError());
    }
}
