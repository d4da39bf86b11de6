using Bodrik.Core.Kit.Actions;
using Bodrik.Games.Health.Vet;

namespace Bodrik.Playtest.Health;

/// <summary>Treats the puppy, lets the tweezers go on nothing once, and presses a bath button out of turn once.</summary>
[Plays("Vet")]
public sealed class VetPlayer : GamePlayer
{
    private const float LookAround = 1.5f;

    private VeterinaryController _game = null!;

    protected override void PlayGame(Finger finger)
    {
        _game = WaitFor<VeterinaryController>();
        PullSpikes(finger, WaitForPhase<DragAndPick>(0));
        Comb(finger, WaitForPhase<FinderController>(1));
        Bathe(finger, WaitForPhase<ShowerStepManager>(2));
        finger.Tap(WaitForPhase<PressAction>(3));
        Dress(finger, WaitForPhase<WoundStepManager>(4));
        var bone = WaitForPhase<ActionDragAndDrop>(5);
        finger.Drag(bone, to: bone.TargetDropZone);
    }

    private T WaitForPhase<T>(int phase)
        where T : Component
    {
        WaitUntil(() => _game.CurrentPhaseIndex == phase && _game.CurrentPhase!.Object.IsActive, within: 20);
        Wait(LookAround);
        return Find<T>(found => found.Object.IsActive);
    }

    private void PullSpikes(Finger finger, DragAndPick tweezers)
    {
        // Nothing in them yet: let go in the air.
        finger.Drag(tweezers, to: (2.5, 2));
        Wait(0.5f);
        var dish = Find<PickDropZone>();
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

    private void Bathe(Finger finger, StepManager bath)
    {
        // An eager child presses the soap before the water.
        finger.Tap(bath.StepButtons[1]);
        Wait(0.5f);
        for (var step = 0; step < 5; step++)
        {
            finger.Tap(bath.StepButtons[step]);
            Work(finger, bath.Steps[step], Find("Foam").Position);
        }
    }

    private void Dress(Finger finger, StepManager dressing)
    {
        for (var step = 0; step < dressing.Steps.Count; step++)
        {
            finger.Tap(dressing.StepButtons[step]);
            Work(finger, dressing.Steps[step], Find("Paw").Position);
        }
    }

    /// <summary>Rubs the sub-step's tool to and fro over a place until it slides away.</summary>
    private void Work(Finger finger, SceneObject step, Vec2 over)
    {
        WaitUntil(() => step.IsActive);
        var tool = step.Children[0];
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
