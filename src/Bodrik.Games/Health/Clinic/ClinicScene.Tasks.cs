/*
 * Lays out the visit as an ordered list of steps, each with its line, view, tool and the parts of
 * the scene it works on, as far as it needs them. Build gives the list to the controller, whose
 * StepSequence goes through it; on leaving a step, the controller hushes the tool, reports
 * progress and ticks the list if the step asks for it. Some steps share the close-up, the
 * waistcoat, the nails or the held-out hand, so their order matters to what is on screen.
 */
namespace Bodrik.Games.Health.Clinic;

public static partial class ClinicScene
{
    /// <summary>
    /// Straight above ToolsBelow, (5.3, -7), where the tools start out of use.
    /// </summary>
    private static readonly Vec2 ToolPlace = (5.3, -1.9);

    // A little lower where the room closes in on his legs and his hand, clear of them.
    private static readonly Vec2 ToolPlaceLow = (5.3, -2.1);

    /// <summary>
    /// Each view is a scale and an offset in the measure of the zoom parent, which is scaled by
    /// 0.2: 10.2 up here is 2.04 in the world.
    /// </summary>
    private static readonly View OnTheShins = new(1.26f, (0.4, 10.2));

    // Close on his chest, with the top of his head in the screen, and room below the spots for the stethoscope held on
    // them, on a wide screen too.
    private static readonly View OnTheChest = new(2.2f, (-2.2, 5.8));

    // Close enough for his chest and arm to fill the screen, with the top of his head still in it.
    private static readonly View OnTheArm = new(2.9f, (-3.5, 4));
    private static readonly View OnTheChart = new(2.5f, (-14, -4));
    /// <summary>
    /// Given only to the brushing step; polishing names no view of its own.
    /// </summary>
    private static readonly View OnTheHand = new(2.75f, (-1, 10.5));

    private static ClinicAudioLibrary Audio => AudioLibrary.Of<ClinicAudioLibrary>();

    /// <summary>
    /// The order here is the order of play, and progress is counted from it: after the heart, the
    /// second of seven, it is 2/7, though no tick is shown. Adding a step shifts these shares for
    /// the others.
    /// </summary>
    private static IReadOnlyList<ClinicStep> Tasks(
        Scene scene,
        Patient grandpa,
        Tools tools,
        IReadOnlyList<Thorn> thorns,
        ClinicStages.TrayParts tray,
        CloseUp closeUp,
        EyeChart chart,
        SceneObject hand,
        IReadOnlyList<Nail> nails
    )
    {
        // Gives each step an object of its own, inactive at first, so that no step is at work
        // before its turn.
        SceneObject Task(string name) => scene.Add(name, active: false);
        // Heart and Brush set Ticks to false because Breath and Polish complete the same task on
        // the list. Brush brings out the hand and Polish puts it away on its tick, so the two must
        // stay together and in this order. The tweezers must have a ClipPlayer, which AddTools
        // gives only to them. Pressure has no tool, which the controller allows for with its null
        // check.
        return
        [
            Task("Thorns")
                .With(
                    new ThornsStep
                    {
                        Line = Audio.Thorns,
                        Tool = tools.Tweezers,
                        ToolPlace = ToolPlaceLow,
                        Thorns = thorns,
                        Tray = tray.Panel,
                        TrayArea = tray.Target,
                        InTheTray = tray.Holds,
                        Jaws = tools.Tweezers.Object.Get<ClipPlayer>()!,
                        Caught = tools.Tweezers.Object.Add("Sparkle", TipAt).Particles(Bursts.Twinkles, 2),
                        Close = OnTheShins,
                    }
                ),
            Task("Heart")
                .With(
                    new HeartStep
                    {
                        Line = Audio.Heart,
                        Tool = tools.Stethoscope,
                        ToolPlace = ToolPlace,
                        Ticks = false,
                        Chest = grandpa.Chest,
                        CloseUp = closeUp,
                        Beat = Clip.Effect("clinic_beat"),
                        Close = OnTheChest,
                    }
                ),
            Task("Breath")
                .With(
                    new BreathStep
                    {
                        Line = Audio.Breath,
                        Tool = tools.Listening,
                        ToolPlace = ToolPlace,
                        Spot = ClinicStages.Spot,
                        Area = Chest,
                        Cough = Clip.Effect("clinic_cough"),
                        CloseUp = closeUp,
                        Waistcoat = grandpa.Waistcoat,
                        Close = OnTheChest,
                    }
                ),
            Task("Eyes")
                .With(
                    new EyesStep
                    {
                        Line = Audio.Eyes,
                        Tool = tools.EyeLight,
                        ToolPlace = ToolPlace,
                        Eyes = grandpa.Eyes,
                        Beam = Beam(tools.EyeLight, scene.Art("doctor/clinic/room")),
                        Chart = chart,
                        Close = OnTheChart,
                    }
                ),
            Task("Pressure")
                .With(
                    new PressureStep
                    {
                        Line = Audio.Pressure,
                        LineAfter = 1,
                        CloseUp = closeUp,
                        Waistcoat = grandpa.Waistcoat,
                        Close = OnTheArm,
                    }
                ),
            Task("Brush")
                .With(
                    new NailsStep
                    {
                        Line = Audio.Brush,
                        Tool = tools.Brush,
                        ToolPlace = ToolPlaceLow,
                        Ticks = false,
                        // The list ticks only once they are polished too, so a cheer and a breath tell that the
                        // brushing is over before the polisher comes.
                        CheersOnFinish = true,
                        PauseAfter = 1,
                        Care = NailCare.Brushing,
                        Nails = nails,
                        ShowOnStart = [new([hand])],
                        Close = OnTheHand,
                        Pose = "nails_idle",
                    }
                ),
            Task("Polish")
                .With(
                    new NailsStep
                    {
                        Line = Audio.Polish,
                        Tool = tools.Polisher,
                        ToolPlace = ToolPlaceLow,
                        Care = NailCare.Polishing,
                        Nails = nails,
                        PutAwayOnTick = [hand],
                    }
                ),
        ];
    }
}
