using Bodrik.Games.Learning.Counting;

namespace Bodrik.Tests.Games.Learning;

public sealed class CountingTests
{
    [Fact]
    public void On_a_narrow_window_the_table_is_seen_as_wide_as_every_other_screen_and_still_shakes()
    {
        using var run = new Playthrough("TeacherCount");
        run.Game.Display.WindowSize = (1024, 768);
        Transition.Load("TeacherCount");
        run.Wait(1);

        Assert.Equal(ScreenResolution.FittedSize, Camera.Main.Size, 0.01f);
        Assert.Same(Camera.Main.Object, run.Find<ElementCountController>().Shake.Object);
    }

    [Fact]
    public void Every_toy_of_every_round_stands_wholly_on_the_felt_even_as_it_cheers()
    {
        using var run = new Playthrough("TeacherCount");
        var game = run.Find<ElementCountController>();
        for (var round = 0; round < 4; round++)
        {
            List<Element> toys = [];
            run.WaitUntil(() =>
                game.Buttons.All(button => button.Col.Enabled)
                && (toys = run.Scene.FindAll<Element>()).Count == game.Quantity
                && toys.All(toy => toy.Object.LocalScale.X >= 1)
            );
            foreach (var toy in toys)
            {
                var drawn = toy.Object.FindAll<Sprite>()[0].Bounds;
                var cheering = Rect.Around(drawn.Centre, drawn.Size * Element.CheerScale);
                Assert.True(
                    cheering.Within(CountingScene.Felt) == cheering,
                    $"A {game.ElementChosen} shows {cheering}, off the felt {CountingScene.Felt}."
                );
            }
            run.Finger.Tap(game.Buttons.First(button => button.Quantity == game.Quantity));
            run.WaitUntil(() => !game.Buttons[0].Col.Enabled);
        }
    }
}
