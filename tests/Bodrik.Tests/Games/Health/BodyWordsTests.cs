using Bodrik.Games.Health.Body;

namespace Bodrik.Tests.Games.Health;

public sealed class BodyWordsTests
{
    [Theory]
    [InlineData(1280, 720, "de", "Augenbrauen")]
    [InlineData(1024, 768, "la", "cachete")]
    public void Every_word_is_written_spoken_and_answered_in_the_middle_of_its_spots(
        int width,
        int height,
        string language,
        string word
    )
    {
        using var run = new Playthrough("DoctorBody", new() { Size = (width, height), Language = language });
        var game = run.Find<DoctorBodyController>();
        var words = game.RoundsToComplete = game.Slots.Count;
        HashSet<string> written = [];

        for (var round = 0; round < words; round++)
        {
            run.Wait(3);
            written.Add(game.TextController.Text.Text);
            Assert.Contains($"body_{game.Current.Type}".ToLowerInvariant(), run.Sounds);
            Assert.Equal(round, game.CurrentRound);
            run.Finger.Tap(game.Current.Group.GetRandomPosition());
        }

        Assert.True(run.WaitForFinish().Won);
        Assert.Equal(words, written.Count);
        Assert.Contains(word, written);
    }

    [Fact]
    public void Taps_after_the_winning_answer_are_not_judged()
    {
        using var run = new Playthrough("DoctorBody");
        var game = run.Find<DoctorBodyController>();
        game.RoundsToComplete = 1;
        run.Wait(1);
        run.Finger.Tap(game.Current.Group.GetRandomPosition());

        run.Finger.Tap(run.Find<BodyPart>(part => run.Finger.CanReach(part)));

        Assert.Equal(game.Ok, game.Body.Rig.Playing);
    }

    [Fact]
    public void A_word_without_a_translation_stays_English() =>
        Assert.Equal("toes", BodyLanguage.All[^1].GetTranslation("toes"));
}
