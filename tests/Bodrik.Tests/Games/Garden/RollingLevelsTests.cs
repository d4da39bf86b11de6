using Bodrik.Games.Garden.Farm.Rolling;

namespace Bodrik.Tests.Games.Garden;

public sealed class RollingLevelsTests
{
    // A child's stroke wanders; the kept one leaves her most of the ink.
    private const float InkToSpare = 0.5f;

    // How far a child's copy of the hand's stroke may lie above or below it, in board units: a finger's width.
    private const float Wobble = 0.2f;

    public static TheoryData<int, float> Levels
    {
        get
        {
            var levels = new TheoryData<int, float>();
            for (var level = 0; level < RollingLevels.All.Count; level++)
                foreach (var offset in new[] { 0, Wobble, -Wobble })
                    levels.Add(level, offset);
            return levels;
        }
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Each_level_is_missed_without_a_way_and_won_by_its_kept_stroke_or_one_a_finger_above_or_below(
        int index,
        float offset
    )
    {
        var level = RollingLevels.All[index];
        RollingGame game = null!;
        using var run = new Playthrough(scene =>
        {
            scene.Minigame(new Referee { GameId = GameId.GARDEN });
            game = RollingStage.Build(scene.Add("Board"), ArtFile.Load("garden/board"), [level]);
        });
        game.Play();
        run.Wait(1.2f);

        // A scribble on the ground does not help, and restart takes it away.
        run.Finger.Trace([(-1, -2.3), (0.5, -2.3)]);
        run.Finger.TapWhenReachable(game.PlayButton.Object);
        run.Wait(5);
        Assert.False(game.Won);
        run.Finger.TapWhenReachable(game.RestartButton.Object);
        run.WaitUntil(() => game.Lines.Strokes.Count == 0 && game.PlayButton.Object.IsActive);

        run.Finger.Trace([.. level.Solution.Select(point => point + new Vec2(0, offset))]);
        Assert.True(game.Lines.InkUsed < game.Lines.Ink * InkToSpare, $"{game.Lines.InkUsed} of the ink");
        run.Finger.TapWhenReachable(game.PlayButton.Object);
        run.WaitUntil(() => game.Won, within: 8);
        run.WaitUntil(() => !game.IsPlaying);
    }

    private sealed class Referee : Minigame;
}
