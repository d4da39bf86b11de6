/*
 * Builds the painting game's scene and hands its objects to the Controller, which runs it. Build
 * lays out the classroom, the empty easel, the model's frame, the pots and the hidden pop-up, then
 * passes them on in the Controller's properties. The pictures are not built here: each choice
 * carries a template whose builder calls MakePainting with the root it is to fill. Draw order runs
 * from the picture at 4 through the pots at 10 and the teacher at 20 to the pop-up at 50.
 */
namespace Bodrik.Games.Learning.Paint;

/// <summary>
/// A picture to paint on the board, its model in a frame beside it, eight paint pots along the table, Bodrik the
/// teacher, and first a pop-up of the pictures to choose from.
/// </summary>
public static class PaintScene
{
    private const int PictureOrder = 4;
    private const int PotOrder = 10;
    private const int PopUpOrder = 50;
    /// <summary>
    /// As wide as a pot's touch box, so the boxes of neighbours meet without overlapping; the eight
    /// pots run from x = -3.1 to -3.1 + 7 * 0.95 = 3.55.
    /// </summary>
    private const float PotPitch = 0.95f;
    private const float ModelCardScale = 1.1f;
    private const float ChoiceCardScale = 1.15f;
    private const float PopUpScale = 0.85f;

    /// <summary>A model within its card; the models are drawn with lines thick enough for that size.</summary>
    private const float ModelScale = 0.35f;
    private const float SelectedLift = 0.18f;

    // The picture and its model side by side on the board.
    private static readonly Vec2 EaselAt = SchoolScenery.Board.Centre + (-1.05, 0);
    private static readonly Vec2 ModelAt = SchoolScenery.Board.Centre + (2.3, 0);
    private static readonly Vec2 PotsFrom = (-3.1, -2.55);
    private static readonly Vec2 PopUpAt = (0, 0.4);
    private static readonly Vec2 ShadowBelow = (0, -0.3);
    /// <summary>
    /// One place per picture, taken by index, so a fifth picture would need a fifth place.
    /// </summary>
    private static readonly IReadOnlyList<Vec2> Thumbs = [(-1.45, 1.25), (1.45, 1.25), (-1.45, -1.25), (1.45, -1.25)];

    /// <summary>
    /// From left to right along the table. The Controller looks up an area's pot by colour and
    /// throws if none has it, so a colour used in a picture needs a pot here.
    /// </summary>
    private static readonly IReadOnlyList<(PaintColor Color, Colour Code)> Pots =
    [
        (PaintColor.Red, Palette.Red),
        (PaintColor.Orange, Palette.Orange),
        (PaintColor.Yellow, Palette.Yellow),
        (PaintColor.Green, Palette.Green),
        (PaintColor.LightBlue, Colour.Hex(0x7fd3f7)),
        (PaintColor.MediumBlue, Colour.Hex(0x4d8fe0)),
        (PaintColor.Blue, Colour.Hex(0x2c4fa8)),
        (PaintColor.Grey, Colour.Hex(0xa9a3bd)),
    ];

    private static ArtFile Models => ArtFile.Load("school/paint");
    private static ArtFile PotArt => ArtFile.Load("school/pots");

    public static void Build(Scene scene)
    {
        SchoolScenery.Classroom(scene);
        var bodrik = scene.Character(
            CharacterId.BODRIK,
            (-4.55, -3.55),
            0.82f,
            order: 20,
            outfit: GameId.TEACH_AREACOLOR
        );
        var easel = scene.Add("Picture", EaselAt);
        easel.Group(PictureOrder);

        var frame = scene.Add("Model frame", ModelAt);
        frame.Place(FrameArt.Panels["card-blue"], scale: ModelCardScale, order: PictureOrder);
        // The Controller animates the frame's own scale to 1, so the factor 1.1 is set on the card
        // and repeated here: 0.35 * 1.1 = 0.385. The drawing stays empty until a picture is
        // chosen.
        var model = frame.Add("Model", scale: ModelScale * ModelCardScale).Sprite(null, PictureOrder + 1);

        var pots = Pots.Select((pot, i) => AddPot(scene, pot.Color, pot.Code, PotsFrom + (i * PotPitch, 0))).ToList();
        var popUp = scene.Add("Pop-up", active: false);
        popUp.Group(PopUpOrder);
        var box = popUp.Add("Box", PopUpAt, PopUpScale);
        box.Place(FrameArt.Panels["panel"]);

        scene.Minigame(
            new Controller
            {
                GameId = GameId.TEACH_AREACOLOR,
                Easel = easel,
                Model = model,
                ModelFrame = frame,
                Pots = pots,
                ChoicePopUp = popUp,
                ChoiceBox = box,
                Choices = [.. PaintPictures.All.Select((picture, i) => AddChoice(box, picture, Thumbs[i]))],
                Teacher = bodrik,
            }
        );
    }

    private static PictureChoice AddChoice(SceneObject box, PaintPicture picture, Vec2 at)
    {
        var button = box.Button(FrameArt.Panels["card"], at, scale: ChoiceCardScale, order: 1);
        button.Visual.Children[0].Place(Models[picture.Name], scale: ModelScale, order: 1);
        button.SoundFX = Clip.Effect("school_pot_click");
        // One name finds both the model's drawing and, in MakePainting, the rig, so the two must
        // be named alike.
        return new(button, new(picture.Name, root => MakePainting(root, picture)), Models[picture.Name]);
    }

    /// <summary>The rig of white areas, an area of its own for each, and the spot where the hand taps each.</summary>
    private static Painting MakePainting(SceneObject root, PaintPicture picture)
    {
        var rig = root.Rig($"school/paint-{picture.Name}");
        // Taps are caught by this one box over the whole rig, as the outlines below do not catch
        // the pointer.
        root.With(BoxCollider.Over(rig.LocalBounds));
        // An area's place in the list gives its number, counted from 1, and with it the rig names:
        // the first area uses paint1, refuse1 and area-1. Reordering a picture's areas therefore
        // needs the rig's names changed to match.
        var areas = picture
            .Areas.Select(
                (area, i) =>
                    new Area
                    {
                        Collider = root.Add($"Area {i + 1}").With(Outline(area.Outline)),
                        Spot = root.Add($"Hand point {i + 1}", Pixels(area.Spot)),
                        Number = i + 1,
                        Color = area.Color,
                        Animation = $"paint{i + 1}",
                        Refusal = $"refuse{i + 1}",
                        Slots = [$"area-{i + 1}"],
                    }
            )
            .ToList();
        // A picture without bare parts gives an empty list, not null.
        var bare = (picture.Bare ?? [])
            .Select((outline, i) => root.Add($"Bare {i + 1}").With(Outline(outline)))
            .ToList<Collider>();
        return root.With(
            new Painting
            {
                Areas = areas,
                Bare = bare,
                Rig = rig,
                ShownFirst = picture.ShownFirst,
                Touch = root.With(new TouchPad()),
            }
        );
    }

    private static PolygonCollider Outline(Vec2[] drawn) =>
        new()
        {
            Points = [.. drawn.Select(Pixels)],
            IsTrigger = true,
            CatchesPointer = false,
        };

    /// <summary>
    /// Drawn points have y running down and 100 to a world unit: (250, 100) becomes (2.5, -1).
    /// </summary>
    private static Vec2 Pixels(Vec2 drawn) => new Vec2(drawn.X, -drawn.Y) / 100;

    private static Pot AddPot(Scene scene, PaintColor color, Colour code, Vec2 at)
    {
        var root = scene.Add($"Pot {color}", at);
        root.With(new BoxCollider { Size = (0.95, 1.1), Offset = (0, 0.05) });
        var shadow = root.Place(PotArt["pot-shadow"], ShadowBelow, order: PotOrder - 2).Object;
        var glow = root.Place(PotArt["pot-glow"], (0, SelectedLift), order: PotOrder - 1).Object;
        glow.Active = false;
        var visual = root.Add("Visual");
        visual.Group(PotOrder);
        // Only the paint is tinted; the jar, one order above it, keeps its own colours.
        visual.Place(PotArt["pot-paint"]).Tint = code;
        visual.Place(PotArt["pot-jar"], order: 1);
        return root.With(
            new Pot
            {
                Color = color,
                Tint = code,
                Visual = visual,
                Shadow = shadow,
                Glow = glow,
                ChooseSound = Clip.Effect("school_pot_click"),
            }
        );
    }
}
