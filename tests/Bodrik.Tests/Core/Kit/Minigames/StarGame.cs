/*
 * Supplies the minigame that the tests around it play. Open registers an empty city and the star
 * scene, then starts a playthrough in the latter. Each tick runs Score, which moves one round on
 * until the base class ends the game, while the cross calls the inherited Lose.
 */
namespace Bodrik.Tests.Core.Kit.Minigames;

/// <summary>The smallest whole game: three taps on the tick win it, and one on the cross loses it.</summary>
internal sealed class StarGame : Minigame
{
    public const string SceneName = "Stars";

    public List<string> Story { get; } = [];

    public static Playthrough Open(PlaySetup? setup = null, Action<Scene>? more = null, GameId id = GameId.FIREMEN)
    {
        // A setup passed in is changed in place: its entries for these two scenes are replaced.
        setup ??= new();
        setup.Scenes[SceneNames.City] = _ => { };
        setup.Scenes[SceneName] = scene =>
        {
            // The caller's additions are built before the game and its buttons.
            more?.Invoke(scene);
            var game = scene.Minigame(
                new StarGame
                {
                    GameId = id,
                    Bar = scene.ProgressBar(),
                    RoundsToComplete = 3,
                    InstructionSound = Clip.Line("common_go"),
                }
            );
            scene.Backdrop(scene.Art("kit/finish")["day-sky"]);
            scene.Button("tick", (2, 0), game.Score, scale: 2);
            scene.Button("close", (-1, 0), Lose);
        };
        return new(SceneName, setup);
    }

    protected override void OnEndMinigame() => Story.Add("ended");

    protected override IEnumerator<Wait> EndAnimation()
    {
        Story.Add("closing");
        // The base class calls OnEndMinigame during this pause, so Story reads closing, ended,
        // closed.
        yield return Wait.Seconds(0.5f);
        Story.Add("closed");
    }

    private void Score()
    {
        ProgressEffects.Get.BigStep();
        NextRound();
    }

    public sealed class Winner : GamePlayer
    {
        protected override void PlayGame(Finger finger)
        {
            while (!Finished)
                finger.TapWhenReachable(Find("tick"));
        }
    }
}
