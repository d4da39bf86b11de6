/*
 * Plays the check-up from start to finish, with one helper method for each examination. PlayGame
 * hands each helper the step that Next has waited for, so its calls must stand in the order in
 * which the game brings the steps. Most helpers make a mistake first and then do the task
 * properly. They report nothing back; the wait for the following step holds the run until the game
 * has moved on.
 */
using Bodrik.Games.Health.CheckUp;
using Bodrik.Games.Health.CheckUp.Heart;
using Bodrik.Games.Health.CheckUp.Height;
using Bodrik.Games.Health.CheckUp.Sight;
using Bodrik.Games.Health.CheckUp.Weight;

namespace Bodrik.Playtest.Health;

/// <summary>Examines Zelka, and gets each examination wrong once where that is possible.</summary>
[Plays("DoctorCheckUp")]
public sealed class CheckUpPlayer : GamePlayer
{
    /// <summary>Long enough for a step to come in and show its hint.</summary>
    private const float LookAround = 2.5f;

    protected override void PlayGame(Finger finger)
    {
        Measure(finger, Next<HeightStep>());
        Rewire(finger, Next<WeightStep>());
        NamePicture(finger, Next<PixelStep>());
        LineUp(finger, Next<LookStep>());
        PickGlasses(finger, Next<GlassesStep>());
        Listen(finger, Next<PulseStep>());
        Pump(finger, Next<PressureStep>().Pump);
        Next<PartyStep>();
    }

    private T Next<T>()
        where T : Step
    {
        var step = WaitFor<T>();
        Wait(LookAround);
        return step;
    }

    private void Measure(Finger finger, HeightStep step)
    {
        var (first, gaps) = (step.Pieces[0], step.Gaps);
        // Gaps are indexed by piece id, so an offset of two gives a wrong one: with five gaps,
        // piece 4 goes to gap 1.
        finger.Drag(first, to: gaps[(first.Id + 2) % gaps.Count]);
        // The loop below begins with this same piece, so it must be back and free to be picked up
        // first.
        WaitUntil(() => first.CanBePickedUp && first.Object.IsActive);
        foreach (var piece in step.Pieces)
            finger.Drag(piece, to: gaps[piece.Id]);

        Wait(1);
        var mark = step.Arrow.Mark.Position;
        finger.Drag(step.Arrow, to: mark - Vec2.Up);
        // Two drags carry the arrow from one side of the mark to the other, so it passes the mark
        // without having to stop on it.
        finger.Drag(step.Arrow, to: mark + Vec2.Up);
    }

    private void Rewire(Finger finger, WeightStep step)
    {
        finger.Tap(step.Spanner);
        Wait(LookAround);
        var first = step.Plugs[0];
        finger.Drag(first.Head.Object.Position, to: step.Sockets.First(each => each.Form != first.Form));
        foreach (var plug in step.Plugs)
            finger.Drag(plug, to: step.Sockets.First(each => each.Form == plug.Form));
    }

    private void NamePicture(Finger finger, PixelStep step)
    {
        var answers = FindAll<AnswerCard>();
        // The card after the right one, wrapping at the end: with three cards and right answer 2,
        // this taps card 0.
        finger.Tap(answers[(step.RightAnswer + 1) % answers.Count]);
        Wait(LookAround);
        finger.Tap(answers[step.RightAnswer]);
    }

    private static void LineUp(Finger finger, LookStep step)
    {
        var first = step.Knobs[0];
        // Counts the slot from the other end: with five slots and the mark at 1, the knob goes to
        // slot 3.
        finger.Drag(first, to: first.Slots[^(first.MarkSlot + 1)]);
        // Going backwards leaves the knob moved above until last, so the others are set before it
        // is corrected.
        foreach (var knob in step.Knobs.Reverse())
            finger.Drag(knob, to: knob.Slots[knob.MarkSlot]);
    }

    private void PickGlasses(Finger finger, GlassesStep step)
    {
        foreach (var pair in FindAll<GlassesPair>().Take(3))
        {
            finger.Tap(pair.Object.Position);
            Wait(1);
        }

        // An eager child presses twice.
        finger.Tap(step.Done);
        Wait(0.5f);
        finger.Tap(step.Done);
    }

    private void Listen(Finger finger, PulseStep step)
    {
        finger.Swipe(step.Stethoscope, by: (1, -2));
        Wait(1);
        finger.Drag(step.Stethoscope, to: step.Chest);
    }

    private void Pump(Finger finger, PressurePump pump)
    {
        while (!pump.IsFull)
        {
            finger.Hold(pump, seconds: 0.2f);
            Wait(0.15f);
        }
    }
}
