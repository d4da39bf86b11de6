namespace Bodrik.Tests;

public class PlayerTests
{
    public static TheoryData<string> PlayedScenes => [.. Players.Scenes];

    [Theory]
    [MemberData(nameof(PlayedScenes))]
    public void Every_player_reaches_the_end_of_its_scene(string scene)
    {
        using var run = new Playthrough(scene);
        run.Play(Players.For(scene));
    }
}
