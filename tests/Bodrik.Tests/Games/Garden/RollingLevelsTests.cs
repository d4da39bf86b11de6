using Bodrik.Games.Garden.Farm.Rolling;

namespace Bodrik.Tests.Games.Garden;

public sealed class RollingLevelsTests
{
    // A child's stroke wanders; the kept one leaves her most of the ink.
    private const float InkToSpare = 0.5f;

    public static TheoryData<int> Levels => [.. Enumerable.Range(0, RollingLevels.All.Count)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Each_level_is_missed_without_a_way_and_won_by_its_kept_stroke_well_within_the_ink(int index)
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

        run.Finger.Trace(level.Solution);
        Assert.True(game.Lines.InkUsed < game.Lines.Ink * InkToSpare, $"{game.Lines.InkUsed} of the ink");
        run.Finger.TapWhenReachable(game.PlayButton.Object);
        run.WaitUntil(() => game.Won, within: 8);
        run.WaitUntil(() => !game.IsPlaying);
    }

    private sealed class Referee : Minigame;
}
