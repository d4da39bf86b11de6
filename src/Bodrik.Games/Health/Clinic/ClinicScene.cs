namespace Bodrik.Games.Health.Clinic;

/// <summary>The consulting room: Grandpa on the couch, the doctor's tools coming one by one, and the list of tasks.</summary>
public static class ClinicScene
{
    // The framing values the game zooms to are in a larger measure, which this parent brings to the world's.
    private const float ZoomMeasure = 0.2f;

    private const float PatientScale = 1.2f;

    private static readonly Vec2 GrandpaAt = (0.37, -2.75);
    private static readonly Vec2 CouchAt = (0.37, -2.3);
    private static readonly Vec2 ToolPlace = (5.3, -1.9);
    private static readonly Vec2 ToolsBelow = (5.3, -7);
    private static readonly Vec2 TrayAt = (-3.9, -2.5);
    private static readonly Vec2 ListAt = (-4.6, 0.4);
    private static readonly Vec2 CloseUpAt = (4.3, 0.9);
    private static readonly Vec2 TipAt = (0, 0.75);
    private const float TipReach = 0.28f;
    private static readonly Vec2 ShinsAt = (0.37, -2.4);

    // In his shins, where the legs hang over the couch; the drawing marks each spot.
    private static readonly IReadOnlyList<Vec2> ThornsAt = [(0.0, -2.72), (0.75, -2.77), (0.05, -3.06), (0.7, -3.11)];

    public static void Build(Scene scene)
    {
        var art = scene.Art("doctor/clinic/room");
        scene.Backdrop(scene.Art("doctor/clinic/consulting")["consulting"]);

        var zoom = scene.Add("Zoom parent", scale: ZoomMeasure).Add("Zoom");
        var content = zoom.Add("Content", scale: 1 / ZoomMeasure);
        var grandpa = content.Rig("cast/grandpa", GrandpaAt, scale: PatientScale, order: 2, loop: "clinic_idle");
        // He fills much of the screen, the more so when it zooms in on him, so that he breathes on every other frame.
        grandpa.Pace = Pace.EvenFrames;
        // His couch and the legs over its edge go with him when the eye chart takes his place.
        grandpa.Object.Place(art["couch"], (CouchAt - GrandpaAt) / PatientScale, scale: 0.85f / PatientScale, order: 1);
        grandpa.Object.Place(art["shins"], (ShinsAt - GrandpaAt) / PatientScale, scale: 1 / PatientScale, order: 3);
        var waistcoat = grandpa.Object.Add("Waistcoat");
        waistcoat.With(new Waistcoat { Rig = grandpa });
        var chest = grandpa.Object.Add("Chest", (0, 1.75));
        chest.With(new BoxCollider { Size = (1.1, 1.2) });
        var patient = chest.With(new ToolTarget());
        patient.Enabled = false;
        var thorns = ThornsAt.Select(at => Thorn(content.Add("Thorn", at), art)).ToList();
        var (hand, nails) = ClinicStages.Hand(content);
        var chart = ClinicStages.EyeChart(content);

        var tools = scene.Add("Tools");
        ClinicTool Tool(string drawing, string tip, bool soundTool = false, float? turn = null)
        {
            var thing = tools.Add(drawing, ToolsBelow, active: false);
            thing.LocalRotation = 20;
            thing.Group(new(SortingLayer.GameFront, 10));
            var tipCollider = drawing == "tweezers" ? Jaws(thing, art[drawing]) : thing.Tip(TipAt, TipReach);
            tipCollider.Object.Name = tip;
            var tool = thing.Tool(art[drawing], new Tool { Tip = tipCollider, GlidesHome = false });
            if (drawing == "tweezers")
                thing.With(new ClipPlayer("doctor/clinic/clips") { First = "Idle" });
            var sparkle = turn is null
                ? null
                : thing.Add("Sparkle", TipAt).Particles(Bursts.Twinkles with { Burst = 0, Rate = 12 }, 2);
            return thing.With(
                new ClinicTool
                {
                    Tool = tool,
                    SoundTool = soundTool,
                    Rotation = turn is not null,
                    AngleRot = turn ?? 0,
                    Particles = sparkle,
                }
            );
        }
        var tweezers = Tool("tweezers", ClinicController.TweezersTip);
        var stethoscope = Tool("stethoscope", ClinicController.CareTip, soundTool: true);
        var listening = Tool("stethoscope", ClinicController.DotTip, soundTool: true);
        var eyeLight = Tool("eyelight", "Eye light", soundTool: true);
        var brush = Tool("brush", ClinicController.CareTip, turn: 45);
        var polisher = Tool("polisher", ClinicController.CareTip, turn: 45);

        var tray = ClinicStages.Tray(scene.Add("Tray", TrayAt), art);
        var list = ClinicStages.List(scene.Add("List", ListAt), art);
        var closeUp = ClinicStages.CloseUp(scene.Add("Close-up", CloseUpAt), art);

        var game = scene.Minigame(
            new ClinicController
            {
                GameId = GameId.DOCTOR,
                RoundsToComplete = 7,
                Narrations = ClinicStages.Lines,
                ToolSound = ClinicStages.ToolSounds,
                TensionButt = Clip.Effect("clinic_pump"),
                OculistClick = Clip.Effect("clinic_tick"),
                HeartBeat = Clip.Effect("clinic_beat"),
                Cough = Clip.Effect("clinic_cough"),
                Patient = grandpa,
                PatientCol = patient,
                Zoom = zoom,
                AllTools = [tweezers, stethoscope, listening, eyeLight, null, brush, polisher],
                DesireToolPos = scene.Add("Tool place", ToolPlace),
                DesiredToolPosZoom = scene.Add("Tool place, zoomed", ToolPlace),
                DesiredToolSecondPosZoom = scene.Add("Tool place, close", ToolPlace + (0, -0.2)),
                DesireBandejaPos = tray.Target.Object,
                TotalEspigas = thorns,
                Bandeja = tray.Panel,
                Espigas = tweezers.Object.Add("Sparkle", TipAt).Particles(Bursts.Twinkles, 2),
                EstetoscopioPanel = closeUp.Panel,
                Heart = closeUp.Heart,
                Lung = closeUp.Lung,
                Wardrobe = waistcoat,
                DotTemplate = ClinicStages.Dot,
                DotArea = Rect.Around((0, 1.75), (0.9, 0.5)),
                MaxInteractions = 3,
                OculistPanel = chart.Panel,
                ReferenceOculist = chart.Reference,
                RandomOculistReferencePoses = ClinicStages.Grid,
                XMedidor = chart.Across,
                YMedidor = chart.Upright,
                GlobalEstetoscopioPanel = closeUp.Listening,
                GlobalTensionPanel = closeUp.Tension,
                TensionBand = closeUp.Cuff,
                CuffSegmentsShown = closeUp.Segments,
                FirstValue = closeUp.First,
                SecondValue = closeUp.Second,
                TensionTool = closeUp.Pump,
                TotalNails = nails,
                HeldOutHand = hand,
                MedicalPanelList = list.Panel,
                CompletedTasks = list.Ticks,
            }
        );
        patient.OnToolEntered += game.PatientTouched;
        patient.OnToolLeft += game.PatientLeft;
        tray.Target.OnToolEntered += game.TrayTouched;
        tray.Target.OnToolLeft += game.TrayLeft;
    }

    /// <summary>
    /// The tweezers' tip, where a thorn is held, which takes one all along the tweezers, so that a thorn under the finger
    /// is taken as well as one under the jaws.
    /// </summary>
    private static Collider Jaws(SceneObject tweezers, Drawing drawing)
    {
        var (top, bottom) = (TipReach, drawing.Bounds.Min.Y - TipAt.Y);
        return tweezers
            .Add("Tip", TipAt)
            .With(new BoxCollider { Size = (drawing.Bounds.Width, top - bottom), Offset = (0, (top + bottom) / 2) });
    }

    private static Thorn Thorn(SceneObject place, ArtFile art)
    {
        var sprite = place.Sprite(art["thorn"], 4);
        place.With(new BoxCollider { Size = (0.5, 0.6) });
        return place.With(new Thorn { Target = place.With(new ToolTarget()), Sprite = sprite });
    }
}
