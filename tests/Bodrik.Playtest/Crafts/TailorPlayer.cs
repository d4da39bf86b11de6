/*
 * Plays the tailor's game in one fixed pass: figure, fabric, cutting, sewing, ironing, dressing
 * and accessories. Each stage waits for its step's object to become active before touching
 * anything, and most make a slip before doing the job properly. The finger must be up before the
 * next press, or Finger throws, so each held tool is released before going on.
 */
using Bodrik.Games.Crafts.Tailor;

namespace Bodrik.Playtest.Crafts;

/// <summary>
/// Sews a costume through every step, with the slips a child makes: the pattern let go beside its outline, the finger off
/// the scissors and the pedal halfway, the iron lifted halfway, the garment dropped beside Bodrik.
/// </summary>
[Plays("Tailor")]
public sealed class TailorPlayer : GamePlayer
{
    protected override void PlayGame(Finger finger)
    {
        var game = Find<Controller>();
        var choice = WaitFor<ChoiceStep>(step => step.Object.IsActive);
        Wait(2);
        finger.Tap(choice.Figures[0].Object.Position + (0, 1));

        var fabric = WaitFor<FabricStep>(step => step.Object.IsActive);
        // The rolls move into place, so the last one's position tells when they can be tapped.
        WaitUntil(() => fabric.Rolls[^1].Object.Position.X > -2, within: 20);
        Wait(1.5f);
        // Picks one roll and then another, so that a changed choice is played too.
        finger.Tap(fabric.Rolls[2].Object);
        Wait(0.6f);
        finger.Tap(fabric.Rolls[1].Object);
        Wait(0.6f);
        finger.Tap(fabric.NextButton.Object);

        var cut = WaitFor<CutStep>(step => step.Object.IsActive);
        WaitUntil(() => cut.Paper.Object.IsActive && cut.Paper.CanBePickedUp);
        Wait(0.5f);
        finger.Drag(cut.Paper.Object, (-4.6, -2.6));
        Wait(1.2f);
        finger.Drag(cut.Paper.Object, cut.Outline.Object);
        // Block must be off before cutting starts, because the second pass below takes Block as
        // the sign that the cut is done.
        WaitUntil(() => !cut.Scissors.Block);
        FollowScissors(finger, cut, seconds: 1.5f);
        finger.Release();
        Wait(1);
        // Running out of the 20 seconds raises nothing here; the wait for the sewing step then
        // fails instead.
        FollowScissors(finger, cut, seconds: 20, until: () => cut.Scissors.Block);
        finger.Release();

        var sew = WaitFor<SewStep>(step => step.Object.IsActive, within: 10);
        Wait(1);
        finger.Hold(sew.Pedal.Object, 1.5f);
        Wait(1);
        finger.Press(sew.Pedal.Object);
        // The pedal stays down until the step itself goes away.
        WaitUntil(() => !sew.Object.IsActive, within: 15);
        finger.Release();

        var iron = WaitFor<IronStep>(step => step.Object.IsActive, within: 10);
        Wait(1.5f);
        finger.Press(iron.Iron.Object);
        finger.MoveTo(iron.Garment.Object);
        Wait(0.4f);
        finger.Release();
        // The iron must have been let go before it is pressed again.
        WaitUntil(() => !iron.Iron.IsHeld);
        Wait(0.2f);
        finger.Press(iron.Iron.Object);
        finger.MoveTo(iron.Garment.Object);
        finger.RubUntil(() => iron.Ironing.IsDone);
        finger.Release();

        var dress = WaitFor<DressStep>(step => step.Object.IsActive, within: 10);
        Wait(1.5f);
        // Five units left of Bodrik and three up, to miss him.
        finger.Drag(dress.Garment.Object, dress.Bodrik.Object.Position + (-5, 3));
        Wait(1.2f);
        finger.Drag(dress.Garment.Object, dress.OnBodrik.Object);

        var extras = WaitFor<AccessoriesStep>(step => step.Object.IsActive, within: 10);
        Wait(1);
        for (var index = 0; index < game.Costume.Accessories.Count; index++)
        {
            // Taps the object three levels above the accessory's own.
            finger.TapWhenReachable(Find(game.Costume.Accessories[index]).Parent!.Parent!.Parent!);
            Wait(0.8f);
        }
        WaitUntil(() => Finished, within: 20);
    }

    /// <summary>Keeps the finger on the scissors as the cut carries them round.</summary>
    private void FollowScissors(Finger finger, CutStep cut, float seconds, Func<bool>? until = null)
    {
        // Leaves the finger down, so the caller must release it.
        finger.Press(cut.Scissors.Object);
        // Counts only the waits, not the time the finger spends sliding, so a pass can last longer
        // than the seconds given. The condition is tested before each move.
        for (var t = 0f; t < seconds && !(until?.Invoke() ?? false); t += 0.1f)
        {
            finger.MoveTo(cut.Scissors.Object);
            Wait(0.1f);
        }
    }
}
