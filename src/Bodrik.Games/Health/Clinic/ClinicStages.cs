/*
 * Builds the scene objects that the visit's tasks are played on and hands back the pieces a task
 * has to drive. Each builder adds art, colliders and components under the object it is given and
 * links them, but starts no task. The held-out hand, chart, tray, list and close-up come back
 * inactive, so something must activate them before they are seen, as CloseUp.Open and
 * EyesStep.Examine do. Spot is a template instead, built afresh from its root.
 */
namespace Bodrik.Games.Health.Clinic;

/// <summary>The parts of the consulting room: the held-out hand, the eye chart, the tray, the task list and the close-up.</summary>
internal static class ClinicStages
{
    /// <summary>
    /// Shared by the tray, the list and the close-up; CloseUp plays "Show" and "Hide" from it by
    /// name.
    /// </summary>
    private const string Panels = "doctor/clinic/panel";
    private const string Organs = "doctor/clinic/organs";
    private const float HandScale = 0.6f;
    /// <summary>
    /// A diameter: the nail's collider takes half of it, 0.175, as its radius.
    /// </summary>
    private const float NailArea = 0.35f;
    private const float ChartScale = 0.4f;
    private const float SpotScale = 0.3f;
    private const float SpotPulse = 0.6f;
    private const int Ticks = 5;
    private const int Segments = 10;

    private static readonly Vec2 HandAt = (0.11, -1.75);

    // Where the zoom onto the chart leaves it in the middle of the view.
    private static readonly Vec2 ChartAt = (1.0, 0.5);

    /// <summary>Each nail's place on the hand, from the thumb.</summary>
    private static readonly IReadOnlyList<Vec2> NailsAt =
    [
        (-1.07, 0.43),
        (-0.455, 1.41),
        (-0.04, 1.48),
        (0.375, 1.41),
        (0.75, 1.11),
    ];

    /// <summary>The chart's coordinates for its lines and its star.</summary>
    private static readonly IReadOnlyList<float> Grid = [-1.2f, -0.9f, -0.6f, -0.3f, 0, 0.3f, 0.6f, 0.9f, 1.2f];

    /// <summary>
    /// A spot on Grandpa's chest to listen at: as big as a child's aim, and swelling softly so that it is seen. The
    /// stethoscope's ring takes it anywhere on its glow.
    /// </summary>
    public static Template<SceneObject> Spot { get; } =
        new(
            "Spot",
            root =>
            {
                root.LocalScale = Vec2.All(SpotScale);
                var drawing = root.Add("Drawing");
                drawing.Sprite(root.Art("doctor/clinic/room")["dot"], 6);
                // Only the child drawing swells, so the root's own scale and its collider keep
                // still under the finger.
                drawing.Animate(SpotPulse, SoftLoop, xScale: 1.12f, yScale: 1.12f, loop: true);
                root.With(new CircleCollider { Radius = 0.7f });
                root.With(new ToolTarget());
                return root;
            }
        );

    public static (SceneObject Hand, IReadOnlyList<Nail> Nails) Hand(SceneObject content)
    {
        // Held out only once his nails are seen to; the nails themselves wait beside it from the start.
        var held = content.Add("Held-out hand", active: false);
        held.Place(content.Art("doctor/clinic/room")["cushion"], HandAt + (0, -0.1), scale: 0.7f, order: 3);
        var hand = held.Rig("doctor/clinic/hand", HandAt, scale: HandScale, order: 4);
        // The list is made at once: left lazy, the query would add a new set of nails each time it
        // was walked.
        var nails = NailsAt
            .Select(
                (at, i) =>
                {
                    // The nail is a child of the content, not of the scaled hand, so its place is
                    // scaled here. The thumb's (-1.07, 0.43) becomes (-0.532, -1.492): 0.11 - 1.07
                    // * 0.6 and -1.75 + 0.43 * 0.6.
                    var place = content.Add($"Nail {i + 1}", HandAt + at * HandScale);
                    place.With(new CircleCollider { Radius = NailArea / 2 });
                    var shine = place.Particles(Bursts.Twinkles with { Burst = 6 }, 6);
                    // The initialiser runs before With, so the RubTarget is already on the place
                    // when the nail is added. Slot names count from 1, so the thumb at index 0 has
                    // brush_1 and polish_1.
                    return place.With(
                        new Nail
                        {
                            Target = place.With(new RubTarget()),
                            Hand = hand,
                            Dirt = [$"brush_{i + 1}"],
                            Dullness = [$"polish_{i + 1}"],
                            Shine = shine,
                        }
                    );
                }
            )
            .ToList();
        return (held, nails);
    }

    public static EyeChart EyeChart(SceneObject content)
    {
        var art = content.Art("doctor/clinic/room");
        var panel = content.Add("Eye chart", ChartAt, scale: ChartScale);
        panel.Place(art["chart"], order: 5);
        // Drawn over the lines and knobs at 7. EyesStep moves it to a pair of Grid coordinates,
        // which are in the panel's own space.
        var star = panel.Place(art["star"], order: 8).Object;
        var notch = Clip.Effect("clinic_tick");
        ChartKnob Knob(string knob, string line, Vec2 trackAt, float turn, bool vertical)
        {
            var holder = panel.Place(art["track"], trackAt, order: 6).Object;
            holder.LocalRotation = turn;
            var handle = holder.Place(art[knob], order: 7).Object;
            handle.With(new BoxCollider { Size = Vec2.All(1.3f) });
            // The slots keep Grid's order, so a slot's index is also its coordinate's index.
            // Coordinates are negated because the track is turned: under 180 degrees, the slot for
            // 1.2 sits at -1.2 on the track and so at 1.2 across the panel.
            return handle.With(
                new ChartKnob
                {
                    Drag = handle.With(ChartKnob.Grip()),
                    Slots = [.. Grid.Select(coordinate => holder.Add("Slot", new(-coordinate, 0)))],
                    Line = panel.Place(art[line], order: 7).Object,
                    Notch = notch,
                    Vertical = vertical,
                }
            );
        }
        // Both tracks lie 1.75 from the middle, clear of the grid's outermost 1.2. The lower one
        // carries the upright line, the one beside it the line across.
        var across = Knob("knob-blue", "line-upright", (0, -1.75), 180, vertical: false);
        var upright = Knob("knob-red", "line-across", (1.75, 0), -90, vertical: true);
        panel.Active = false;
        return new(panel, star, across, upright, Grid);
    }

    public sealed record TrayParts(ClipPlayer Panel, ToolTarget Target, SceneObject Holds);

    public static TrayParts Tray(SceneObject root, ArtFile art)
    {
        // Starts empty; what is put under it shows and hides with the tray.
        var holds = root.Add("Thorns");
        root.Sprite(art["tray"], new(SortingLayer.GameFront, 5));
        root.With(new BoxCollider { Size = (2.6, 1.2) });
        var target = root.With(new ToolTarget());
        var panel = root.With(new ClipPlayer(Panels));
        root.Active = false;
        return new(panel, target, holds);
    }

    public static TaskList List(SceneObject root, ArtFile art)
    {
        // Order 60 keeps the list in front of the close-up at 50 and the tray at 5, all on the
        // same layer.
        root.Group(new(SortingLayer.GameFront, 60));
        root.Place(art["clipboard"], scale: 0.7f);
        // Rows go down from 1.27 in steps of 0.63, so the fifth is at -1.25. A visit with more
        // ticks needs a larger Ticks and room on the clipboard.
        var ticks = Enumerable
            .Range(0, Ticks)
            .Select(row => root.Place(art["tick"], (-0.66, 1.27 - row * 0.63), scale: 0.8f).Object)
            .ToList();
        foreach (var tick in ticks)
            tick.Active = false;
        var list = root.With(new TaskList { Panel = root.With(new ClipPlayer(Panels)), Ticks = ticks });
        root.Active = false;
        return list;
    }

    public static CloseUp CloseUp(SceneObject root, ArtFile art)
    {
        root.Group(new(SortingLayer.GameFront, 50));
        root.Place(art["closeup"], scale: 0.9f);
        // Heart and lung both start active under this; CloseUp.Show leaves on the one asked for.
        var listening = root.Add("Listening");
        var heart = listening.Place(art["heart"], order: 1).Object;
        heart.With(new ClipPlayer(Organs) { First = "beat" });
        var lung = listening.Place(art["lung"], order: 1).Object;
        lung.With(new ClipPlayer(Organs) { First = "breathe" });
        var tension = root.Add("Tension", active: false);
        // Inactive inside an inactive parent, so both Tension and the cuff must be turned on
        // before the cuff is seen.
        var cuff = tension.Add("Cuff", (0, 0.85), active: false);
        cuff.Sprite(art["cuff"], 1).Object.LocalScale = Vec2.All(0.8f);
        // Ten segments 0.16 apart run from -0.72 to 0.72, centred on the cuff. Changing Segments
        // alone would push the row off centre.
        var segments = Enumerable
            .Range(0, Segments)
            .Select(i => cuff.Place(art["segment"], (-0.72 + i * 0.16, 0), order: 2).Object)
            .ToList();
        foreach (var segment in segments)
            segment.Active = false;
        Label Reading(float y)
        {
            var readout = tension.Place(art["readout"], (-0.55, y), scale: 0.6f, order: 1).Object;
            return readout.Add("Value").Label("", new() { Size = 0.9f, Colour = Palette.Ink }, order: 2);
        }
        var systolic = Reading(0.1f);
        var diastolic = Reading(-0.5f);
        var bulb = tension.Place(art["pump"], (0.85, -0.45), scale: 0.55f, order: 1).Object;
        var pump = bulb.With(
            new Pump
            {
                Area = bulb.With(new CircleCollider { Radius = 1.2f }),
                Clips = bulb.With(new ClipPlayer("doctor/clinic/pump")),
                Sound = Clip.Effect("clinic_pump"),
            }
        );
        var panel = root.With(new ClipPlayer(Panels));
        root.Active = false;
        // Matched by position, and neighbours share types: swapping heart with lung, or the two
        // readings, would still compile.
        return new(panel, listening, heart, lung, tension, cuff, segments, systolic, diastolic, pump);
    }
}
