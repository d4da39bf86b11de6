using Bodrik.Games.Tailor.Workshop;

namespace Bodrik.Playtest.Tailor;

/// <summary>
/// Sews a costume that the dice pick, every garment of it, with the slips a child makes on the first: the pattern let go
/// beside its outline, the finger off the scissors and the pedal halfway, the iron lifted halfway and let go as it slides
/// in, the garment dropped beside Bodrik. A costume of two garments ends with a coin in the jar.
/// </summary>
[Plays("Tailor")]
public sealed class WorkshopPlayer : GamePlayer
{
    /// <summary>The costume to sew, in place of one the dice pick.</summary>
    public string? Costume { get; init; }

    protected override void PlayGame(Finger finger)
    {
        var game = Find<Controller>();
        var choice = WaitFor<ChoiceStep>(step => step.Object.IsActive);
        Wait(2);
        var figure = Costume is { } word
            ? choice.Figures.First(each => Costumes.All[each.Index].Word == word)
            : choice.Figures[Run.Game.Dice.Below(choice.Figures.Count)];
        finger.Tap(figure.Object.Position + (0, 1));

        var first = true;
        var garments = 0;
        do
        {
            Garment(finger, slips: first);
            first = false;
            garments++;
        } while (WaitForNext());

        var extras = WaitFor<AccessoriesStep>(step => step.Object.IsActive, within: 10);
        Wait(1);
        foreach (var name in game.Costume.Accessories)
        {
            finger.TapWhenReachable(Find(name).Parent!.Parent!.Parent!);
            Wait(0.8f);
        }
        WaitUntil(() => Finished, within: 20);
        if (garments == 2 && SpecialRewardProgressBar.Instance is { CurrentValue: < 1 } jar)
            throw new PlaytestException($"Two garments left {jar.CurrentValue} coins in the jar.");
    }

    /// <summary>Whether another garment follows the one just put on, or the extras.</summary>
    private bool WaitForNext()
    {
        WaitUntil(
            () =>
                FindAll<AccessoriesStep>().Any(step => step.Object.IsActive)
                || FindAll<FabricStep>().Any(step => step.Object.IsActive),
            within: 10
        );
        return FindAll<FabricStep>().Any(step => step.Object.IsActive);
    }

    private void Garment(Finger finger, bool slips)
    {
        var fabric = WaitFor<FabricStep>(step => step.Object.IsActive, within: 10);
        WaitUntil(() => fabric.Rolls[^1].Object.Position.X > -2, within: 20);
        Wait(1.5f);
        if (slips)
        {
            finger.Tap(fabric.Rolls[2].Object);
            Wait(0.6f);
        }
        finger.Tap(fabric.Rolls[Run.Game.Dice.Below(fabric.Rolls.Count)].Object);
        Wait(0.6f);
        finger.Tap(fabric.NextButton.Object);

        var cut = WaitFor<CutStep>(step => step.Object.IsActive, within: 10);
        WaitUntil(() => cut.Paper.Object.IsActive && cut.Paper.CanBePickedUp);
        Wait(0.5f);
        if (slips)
        {
            finger.Drag(cut.Paper.Object, (-4.6, -2.6));
            Wait(1.2f);
        }
        finger.Drag(cut.Paper.Object, cut.Outline.Object);
        WaitUntil(() => !cut.Scissors.Blocked);
        if (slips)
        {
            FollowScissors(finger, cut, seconds: 1.5f);
            finger.Release();
            Wait(1);
        }
        FollowScissors(finger, cut, seconds: 20, until: () => cut.Scissors.Blocked);
        finger.Release();

        var sew = WaitFor<SewStep>(step => step.Object.IsActive, within: 10);
        Wait(1);
        if (slips)
        {
            finger.Hold(sew.Pedal.Object, 1.5f);
            Wait(1);
        }
        finger.Press(sew.Pedal.Object);
        WaitUntil(() => !sew.Object.IsActive, within: 15);
        if (sew.Pedal.IsDown)
            throw new PlaytestException("The pedal, held as the sewing ended, stayed down.");
        finger.Release();

        var iron = WaitFor<IronStep>(step => step.Object.IsActive, within: 10);
        if (slips)
        {
            // Lifted and let go as it slides in, it glides back to its place.
            WaitUntil(() => finger.CanReach(iron.Iron.Object));
            finger.Press(iron.Iron.Object);
            finger.MoveBy((-1, 0.5));
            finger.Release();
            Wait(1.5f);
            if (Vec2.Distance(iron.Iron.Object.Position, iron.IronPlace.Position) > 0.1f)
                throw new PlaytestException("The iron let go as it slid in did not come back to its place.");
            finger.Press(iron.Iron.Object);
            finger.MoveTo(iron.Garment.Object);
            Wait(0.4f);
            finger.Release();
            WaitUntil(() => !iron.Iron.IsHeld);
            Wait(0.6f);
        }
        else
            Wait(1.2f);
        finger.Press(iron.Iron.Object);
        finger.MoveTo(iron.Garment.Object);
        finger.RubUntil(() => iron.Ironing.IsDone);
        finger.Release();

        var dress = WaitFor<DressStep>(step => step.Object.IsActive, within: 10);
        WaitUntil(() => dress.Garment.Object.IsActive && dress.Garment.CanBePickedUp);
        Wait(1.5f);
        if (slips)
        {
            finger.Drag(dress.Garment.Object, dress.Bodrik.Object.Position + (-5, 3));
            Wait(1.2f);
        }
        finger.Drag(dress.Garment.Object, dress.OnBodrik.Object);
    }

    /// <summary>Keeps the finger on the scissors as the cut carries them round.</summary>
    private void FollowScissors(Finger finger, CutStep cut, float seconds, Func<bool>? until = null)
    {
        finger.Press(cut.Scissors.Object);
        for (var t = 0f; t < seconds && !(until?.Invoke() ?? false); t += 0.1f)
        {
            // To where they are now: chasing them would follow them off the table as the cut ends.
            finger.MoveTo(cut.Scissors.Object.Position);
            Wait(0.1f);
        }
    }
}
