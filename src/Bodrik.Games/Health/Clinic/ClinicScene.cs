namespace Bodrik.Games.Health.Clinic;

/// <summary>The consulting room: Grandpa on the couch, the doctor's tools coming one by one, and the list of tasks.</summary>
public static partial class ClinicScene
{
    // The framing values the game zooms to are in a larger measure, which this parent brings to the world's.
    private const float ZoomMeasure = 0.2f;

    private const float PatientScale = 1.2f;

    private static readonly Vec2 GrandpaAt = (0.37, -2.75);
    private static readonly Vec2 CouchAt = (0.37, -2.3);
    private static readonly Vec2 ToolsBelow = (5.3, -7);
    private static readonly Vec2 TrayAt = (-3.9, -2.5);
    private static readonly Vec2 ListAt = (-4.6, 0.4);
    private static readonly Vec2 CloseUpAt = (4.3, 0.9);
    private static readonly Vec2 TipAt = (0, 0.75);
    private const float TipReach = 0.28f;

    // The ring of the stethoscope, which is lower on it than the other tools' heads.
    private static readonly Vec2 RingAt = (0, 0.58);

    // The eye light works where its beam falls, beyond the bulb, so that the light is seen shining into his eyes.
    private static readonly Vec2 BeamEndAt = (0, 1.1);

    // Each tool lies a little turned, and is held by its neck, just below the head that does the work: the head is then
    // seen at work beside the fingertip, however the tool is turned in the hand.
    private const float LyingAngle = 20;
    private const float NeckAt = 0.3f;

    // A tool rubbed on a nail works at the ends of its bristles, so that its head lies beside the nail, not over it.
    private static readonly Vec2 BristlesAt = (0, 1.08);
    private static readonly Vec2 ShinsAt = (0.37, -2.4);

    // On Grandpa, from his feet: his chest, below the bow tie, above his belt and clear of his arms, wide enough for spots
    // far enough apart to be told from one another, and his eyes.
    private static readonly Rect Chest = Rect.Around((0, 1.35), (0.9, 0.5));
    private static readonly Rect Eyes = Rect.Around((0, 2.25), (1.0, 0.45));

    // In his shins, where the legs hang over the couch; the drawing marks each spot.
    private static readonly IReadOnlyList<Vec2> ThornsAt = [(0.0, -2.72), (0.75, -2.77), (0.05, -3.06), (0.7, -3.11)];

    /// <summary>Grandpa, what he wears open for the stethoscope, and his chest and eyes, where the tools reach him.</summary>
    private sealed record Patient(Rig Rig, SceneObject Waistcoat, ToolTarget Chest, ToolTarget Eyes);

    /// <summary>The tools, in the order of the tasks that bring them out.</summary>
    private sealed record Tools(
        ClinicTool Tweezers,
        ClinicTool Stethoscope,
        ClinicTool Listening,
        ClinicTool EyeLight,
        ClinicTool Brush,
        ClinicTool Polisher
    );

    public static void Build(Scene scene)
    {
        var art = scene.Art("doctor/clinic/room");
        scene.Backdrop(scene.Art("doctor/clinic/consulting")["consulting"]);

        var zoom = scene.Add("Zoom parent", scale: ZoomMeasure).Add("Zoom");
        var room = zoom.Add("Content", scale: 1 / ZoomMeasure);
        var grandpa = Grandpa(room, art);
        var thorns = ThornsAt.Select(at => Thorn(room.Add("Thorn", at), art)).ToList();
        var (hand, nails) = ClinicStages.Hand(room);
        var chart = ClinicStages.EyeChart(room);
        var tools = AddTools(scene.Add("Tools"), art);
        var tray = ClinicStages.Tray(scene.Add("Tray", TrayAt), art);
        var list = ClinicStages.List(scene.Add("List", ListAt), art);
        var closeUp = ClinicStages.CloseUp(scene.Add("Close-up", CloseUpAt), art);

        scene.Minigame(
            new ClinicController
            {
                GameId = GameId.DOCTOR,
                Steps = Tasks(scene, grandpa, tools, thorns, tray, closeUp, chart, hand, nails),
                Patient = grandpa.Rig,
                Framing = zoom.With(new Framing()),
                TaskList = list,
            }
        );
    }

    private static Patient Grandpa(SceneObject room, ArtFile art)
    {
        var grandpa = room.Rig("cast/grandpa", GrandpaAt, scale: PatientScale, order: 2, loop: "clinic_idle");
        // He fills much of the screen, the more so when it zooms in on him, so that he breathes on every other frame.
        grandpa.Pace = Pace.EvenFrames;
        // His couch and the legs over its edge go with him when the eye chart takes his place.
        grandpa.Object.Place(art["couch"], (CouchAt - GrandpaAt) / PatientScale, scale: 0.85f / PatientScale, order: 1);
        grandpa.Object.Place(art["shins"], (ShinsAt - GrandpaAt) / PatientScale, scale: 1 / PatientScale, order: 3);
        var waistcoat = grandpa.Object.Add("Waistcoat");
        waistcoat.With(new Waistcoat { Rig = grandpa });
        return new(grandpa, waistcoat, Target("Chest", Chest), Target("Eyes", Eyes));

        ToolTarget Target(string name, Rect area)
        {
            var part = grandpa.Object.Add(name, area.Centre);
            part.With(new BoxCollider { Size = area.Size });
            var target = part.With(new ToolTarget());
            target.Enabled = false;
            return target;
        }
    }

    /// <summary>The eye light's beam, from its bulb out to where it works, shown only while it shines on his eyes.</summary>
    private static SceneObject Beam(ClinicTool light, ArtFile art)
    {
        var beam = light.Object.Add("Beam", TipAt, active: false);
        beam.Sprite(art["beam"], -1);
        return beam;
    }

    private static Tools AddTools(SceneObject tools, ArtFile art)
    {
        ClinicTool Tool(string drawing, string sound, bool carried = false, float? turn = null)
        {
            var thing = tools.Add(drawing, ToolsBelow, active: false);
            thing.LocalRotation = LyingAngle;
            thing.Group(new(SortingLayer.GameFront, 10));
            var head = drawing switch
            {
                "stethoscope" => RingAt,
                "eyelight" => BeamEndAt,
                _ => turn is null ? TipAt : BristlesAt,
            };
            var tip = drawing == "tweezers" ? Jaws(thing, art[drawing]) : thing.Tip(head, TipReach);
            var reaching = turn is not null || drawing == "eyelight";
            var held = new Vec2(0, (reaching ? head.Y : TipAt.Y) - NeckAt).Rotated(turn ?? LyingAngle);
            var tool = thing.Tool(
                art[drawing],
                new Tool
                {
                    Tip = tip,
                    GlidesHome = false,
                    TipFromFinger = held,
                }
            );
            if (drawing == "tweezers")
                thing.With(new ClipPlayer("doctor/clinic/clips") { First = "Idle" });
            var sparkle = turn is null
                ? null
                : thing.Add("Sparkle", head).Particles(Bursts.Twinkles with { Burst = 0, Rate = 12 }, 2);
            return thing.With(
                new ClinicTool
                {
                    Tool = tool,
                    Sound = Clip.Effect($"clinic_{sound}"),
                    SoundsWhileCarried = carried,
                    WorkingAngle = turn,
                    Sparkle = sparkle,
                }
            );
        }
        return new(
            Tweezers: Tool("tweezers", "snip"),
            Stethoscope: Tool("stethoscope", "listen", carried: true),
            Listening: Tool("stethoscope", "listen", carried: true),
            EyeLight: Tool("eyelight", "light", carried: true),
            Brush: Tool("brush", "scrub", turn: 45),
            Polisher: Tool("polisher", "buff", turn: 45)
        );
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
