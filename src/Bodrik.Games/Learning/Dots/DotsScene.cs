/*
 * Builds the dot-joining scene: Build lays out the classroom, a stand for the toy, the dots, the
 * pen, the hint line and the Controller that runs them. Some parts work together through a shared
 * list: the pen and the crayon line hold one list of points, the hint's Line and HintLine another.
 * Template turns each DotFigure into a toy that can be spawned, fitted to the board, with child
 * points where the controller later puts the dots. The order in Build follows what each part
 * takes, so the controller comes after the dots and pen, and HintLine after the controller.
 */
using Bodrik.Core.Kit.Strokes;

namespace Bodrik.Games.Learning.Dots;

/// <summary>Numbered dots on the green board, a toy hidden behind them, and the chalky line that joins them.</summary>
public static class DotsScene
{
    /// <summary>
    /// Must not be less than the longest dot list in DotFigures, now 8, since the controller takes
    /// Dots[i] for each place of a figure.
    /// </summary>
    private const int DotCount = 10;
    private const int LineOrder = 6;
    private const int DotOrder = 8;
    private const float DotRadius = 0.34f;
    private const float PenWidth = 0.3f;
    private const float DotScale = 1.15f;
    private const float HintLineWidth = 0.16f;
    private static readonly Colour Chalk = Colour.White.WithAlpha(0.8f);

    /// <summary>Between the board's frame and the dots.</summary>
    private const float BoardMargin = 0.15f;

    /// <summary>How much of the board a figure's dots take up: enough to lie well apart, and clear of its doodles.</summary>
    private const float DotsShare = 1 / 1.3f;

    /// <summary>The room a figure's dots spread over.</summary>
    private static readonly Vec2 FigureRoom = (SchoolScenery.Board.Size - Vec2.All(2 * BoardMargin)) * DotsShare;
    private static readonly TextStyle Number = new() { Size = 0.36f, Outline = Palette.Ink };

    private static ArtFile Art => ArtFile.Load("school/dots");
    private static ArtFile Rewards => ArtFile.Load(DotFigures.File);

    public static void Build(Scene scene)
    {
        SchoolScenery.Classroom(scene);
        // Begins at scale 0 because the controller grows it to 1 for each figure, and reads the
        // dots' places only once it has grown.
        var spawn = scene.Add("Figure", SchoolScenery.Board.Centre, scale: 0);
        var dots = Enumerable.Range(0, DotCount).Select(i => AddDot(scene, i)).ToList();

        List<Vec2> line = [];
        scene.Add("Line").CrayonLine(line, Palette.Coral, LineOrder);
        var drawer = scene.Add("Drawer").With(new StrokeDrawer { Spacing = 0.02f, Solidity = Solidity.Never });
        var pen = scene.Add("Pen");
        // Dot answers only to a collider whose object has this tag, so it must stay equal to Dot's
        // PenTag.
        pen.Tag = "Player";
        pen.With(new Body { Kind = BodyKind.Kinematic });
        var col = pen.With(
            new StrokeCollider
            {
                Width = PenWidth,
                IsTrigger = true,
                CatchesPointer = false,
            }
        );
        col.Enabled = false;
        var tip = pen.Place(Art["tip"], order: DotOrder + 2).Object;
        tip.Active = false;
        var drawingPen = pen.With(
            new Pen
            {
                Drawer = drawer,
                Collider = col,
                Line = line,
                Tip = tip,
            }
        );

        List<Vec2> hinted = [];
        var hintLine = scene.Add("Hint line");
        hintLine.With(
            new Line
            {
                Points = hinted,
                Tint = Chalk,
                Width = HintLineWidth,
                Sorting = LineOrder - 1,
            }
        );

        var game = scene.Minigame(
            new Controller
            {
                GameId = GameId.TEACH_FOLLOWPOINTS,
                Bar = scene.ProgressBar(),
                RoundsToComplete = 4,
                Dots = dots,
                Figures = [.. DotFigures.All.Select(Template)],
                Stand = spawn,
                Pen = drawingPen,
                DotSound = Clip.Effect("school_dot"),
                LeaveSound = Clip.Effect("school_whoosh"),
            }
        );
        hintLine.With(new HintLine { Dots = game, Points = hinted });
    }

    private static Dot AddDot(Scene scene, int index)
    {
        var dot = scene.Add($"Dot {index + 1}", active: false);
        // The size sits on this child because PopIn and Clear animate the dot's own scale to 1 and
        // 0, and would overwrite it there.
        dot.Add("Look", scale: DotScale).Sprite(Art["dot"], DotOrder);
        dot.With(
            new CircleCollider
            {
                Radius = DotRadius,
                IsTrigger = true,
                CatchesPointer = false,
            }
        );
        var label = dot.Add("Number").Label("", Number, DotOrder + 1);
        return dot.With(new Dot { Label = label });
    }

    /// <summary>The toy fitted to the room and centred, chalk cheering round it, hidden, with a child at each dot.</summary>
    private static Template<Figure> Template(DotFigure figure) =>
        new(
            figure.Id,
            root =>
            {
                var drawing = Rewards[figure.Id];
                // The smaller ratio keeps the whole drawing in the room undistorted: a 4 by 3
                // drawing in a 6 by 3 room gets min(1.5, 1) = 1.
                var fit = MathF.Min(FigureRoom.X / drawing.Bounds.Width, FigureRoom.Y / drawing.Bounds.Height);
                var centre = drawing.Bounds.Centre;
                var shown = root.Add("Shown");
                shown.Add("Chalk").Sprite(null, LineOrder - 3).ShowWithin(Rewards["chalk"], FigureRoom);
                shown.Add("Art", -centre * fit, fit).Sprite(drawing, LineOrder - 2);
                var points = root.Add("Points");
                // Pixels become units at 100 to one, with y turned upward; the same shift and
                // scale as the art's then keep each dot on the outline. With centre (0, 0) and fit
                // 1, the fish's (190, 8) lands at (1.9, -0.08). The order of the list gives the
                // dots their numbers.
                foreach (var (x, y) in figure.Dots)
                    points.Add("Dot", (new Vec2(x, -y) / 100 - centre) * fit);
                return root.With(
                    new Figure
                    {
                        Toy = figure.Toy,
                        DotPlaces = points,
                        Shown = shown,
                    }
                );
            }
        );
}
