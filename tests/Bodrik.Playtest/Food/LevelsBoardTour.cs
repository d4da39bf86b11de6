using Bodrik.Games.Food.Carts;

namespace Bodrik.Playtest.Food;

/// <summary>Opens the board on its own, with no level won, and picks the one open level; with no cart beneath, that leaves.</summary>
[Plays(Controller.LevelsScene)]
public sealed class LevelsBoardTour : Player
{
    public override void Play(Finger finger)
    {
        var board = WaitFor<LevelsOverlay>();
        Wait(1);
        finger.Tap(board.Buttons[0].Button);
        Run.WaitForScene(SceneNames.City);
    }
}
