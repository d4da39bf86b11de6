/*
 * Shows the won finish screen at three window sizes and checks that the whole podium lies inside
 * its camera's view and that neither button overlaps grandma's rig, which must appear just once.
 */
namespace Bodrik.Tests.Core.Kit.Minigames;

public class FinishScreenTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1300, 820)]
    public void Bodrik_s_podium_stands_whole_in_view_and_the_buttons_leave_grandma_in_sight(int width, int height)
    {
        using var run = StarGame.Open(new() { Size = (width, height) });
        Main.Instance.PopupManager.ShowFinishScreen(GameId.FIREMEN, victory: true);
        var outcome = run.WaitForFinish();
        // Bounds are read a second after the outcome arrives, so anything still moving then has
        // time to settle.
        run.Wait(1);

        var podium = run.Find("Podium").Find<Sprite>()!;
        var view = Camera.Showing(podium.Object).View;
        Assert.True(view.Contains(podium.Bounds.Min) && view.Contains(podium.Bounds.Max), $"{podium.Bounds} in {view}");
        var grandma = Assert.Single(
            run.FindAll<Rig>(rig => rig.Data.Name == CharacterMagazine.RigOf(CharacterId.GRANDMA))
        );
        foreach (var button in new[] { outcome.Back, outcome.PlayAgain })
            Assert.False(button.Object.Find<Visual>()!.Bounds.Overlaps(grandma.Bounds), $"{button} covers her");
    }
}
