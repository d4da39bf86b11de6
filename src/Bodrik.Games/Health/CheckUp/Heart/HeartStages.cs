/*
 * Builds the two stages at Zelka's heart examination, Pulse and Pressure. Each builder furnishes
 * the stage it is given, adds Zelka through Patient, places its instruments and hands them to a
 * new step. Last, it subscribes the step to the event that moves it on: the tool entering the
 * chest for Pulse, the full pump for Pressure. The builders only wire things up; the play itself
 * happens in the steps and components.
 */
using static Bodrik.Games.Health.CheckUp.CheckUpStaging;

namespace Bodrik.Games.Health.CheckUp.Heart;

/// <summary>Zelka in her new glasses: with the stethoscope and the heart display, and then with the cuff.</summary>
internal static class HeartStages
{
    private const float ZelkaX = -3.2f;
    private const float ZelkaScale = 1.9f;
    private static readonly Vec2 BellOfTheStethoscope = (0.78, -0.4);

    public static PulseStep Pulse(SceneObject stage)
    {
        var art = stage.CheckUpArt("heart");
        stage.Furnish("couch", (1.9, -2.3), scale: 1.15f);
        stage.Furnish("poster", (0.2, 0.75));
        var zelka = Patient(stage);
        // Waits inactive far to the right, at x 12, and is handed to the step as its Monitor.
        var display = stage.Rig("doctor/checkup/monitor", (12, Floor + 3.7), order: 2, loop: "beat");
        display.Object.Active = false;

        // The height is multiplied by her scale so that it stays on her chest if the scale
        // changes: -3.15 + 1.1 * 1.9 is -1.06.
        var chest = stage.Add("Chest", (ZelkaX, Floor + 1.1 * ZelkaScale));
        var bell = chest.Add("Bell", active: false).Sprite(art["listening"], order: 1).Object;
        var glow = chest.Sprite(art["glow"]);
        chest.With(new BoxCollider { Size = Vec2.All(2) });
        var listener = chest.With(new ToolTarget());

        var rest = stage.Add("Rest", (2.6, 0.7));
        // Begins inactive below its resting place: the same x, but y -7 against 0.7. A change to
        // the x of one needs the same in the other to keep them in line.
        var stethoscope = stage.Add("Stethoscope", (2.6, -7), active: false);
        stethoscope.Group(order: 3);
        stethoscope.Tool(
            art["stethoscope"],
            new Tool { Tip = stethoscope.Tip(BellOfTheStethoscope, radius: 0.45f), Rest = rest }
        );

        var step = stage.With(
            new PulseStep
            {
                BodrikCheers = true,
                Monitor = display,
                Beep = Clip.Effect("doctor_beat"),
                Zelka = zelka,
                Chest = chest,
                Glow = glow,
                Bell = bell,
                Stethoscope = stethoscope,
                StethoscopeRest = rest,
            }
        );
        // Subscribed only now, because the handler belongs to the step, which needs the chest
        // first.
        listener.OnToolEntered += step.Listen;
        return step;
    }

    public static PressureStep Pressure(SceneObject stage)
    {
        var art = stage.CheckUpArt("heart");
        var machine = stage.Place(art["machine"], (0.75, Floor + 3.5), order: 1).Object;
        // Three read-outs share this helper, 0.94 apart and placed relative to the machine. They
        // are empty until PressureMonitor writes to them in Wake.
        Label ReadOut(float y) =>
            machine.Add("Read-out", (0.45, y)).Label("", new() { Size = 0.72f, Colour = Palette.Ink }, order: 2);

        var zelka = Patient(stage);
        var cuff = zelka.Object.Place(art["cuff"], scale: 0.9f, order: 2).Object;
        cuff.With(
            new BoneFollower
            {
                Rig = zelka,
                Bone = "arm_r",
                Offset = (0, -0.26),
            }
        );

        var pump = stage.Place(art["pump"], (3.97, -0.5), order: 2).Object;
        // Gives the pump the area that takes presses.
        pump.With(new CircleCollider { Radius = 1.3f });
        var bomb = pump.With(
            new PressurePump
            {
                PuffSound = Clip.Effect("doctor_pump"),
                Monitor = machine.With(
                    new PressureMonitor
                    {
                        Upper = ReadOut(0.94f),
                        Lower = ReadOut(0),
                        Pulse = ReadOut(-0.94f),
                        Gauge = stage.ProgressBar(),
                        Beep = Clip.Effect("doctor_bip"),
                    }
                ),
            }
        );

        var step = stage.With(new PressureStep { Pump = bomb, BodrikCheers = true });
        // Full comes once, from the squeeze that takes the pressure past Enough, so the step is
        // finished once.
        bomb.Full += step.Finish;
        return step;
    }

    private static Rig Patient(SceneObject stage)
    {
        stage.Furnish("rug", (ZelkaX, Floor));
        var zelka = stage.Zelka((ZelkaX, Floor), ZelkaScale);
        // Empty until KeepGlasses fills it. No reference is kept, as the scene collects the
        // glasses by type.
        zelka.WithGlasses();
        return zelka;
    }
}
