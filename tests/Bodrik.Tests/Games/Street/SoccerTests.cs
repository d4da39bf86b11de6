/*
 * Plays penalty kicks through the nested Match, which builds the scene with a chosen number of
 * kicks and records the results as they are decided. A kick is aimed by time alone: Tap touches
 * one fixed point, and KickAt and Score wait for the right moment before it. The tests sweep the
 * arrow's angles, tap at random, play matches to their end and tap when no kick is allowed.
 */
using Bodrik.Games.Street.Soccer;
using Bodrik.Playtest.Street;

namespace Bodrik.Tests.Games.Street;

public class SoccerTests
{
    [Fact]
    public void Every_angle_of_the_arrow_decides_its_kick_once_and_leaves_the_ball_where_the_result_says()
    {
        var angles = Enumerable.Range(-35, 71).ToList();
        // One kick more than the 71 angles from -35 to 35, so that the last of them does not end
        // the match while its ball is being checked.
        using var match = new Match(kicks: angles.Count + 1);

        foreach (var angle in angles)
        {
            var result = match.KickAt(angle);
            match.Run.Wait(1.5f);
            var ball = match.Game.Ball.Object.Position;
            // The heights and the post's resting place are compared exactly, without tolerance. A
            // ball off the post ends on the side opposite to the angle's sign: a post at 20°
            // leaves it at (-6, -1).
            var isPlausible = result switch
            {
                KickResult.Goal => MathF.Abs(ball.X) < 2.7f && ball.Y is 1 or 1.25f,
                KickResult.Save => ball.Y is 0.15f,
                KickResult.Post => ball == new Vec2(-6 * Math.Sign(angle), -1),
                _ => MathF.Abs(ball.X) > 2.9f && ball.Y < 1,
            };
            Assert.True(isPlausible, $"{result} at {angle}° ended at {ball}");
        }

        // A kick decided twice would make this count too high, even if its second result came
        // late.
        Assert.Equal(angles.Count, match.Results.Count);
        Assert.Equal(Enum.GetValues<KickResult>(), match.Results.Distinct().Order());
    }

    [Fact]
    public void Tapping_at_random_scores_more_often_than_not()
    {
        const int kicks = 200;
        using var match = new Match(kicks);
        // The fixed seed gives the same waits on each run, so the result does not vary by chance.
        // The range below is 106 to 150 goals.
        var dice = new Dice(seed: 1);

        for (var kick = 0; kick < kicks; kick++)
        {
            match.WaitForBall();
            match.Run.Wait(dice.Range(0, 4));
            match.Kick();
        }

        Assert.InRange(match.Game.Goals, kicks * 0.53, kicks * 0.75);
    }

    /// <summary>
    /// Half is not rounded down: 2 of 4 wins, but 2 of 5 does not.
    /// </summary>
    [Theory]
    [InlineData(5, 3, true)]
    [InlineData(5, 2, false)]
    [InlineData(4, 2, true)]
    public void Scoring_with_half_the_kicks_wins(int kicks, int goals, bool wins)
    {
        using var match = new Match(kicks);

        for (var kick = 0; kick < kicks; kick++)
            if (kick < goals)
                match.Score();
            else
                match.KickAt(35);

        var outcome = match.Run.WaitForFinish();
        // Skips as many children as there are kicks, so that only the markers after them are
        // counted.
        var markers = match.Game.Scoreboard.Markers.Children.Skip(kicks);
        Assert.Equal(wins, outcome.Won);
        Assert.Equal(goals, markers.Count(marker => marker.Name == "marker-goal"));
        Assert.Equal(kicks - goals, markers.Count(marker => marker.Name == "marker-miss"));

        match.Run.Finger.TapWhenReachable(outcome.PlayAgain);
        match.Run.WaitFor<Controller>(game => !game.GameFinished);
    }

    [Fact]
    public void Only_a_ball_that_lies_ready_can_be_kicked_and_the_first_kick_sends_the_hand_away()
    {
        using var match = new Match(kicks: 5);

        match.Tap();
        match.Run.WaitUntil(() => match.Game.GetHand().IsShown);
        match.Tap();
        Assert.DoesNotContain("soccer_kick", match.Run.Sounds);

        match.WaitForBall();
        match.Tap();
        match.Tap();
        Assert.Single(match.Run.Sounds, "soccer_kick");
        Assert.False(match.Game.GetHand().IsShown);
    }

    [Fact]
    public void A_press_on_the_back_button_is_no_kick()
    {
        using var match = new Match(kicks: 5);
        match.WaitForBall();

        match.Run.Finger.Tap(Main.Instance.UIController.BackContainer);

        Assert.DoesNotContain("soccer_kick", match.Run.Sounds);
    }

    private sealed class Match : IDisposable
    {
        public Match(int kicks)
        {
            Run = new(scene =>
            {
                SoccerScene.Build(scene);
                // Set while the scene is being built, before a kick can be counted; the controller
                // may still be inactive then.
                scene.Find<Controller>(inactiveToo: true)!.RoundsToComplete = kicks;
            });
            Game = Run.Find<Controller>();
            // Results exists by now, as property initialisers run before the constructor's body.
            Game.KickDecided += Results.Add;
        }

        public Playthrough Run { get; }
        public Controller Game { get; }
        public List<KickResult> Results { get; } = [];

        public void WaitForBall() => Run.WaitUntil(() => Game.State is KickState.Aiming);

        public void Tap() => Run.Finger.Tap((0, -1));

        public KickResult Kick()
        {
            // Counted before the tap, so that an older result cannot pass for this one. The ball
            // must lie ready, or no new result comes and the wait fails.
            var before = Results.Count;
            Tap();
            Run.WaitUntil(() => Results.Count > before, within: Game.BallTimeToReachGoal);
            return Results[^1];
        }

        public KickResult KickAt(float degrees)
        {
            WaitForBall();
            // A margin under half a degree keeps neighbours apart: 10 takes 9.55 to 10.45, and 11
            // takes 10.55 to 11.45.
            Run.WaitUntil(() => MathF.Abs(Game.Arrow.Object.LocalRotation - degrees) < 0.45f);
            return Kick();
        }

        public void Score()
        {
            Run.WaitUntil(new SoccerChance(Game).IsOpen);
            Kick();
        }

        public void Dispose() => Run.Dispose();
    }
}
