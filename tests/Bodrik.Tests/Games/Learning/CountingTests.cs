/*
 * Plays "TeacherCount" and checks its layout, its rounds and its hand. The tests read the number
 * asked for from the Controller's Count and tap the answer that bears it. A round is open while
 * the answers' colliders are enabled and over once they are disabled, so the loops wait for the
 * one before they tap and for the other before they go on.
 */
using Bodrik.Games.Learning.Counting;
using Toy = Bodrik.Games.Learning.Counting.Toy;

namespace Bodrik.Tests.Games.Learning;

public sealed class CountingTests
{
    [Fact]
    public void On_a_narrow_window_the_table_is_seen_as_wide_as_every_other_screen_and_still_shakes()
    {
        using var run = new Playthrough("TeacherCount");
        run.Game.Display.WindowSize = (1024, 768);
        // The scene is loaded anew after the window has changed, so that it is set up for the
        // narrow size; the controller and camera are looked up only afterwards.
        Transition.Load("TeacherCount");
        run.Wait(1);

        Assert.Equal(ScreenResolution.FittedSize, Camera.Main.Size, 0.01f);
        Assert.Same(Camera.Main.Object, run.Find<Controller>().Shake.Object);
    }

    [Fact]
    public void Every_toy_of_every_round_stands_wholly_on_the_felt_even_as_it_cheers_and_four_rounds_win()
    {
        using var run = new Playthrough("TeacherCount");
        var game = run.Find<Controller>();
        var fills = new List<float>();
        for (var round = 0; round < 4; round++)
        {
            List<Toy> toys = [];
            // The list is filled inside the condition, so the toys measured below are the very
            // ones that passed: as many as the round asks for, and grown to full size.
            run.WaitUntil(() =>
                game.Answers.All(answer => answer.Collider.Enabled)
                && (toys = run.Scene.FindAll<Toy>()).Count == game.Count
                && toys.All(toy => toy.Object.LocalScale.X >= 1)
            );
            foreach (var toy in toys)
            {
                var drawn = toy.Object.FindAll<Sprite>()[0].Bounds;
                // The room needed is that of the toy swollen about its centre, not of the toy at
                // rest.
                var cheering = Rect.Around(drawn.Centre, drawn.Size * Toy.CheerScale);
                // The part within the felt equals the whole only if nothing sticks out.
                Assert.True(
                    cheering.Within(CountingScene.Felt) == cheering,
                    $"A {game.Chosen!.Name} shows {cheering}, off the felt {CountingScene.Felt}."
                );
            }
            run.Finger.Tap(game.Answers.First(answer => answer.Number == game.Count));
            run.WaitUntil(() => !game.Answers[0].Collider.Enabled);
            fills.Add(game.Progress);
        }
        Assert.Equal([0.25f, 0.5f, 0.75f, 1], fills);
        Assert.True(game.GameFinished);
    }

    [Fact]
    public void In_a_later_round_the_hand_comes_back_to_the_right_count_when_she_stops_and_after_a_wrong_one()
    {
        using var run = new Playthrough("TeacherCount");
        var game = run.Find<Controller>();
        var hand = game.Hints.Hand;
        for (var round = 0; round < 2; round++)
        {
            run.WaitUntil(() => game.Answers.All(answer => answer.Collider.Enabled));
            if (round == 1)
            {
                // Still hidden a second before the limit and shown within two more, the hand must
                // come within a second of HandHints.Stuck.
                run.Wait(HandHints.Stuck - 1);
                Assert.False(hand.IsShown);
                run.WaitUntil(() => hand.IsShown, within: 2);
                run.Finger.Tap(game.Answers.First(answer => answer.Number != game.Count));
                // Two steps are far less than another full wait, so it is the wrong answer that
                // keeps the hand up or brings it.
                run.Step(2);
                Assert.True(hand.IsShown);
            }
            var right = game.Answers.First(answer => answer.Number == game.Count);
            if (round == 1)
                Assert.Equal(right.Object.Position, hand.Object.Position);
            run.Finger.Tap(right);
            run.WaitUntil(() => !game.Answers[0].Collider.Enabled);
        }
    }
}
