/*
 * Plays the body word game by tapping spots on the figure. The tests raise or lower
 * RoundsToComplete before the first answer, so that a run covers the whole word list or ends after
 * one answer. They read the current word from the game, tap a spot and judge the result by the
 * round number, the sounds and the animation of the body. Answered measures how much of a spot a
 * finger can really hit.
 */
using Bodrik.Games.Health;
using Bodrik.Games.Health.BodyWords;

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
        var game = run.Find<BodyWordsController>();
        // With as many rounds as words, the run wins only after the last word; the set of written
        // texts must then be just as large, which proves that no word came twice.
        var words = game.RoundsToComplete = game.Words.Count;
        HashSet<string> written = [];

        for (var round = 0; round < words; round++)
        {
            run.Wait(3);
            written.Add(game.Bubble.Text.Text);
            Assert.Contains($"body_{game.Current.Spots.Part}".ToLowerInvariant(), run.Sounds);
            Assert.Equal(round, game.CurrentRound);
            run.Finger.Tap(game.Current.Spots.AnySpot());
        }

        Assert.True(run.WaitForFinish().Won);
        Assert.Equal(words, written.Count);
        Assert.Contains(word, written);
    }

    [Fact]
    public void Every_spot_leaves_the_finger_about_a_unit_each_way()
    {
        using var run = new Playthrough("DoctorBody");
        var game = run.Find<BodyWordsController>();
        var words = game.RoundsToComplete = game.Words.Count;

        for (var round = 0; round < words; round++)
        {
            run.Wait(3);
            foreach (var spot in game.Current.Spots.Object.FindAll<BoxCollider>())
            {
                var (width, height) = Answered(run, spot.Bounds, game.Current.Spots.Part);
                Assert.True(width >= 0.85f && height >= 0.85f, $"{game.Current.English}: {width:0.00} × {height:0.00}");
            }
            run.Finger.Tap(game.Current.Spots.AnySpot());
        }
    }

    [Theory]
    [InlineData("legs", BodyPartName.Foot, true)]
    [InlineData("arm", BodyPartName.Hand, true)]
    [InlineData("feet", BodyPartName.Leg, false)]
    [InlineData("hands", BodyPartName.Arm, false)]
    [InlineData("legs", BodyPartName.Belly, false)]
    public void A_part_that_a_child_takes_for_the_word_answers_it_and_any_other_is_answered_as_wrong(
        string word,
        BodyPartName tapped,
        bool right
    )
    {
        using var run = new Playthrough("DoctorBody");
        var game = run.Find<BodyWordsController>();
        game.RoundsToComplete = game.Words.Count;
        // Right answers move the game on until the wanted word comes up. The wait runs before the
        // first check and again after each tap, so the word is read once the round has settled.
        for (run.Wait(3); game.Current.English != word; run.Wait(3))
            run.Finger.Tap(game.Current.Spots.AnySpot());
        var round = game.CurrentRound;

        // A part may have several spots, and some may lie under others, so only one that a press
        // would reach is chosen.
        run.Finger.Tap(run.Find<Spot>(spot => spot.Part == tapped && run.Finger.CanReach(spot)));

        Assert.Equal(right ? round + 1 : round, game.CurrentRound);
        Assert.Equal(right ? game.Ok : game.Wrong, game.Body.Rig.Playing);
    }

    [Fact]
    public void Taps_after_the_winning_answer_are_not_judged()
    {
        using var run = new Playthrough("DoctorBody");
        var game = run.Find<BodyWordsController>();
        game.RoundsToComplete = 1;
        run.Wait(1);
        run.Finger.Tap(game.Current.Spots.AnySpot());

        run.Finger.Tap(run.Find<Spot>(spot => run.Finger.CanReach(spot)));

        // The body still plays the animation of the right answer, so the second tap has not
        // replaced it.
        Assert.Equal(game.Ok, game.Body.Rig.Playing);
    }

    /// <summary>
    /// The last language has no entry for this word, and Translate then hands back the English it
    /// was given.
    /// </summary>
    [Fact]
    public void A_word_without_a_translation_stays_English() =>
        Assert.Equal("toes", BodyLanguage.All[^1].Translate("toes"));

    // The widest row and the tallest column of the points in the box where a press reaches a part of this type.
    private static (float Width, float Height) Answered(Playthrough run, Rect box, BodyPartName part)
    {
        const float step = 0.05f;
        var (columns, rows) = ((int)(box.Width / step), (int)(box.Height / step));
        var answers = new bool[columns, rows];
        for (var x = 0; x < columns; x++)
        for (var y = 0; y < rows; y++)
        {
            // Half a step is added so that each sample lies in the middle of its cell. The point
            // goes through the camera to a pixel and is hit-tested like a real press, so anything
            // lying over the spot takes its share away.
            var pixel = Camera.Main.WorldToScreen(box.Min + new Vec2(x + 0.5f, y + 0.5f) * step);
            answers[x, y] = run.Game.Pointer.HitAt(pixel)?.Object.Get<Spot>()?.Part == part;
        }
        // Points that answer are counted along each row and the best row wins; 18 of them, 0.05
        // apart, make a width of 0.9.
        var width = Enumerable.Range(0, rows).Max(y => Enumerable.Range(0, columns).Count(x => answers[x, y]));
        var height = Enumerable.Range(0, columns).Max(x => Enumerable.Range(0, rows).Count(y => answers[x, y]));
        return (width * step, height * step);
    }
}
