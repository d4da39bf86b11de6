/*
 * Drives whole scenes through a Playthrough with the player that Players gives for each.
 * Players.Scenes is split in two by whether that player is a GamePlayer: the games are won and
 * begun again in each of the circumstances, and the rest are toured once.
 */
namespace Bodrik.Tests;

/// <summary>Every scene joins these by having a player.</summary>
public class PlayerTests
{
    private static readonly (int Seed, int Width, int Height, bool Muted)[] Circumstances =
    [
        (1, 1280, 720, false),
        (2, 1024, 768, true),
        (3, 1024, 768, false),
    ];

    public static TheoryData<string> Screens => [.. Players.Scenes.Except(GameScenes)];

    /// <summary>
    /// Pairs every game with every row of Circumstances, so one more row adds a play for each game.
    /// </summary>
    public static IEnumerable<object[]> Plays =>
        from game in GameScenes
        from play in Circumstances
        select new object[] { game, play.Seed, play.Width, play.Height, play.Muted };

    private static IEnumerable<string> GameScenes => Players.Scenes.Where(scene => Players.For(scene) is GamePlayer);

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_screen_can_be_toured(string screen)
    {
        using var run = new Playthrough(screen);
        run.Play(Players.For(screen));
    }

    [Theory]
    [MemberData(nameof(Plays))]
    public void Every_game_is_reached_from_the_city_won_and_begun_again(
        string game,
        int seed,
        int width,
        int height,
        bool muted
    )
    {
        var setup = new PlaySetup
        {
            Seed = seed,
            Size = (width, height),
            Muted = muted,
        };
        using var run = new Playthrough(SceneNames.City, setup);

        run.WalkTo(game);
        run.Play(Players.For(game));
        // Kept so that the wait below can tell the second game from this one; the scene's name is
        // the same for both.
        var first = run.Find<Minigame>();
        Assert.True(first.BackgroundMusicSource is not null, $"{game} plays no tune of its own.");
        run.Finger.TapWhenReachable(run.WaitForFinish().PlayAgain);
        run.WaitFor<Minigame>(again => again != first);
        run.WaitForTransition();
        Assert.Equal(game, run.Scene.Name);

        // One second play a game is enough to show what the first has left behind.
        if (seed == Circumstances[0].Seed)
            run.Play(Players.For(game));
    }
}
