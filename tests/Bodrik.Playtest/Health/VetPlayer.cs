using Bodrik.Core.Kit.Actions;
using Bodrik.Games.Health.Vet;

namespace Bodrik.Playtest.Health;

/// <summary>Treats the puppy, lets the tweezers go on nothing once, and presses a bath button out of turn once.</summary>
[Plays("Vet")]
public sealed class VetPlayer : GamePlayer
{
    private const float LookAround = 1.5f;

    private VetController _game = null!;

    protected override void PlayGame(Finger finger)
    {
        _game = WaitFor<VetController>();
        PullSpikes(finger, WaitForStep<DragAndPick>(0));
        Comb(finger, WaitForStep<FinderController>(1));
        Bathe(finger, WaitForStep<ButtonRowStep>(2));
        finger.Tap(WaitForStep<PressAction>(3));
        Dress(finger, WaitForStep<ButtonRowStep>(4));
        var bone = WaitForStep<ActionDragAndDrop>(5);
        finger.Drag(bone, to: bone.TargetDropZone);
    }

    private T WaitForStep<T>(int step)
        where T : Component
    {
        var steps = _game.Sequence;
        WaitUntil(() => steps.Index == step && steps.Current!.Object.IsActive, within: 20);
        Wait(LookAround);
        return Find<T>(found => found.Object.IsActive);
    }

    private void PullSpikes(Finger finger, DragAndPick tweezers)
    {
        // Nothing in them yet: let go in the air.
        finger.Drag(tweezers, to: (2.5, 2));
        Wait(0.5f);
        var dish = Find<DropZone>();
        while (FindAll<PickTarget>().FirstOrDefault(spike => !spike.IsDropped) is { } spike)
        {
            finger.Press(tweezers);
            finger.Bring(tweezers.PickingPoint, spike);
            finger.Bring(tweezers.PickingPoint, dish);
            finger.Release();
        }
    }

    private void Comb(Finger finger, FinderController comb)
    {
        finger.Press(comb);
        foreach (var flea in comb.TargetItemsContainer.Children.Where(flea => !flea.Get<FinderTarget>()!.IsFound))
            finger.Bring(comb, flea.Position);
        finger.Release();
    }

    private void Bathe(Finger finger, ButtonRowStep bath)
    {
        var parts = bath.Parts.ToList();
        // An eager child presses the soap before the water.
        finger.Tap(parts[1].Button);
        Wait(0.5f);
        foreach (var part in parts)
        {
            finger.Tap(part.Button);
            Work(finger, part.Work, Find("Foam").Position);
        }
    }

    private void Dress(Finger finger, ButtonRowStep dressing)
    {
        foreach (var part in dressing.Parts)
        {
            finger.Tap(part.Button);
            Work(finger, part.Work, Find("Paw").Position);
        }
    }

    /// <summary>Rubs the part's tool to and fro over a place until it slides away.</summary>
    private void Work(Finger finger, SceneObject work, Vec2 over)
    {
        WaitUntil(() => work.IsActive);
        var tool = work.Children[0];
        Wait(0.5f);
        finger.Press(tool);
        for (var pass = 0; IsWorking(tool); pass++)
        {
            var row = over + (0, (pass % 3 - 1) * 0.5f);
            finger.MoveTo(row - (1.4, 0));
            if (IsWorking(tool))
                finger.MoveTo(row + (1.4, 0));
        }
        finger.Release();
    }

    // The soap is carried by a drag that never ends, and done by the foam it leaves.
    private static bool IsWorking(SceneObject tool) =>
        ((GameAction?)tool.Get<MaskRevealerAction>() ?? tool.Get<GameAction>()) is { IsEnabled: true };
}
