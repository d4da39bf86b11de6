/*
 * Assembles the weighing test and returns its step. Build places the two children, the scale, the
 * sparks and the spanner button, then the hidden wiring panel with one left and one right socket
 * in each row. The sockets start without drawings; the step deals out shapes and wires when the
 * spanner is tapped. Control then passes by events and references: the button opens the step, the
 * step opens and closes the panel, the panel starts the scale, and the scale's Weighed event
 * finishes the step.
 */
using static Bodrik.Games.Health.CheckUp.CheckUpStaging;

namespace Bodrik.Games.Health.CheckUp.Weight;

/// <summary>The scale between the two children, and the wiring panel that opens over them.</summary>
internal static class WeightStage
{
    private const float ChildScale = 1.3f;
    private const float ColumnX = 2.3f;
    private const float RowHeight = 1.3f;
    private const int PanelOrder = 10;
    private const float PlugX = 0.98f;

    /// <summary>
    /// The number of kinds sets the number of rows. The order here does not fix where a shape
    /// appears, as the step shuffles the shapes on opening.
    /// </summary>
    private static readonly IReadOnlyList<(Form Form, string Id, Colour Colour)> Kinds =
    [
        (Form.Circle, "circle", Colour.Hex(0xff6f91)),
        (Form.Square, "square", Colour.Hex(0x5aa5f5)),
        (Form.Triangle, "triangle", Palette.Yellow),
        (Form.Polygon, "polygon", Palette.Green),
    ];

    public static WeightStep Build(SceneObject stage, InGameCharacter peeker)
    {
        var art = stage.CheckUpArt("weight");
        var bodrik = stage.Character(
            CharacterId.BODRIK,
            (3.3, Floor),
            ChildScale,
            outfit: GameId.DOCTOR,
            sharesFeedback: false
        );
        var waiting = stage.Zelka((-3.3, Floor), ChildScale);
        // Made before the step, because the panel needs it to start the weighing when it closes.
        var machine = Scale(stage, art["scale"], bodrik, waiting);
        var sparks = stage.Rig("doctor/checkup/sparks", (0, Floor), loop: "fizz");
        var button = stage.Button(art["spanner"], (0, -1.9), scale: 1.1f);
        // Hidden until the step's opening animation has said that the scale is broken.
        button.Object.Active = false;

        // One order below the panel, so that it darkens the room but not the sockets.
        var overlay = stage.Add("Overlay").Fill(Palette.Ink.WithAlpha(0.55f), PanelOrder - 1);
        // Starts at scale 0, from which the panel's opening grows it to 1.
        var panel = stage.Place(art["panel"], scale: 0).Object;
        panel.Group(PanelOrder);
        // Centres four rows on the panel: row 0 lies at 1.5 * 1.3 = 1.95 and row 3 at -1.95.
        SceneObject Row(float x, int row) => panel.Add("Socket", (x, (1.5 - row) * RowHeight));
        Route Down(int rows) => new(rows, art[$"wire-down-{rows}"]);
        // Negative, because the step adds the count to the starting row to find the right socket.
        Route Up(int rows) => new(-rows, art[$"wire-up-{rows}"]);

        // Both columns use the same row numbers, so an index means the same height in Plugs and
        // Sockets, which the routes depend on.
        var rows = Enumerable.Range(0, Kinds.Count).ToArray();
        // The routes suit exactly four rows. The step wires the first and last before the middle:
        // row 0 goes down 2 to 2, row 3 up 2 to 1, row 1 finds 2 taken and goes up to 0, and row 2
        // goes down to 3. Each right socket is thus used once.
        var step = stage.With(
            new WeightStep
            {
                Panel = stage.With(
                    new WiringPanel
                    {
                        Overlay = overlay,
                        Panel = panel,
                        Scale = machine,
                    }
                ),
                Routes = new(First: [Down(2), Down(1)], Middle: [Down(1), Up(1)], Last: [Up(2), Up(1)]),
                Spanner = button.Object,
                Shapes =
                [
                    .. Kinds.Select(s => new Shape(
                        s.Form,
                        art[$"{s.Id}-plug"],
                        art[s.Id],
                        art[$"{s.Id}-spot"],
                        s.Colour
                    )),
                ],
                Plugs = [.. rows.Select(row => LeftSocket(Row(-ColumnX, row)))],
                Sockets = [.. rows.Select(row => RightSocket(Row(ColumnX, row)))],
                Sparks = sparks,
                BuzzSound = Clip.Effect("doctor_buzz"),
                Bodrik = bodrik,
                Peeker = peeker,
            }
        );
        // Connected after the step exists; repeated taps do no harm, as the step opens only once.
        button.OnClick += step.Open;
        machine.Weighed += step.Finish;
        return step;
    }

    private static WeighingScale Scale(SceneObject stage, Drawing drawing, InGameCharacter bodrik, Rig waiting)
    {
        var scale = stage.Place(drawing, (0, Floor)).Object;
        // Low enough on the plate that her hair keeps clear of the screen.
        var zelka = scale.Zelka((0, 0.42), ChildScale);
        // Stays inactive until Weigh shows her and hides the waiting figure in the same step.
        zelka.Object.Active = false;
        return scale.With(
            new WeighingScale
            {
                OnTheScale = zelka,
                Waiting = waiting,
                Bodrik = bodrik,
                Idles = ["front_idle"],
                Cheers = ["front_happy"],
                WeighSound = Clip.Effect("doctor_weigh"),
                ReadOut = scale.Add("Read-out", (0, 4.8)).Label("0", new() { Size = 1.05f, Colour = Palette.Ink }),
            }
        );
    }

    // The plug counts as let go on the socket that the finger is over.
    private static Socket RightSocket(SceneObject root)
    {
        // Blank until SetUp supplies the drawing of the dealt shape.
        var spot = root.Add("Spot").Sprite(null, order: 2);
        // Marks where a plug may be dropped without taking the pointer itself. It is one row high,
        // so neighbouring areas meet but do not overlap.
        root.With(new BoxCollider { Size = (2.2, RowHeight) }).CatchesPointer = false;
        return root.With(
            new Socket
            {
                Spot = spot,
                Sign = spot.Object.Add("Shape").Sprite(null, order: 2),
                Place = root.With(new DropObject { TakesByPosition = true }),
            }
        );
    }

    // The plug's area covers the socket and the plug at rest, so that either is taken by the finger.
    private static Plug LeftSocket(SceneObject root)
    {
        var spot = root.Add("Spot").Sprite(null, order: 2);
        var plug = root.Add("Plug", (PlugX, 0)).Sprite(null, order: 3);
        // The collider sits on the plug, so PlugX is taken off again to centre it 0.45 from the
        // socket; it reaches from -0.75 to 1.65 around the root.
        plug.Object.With(new BoxCollider { Size = (2.4, RowHeight), Offset = (0.45 - PlugX, 0) });
        // A steady stream with no opening burst and no end of its own: it runs from the start of a
        // pull until the plug stops it.
        var fizz = Bursts.Twinkles with { Burst = 0, Rate = 24, Duration = float.PositiveInfinity };
        return root.With(
            new Plug
            {
                Spot = spot,
                Sign = spot.Object.Add("Shape").Sprite(null, order: 2),
                Mended = root.Add("Wire").Sprite(null),
                Cord = root.Add("Line")
                    .With(
                        new Line
                        {
                            InWorld = true,
                            Width = 0.2f,
                            Sorting = 1,
                        }
                    ),
                Head = plug,
                Pull = plug.Object.With(
                    new DragObject
                    {
                        ScaleOnDrag = null,
                        ReturnToStartAfterMove = false,
                        // Plugged in, it stays where it was let go, its sparkles dying away.
                        ReturnToStartAfterDrop = false,
                        DisableAfterDrop = false,
                        PickedUpQuietly = true,
                    }
                ),
                Sparkles = plug.Object.Add("Sparkles", (0.45, 0)).Particles(fizz, order: 4),
            }
        );
    }
}
