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
        Pump(finger, Next<PressureStep>().PressureBomb);
        Next<EndStep>();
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
        var (first, gaps) = (step.ColorSprites[0], step.WhiteSprites);
        finger.Drag(first, to: gaps[(first.Id + 2) % gaps.Count]);
        WaitUntil(() => first.CanBePickedUp && first.Object.IsActive);
        foreach (var piece in step.ColorSprites)
            finger.Drag(piece, to: gaps[piece.Id]);

        Wait(1);
        var mark = step.Arrow.Desired.Position;
        finger.Drag(step.Arrow, to: mark - Vec2.Up);
        finger.Drag(step.Arrow, to: mark + Vec2.Up);
    }

    private void Rewire(Finger finger, WeightStep step)
    {
        finger.Tap(step.ButtonWeigh);
        Wait(LookAround);
        var first = step.LeftConnections[0];
        finger.Drag(
            first.Pin.Object.Position,
            to: step.RightConnections.First(each => each.FormChoose != first.FormChoose)
        );
        foreach (var plug in step.LeftConnections)
            finger.Drag(plug, to: step.RightConnections.First(each => each.FormChoose == plug.FormChoose));
    }

    private void NamePicture(Finger finger, PixelStep step)
    {
        var answers = FindAll<PixelButton>();
        finger.Tap(answers[(step.CorrectIndex + 1) % answers.Count]);
        Wait(LookAround);
        finger.Tap(answers[step.CorrectIndex]);
    }

    private static void LineUp(Finger finger, LookStep step)
    {
        var first = step.Knobs[0];
        finger.Drag(first, to: first.Slots[^(first.MarkSlot + 1)]);
        foreach (var knob in step.Knobs.Reverse())
            finger.Drag(knob, to: knob.Slots[knob.MarkSlot]);
    }

    private void PickGlasses(Finger finger, GlassesStep step)
    {
        foreach (var pair in FindAll<GlassesSlot>().Take(3))
        {
            finger.Tap(pair.Object.Position);
            Wait(1);
        }

        // An eager child presses twice.
        finger.Tap(step.NextStep);
        Wait(0.5f);
        finger.Tap(step.NextStep);
    }

    private void Listen(Finger finger, PulseStep step)
    {
        finger.Swipe(step.Stetoscopio, by: (1, -2));
        Wait(1);
        finger.Drag(step.Stetoscopio, to: step.Zelka);
    }

    private void Pump(Finger finger, PressureBomb pump)
    {
        while (!pump.Completed)
        {
            finger.Hold(pump, seconds: 0.2f);
            Wait(0.15f);
        }
    }
}
