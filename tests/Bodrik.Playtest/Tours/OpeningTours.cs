/*
 * Plays the three opening scenes mostly by waiting: the splash and the lobby move on untouched,
 * while the language scene needs one tap before the city comes.
 */
using Bodrik.Core.City.Opening;

namespace Bodrik.Playtest.Tours;

[Plays("Splash")]
public sealed class SplashTour : Player
{
    public override void Play(Finger finger) => Run.WaitForScene(SceneNames.Lobby, within: 5.5f);
}

[Plays("Lobby")]
public sealed class LobbyTour : Player
{
    public override void Play(Finger finger)
    {
        WaitFor<LobbyController>(lobby => lobby.Bodrik.Playing == "walk");
        Run.WaitForScene(SceneNames.City, within: 4);
    }
}

[Plays("Language")]
public sealed class LanguageTour : Player
{
    public override void Play(Finger finger)
    {
        Wait(1.5f);
        finger.Tap(Find("it"));
        // Checks the stored choice itself, which the change of scene alone would not prove.
        WaitUntil(() => ManagerUser.UserInfo.Language == "it");
        Run.WaitForScene(SceneNames.City);
    }
}
