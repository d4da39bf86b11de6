namespace Bodrik.Games.Health.Dentist;

/// <summary>The mint-green room, with Dad in the big chair, his mouth in a bubble, and the tools on their tray.</summary>
public static class DentistScene
{
    private const int BigTeeth = 3;
    private const float ToolTurn = 22;
    private const float ButtonGap = 1.25f;
    private const float IconScale = 0.34f;

    private static readonly Vec2 DadAt = (-4.7, -3.3);
    private static readonly Vec2 BubbleAt = (1.1, 0.35);

    /// <summary>Where each tool comes to lie: on a wide screen beside the bubble, clear of its edge.</summary>
    private static readonly Vec2 ToolPlace = (5.9, -0.5);
    private static readonly Vec2 Below = (5.9, -7);
    private static readonly Vec2 EmptyBrushAt = (4.3, -0.9);
    private static readonly Vec2 TipAt = (0, 0.85);

    /// <summary>How far beyond the fingertip a tool works, along the tool as it leans: in sight, just past the finger.</summary>
    private const float TipBeyondFinger = 0.45f;
    private static readonly Vec2 TubeMiddle = (0, 0.2);
    private const float TubeReach = 0.75f;
    private const float TipRadius = 0.25f;

    public static void Build(Scene scene)
    {
        var room = scene.Art("dentist/room");
        var tools = scene.Art("dentist/tools");
        scene.Backdrop(room["room"]);
        scene.Place(room["tray"], (5.5, -2.2), scale: 0.9f, order: 1);

        var chair = scene.Add("Chair", DadAt + (0, 1.3), scale: 0.85f);
        chair.Place(room["chair"], order: 1);
        var dad = scene.Rig("cast/dad", DadAt, scale: 1.15f, order: 2, loop: Controller.Scared);
        dad.Object.Active = false;
        chair.Place(room["chair-arms"], order: 3);

        var mouth = MouthStage.Build(scene.Add("Bubble", BubbleAt));
        var closeUp = CloseUpStage.Build(scene.Add("Close-up", BubbleAt), BigTeeth);

        var toolRoot = scene.Add("Tools");
        // Each tool is carried with its working tip just beyond the fingertip, wherever the finger takes it, so that it
        // works where the child puts the finger; the tube, which gives paste all along, keeps its place in the finger.
        DentistTool Tool(string drawing, ParticleStyle? style = null, bool tipAtFinger = true)
        {
            var thing = toolRoot.Add(drawing, Below, active: false);
            thing.LocalRotation = ToolTurn;
            thing.Group(new(SortingLayer.GameFront, 10));
            var tip = tipAtFinger ? thing.Tip(TipAt, TipRadius) : thing.Tip(TubeMiddle, TubeReach);
            var tool = thing.Tool(
                tools[drawing],
                new Tool
                {
                    Tip = tip,
                    GlidesHome = false,
                    TipFromFinger = tipAtFinger ? TipAt.Rotated(ToolTurn).Normalized * TipBeyondFinger : null,
                }
            );
            var effect = style is null ? null : thing.Add("Effect", TipAt).Particles(style, 1);
            return thing.With(new DentistTool { Tool = tool, Effect = effect });
        }

        // The whole tube gives paste, so that it fills the brush wherever the finger holds it on the bristles.
        var paste = Tool("toothpaste", Bursts.Twinkles with { Burst = 0 }, tipAtFinger: false);
        var empty = toolRoot.Add("Empty brush", EmptyBrushAt, active: false);
        empty.LocalRotation = ToolTurn;
        empty.Sprite(tools["brush-empty"], new(SortingLayer.GameFront, 5));
        // The bristles' area is for the tube alone; the finger that reaches for the brush itself is told no.
        var touch = empty.Add("Touch");
        touch.With(BoxCollider.Over(tools["brush-empty"].Bounds));
        var blob = empty.Add("Paste", (0, 0.72));
        blob.Sprite(tools["paste-blob"], new(SortingLayer.GameFront, 6));
        empty.With(new CircleCollider { Radius = 0.45f, Offset = (0, 0.62) });
        var filler = empty.With(
            new PasteBrush
            {
                Target = empty.With(new RubTarget()),
                Blob = blob,
                Touch = touch,
                Toothpaste = paste.Tool,
            }
        );
        var brush = Tool("brush", Bursts.Twinkles with { Burst = 0, Colours = [Colour.White, Palette.Sky] });
        var floss = Tool("floss");
        var scanner = Tool("scanner");
        var lens = scanner.Object.Add("Lens", TipAt - (0, 0.05));
        lens.Mask(scene.Art("dentist/mouth")["lens"]).Range = (MouthStage.CariesOrder, MouthStage.CariesOrder);
        var drill = Tool("drill", Bursts.Twinkles with { Burst = 0, Colours = [Palette.Cream] });
        var gun = Tool("gun", Bursts.Twinkles with { Burst = 0, Rate = 16, Colours = [Palette.Green, Palette.Yellow] });
        var pasteGun = Tool("pastegun");
        var laser = Tool("laser");
        var polisher = Tool("polisher");

        var panel = scene.Add("Buttons", (BubbleAt.X, -2.85), active: false);
        var buttons = ButtonBar(panel, tools);
        var xray = scene.Add("X-ray", BubbleAt, active: false);
        xray.Sprite(tools["xray"], new(SortingLayer.GameFront, 20));
        var bar = scene.ActionProgressBar((BubbleAt.X, 3.1), scale: 0.8f);
        bar.Object.LocalScale = Vec2.Zero;
        var barIn = bar.Object.With(
            new CodeAnimator
            {
                AnimationType = AnimationType.Scale,
                AutoPlay = false,
                Duration = 0.5f,
                XTarget = 1,
                YTarget = 1,
                CurveType = OutBack,
            }
        );

        var visit = scene.Add("Visit");
        T Step<T>(string name, T step)
            where T : Step => visit.Add(name, active: false).With(step);
        scene.Minigame(
            new Controller
            {
                GameId = GameId.DENTIST,
                InstructionSound = Controller.Sounds.Instruction.Clip,
                Steps =
                [
                    Step("Toothpaste", new ToothpasteStep { Tool = paste, Brush = filler }),
                    Step("Brushing", new BrushStep { Tool = brush, Teeth = mouth.Teeth }),
                    Step("Flossing", new FlossStep { Tool = floss, Food = mouth.Food }),
                    Step(
                        "X-ray",
                        new ScanStep
                        {
                            Tool = scanner,
                            Teeth = mouth.Teeth,
                            XRay = xray.With(new ClipPlayer("dentist/xray")),
                        }
                    ),
                    Step("Drilling", new DrillStep { Tool = drill, Button = buttons[0] }),
                    Step("Germs", new GermsStep { Tool = gun, Button = buttons[1] }),
                    Step(
                        "Filling",
                        new FillingStep
                        {
                            Tool = pasteGun,
                            Button = buttons[2],
                            Nozzle = pasteGun.Tool.Tip.Object,
                            Blob = CloseUpStage.Blob,
                        }
                    ),
                    Step("Light", new LightStep { Tool = laser, Button = buttons[3] }),
                    Step("Polishing", new PolishStep { Tool = polisher, Button = buttons[4] }),
                ],
                Dad = dad,
                Mouth = mouth,
                CloseUp = closeUp,
                Panel = panel.With(new ClipPlayer("dentist/buttons")),
                WorkBar = bar,
                WorkBarIn = barIn,
                Sparkles = scene
                    .Add("Sparkles", BubbleAt)
                    .Particles(Bursts.Twinkles with { Burst = 24, Area = (6, 4) }, new(SortingLayer.GameFront, 30)),
                ToolPlace = ToolPlace,
            }
        );
    }

    /// <summary>The five buttons of the panel, in the tools' order, each with the tick it shows once its tool is done.</summary>
    private static IReadOnlyList<ToolButton> ButtonBar(SceneObject root, ArtFile tools)
    {
        // On the panel itself, so that its children are the five buttons alone.
        root.Sprite(tools["bar"], new(SortingLayer.GameFront, 40));
        string[] icons = ["drill", "gun", "pastegun", "laser", "polisher"];
        return
        [
            .. icons.Select(
                (icon, i) =>
                {
                    var button = root.Add($"Button {icon}", ((i - 2) * ButtonGap, 0));
                    button.Sprite(tools["button"], new(SortingLayer.GameFront, 41));
                    button
                        .Add("Icon", scale: IconScale)
                        .Sprite(tools[icon], new(SortingLayer.GameFront, 42))
                        .Object.LocalRotation = -30;
                    var done = button.Add("Done", (0.36, -0.36), active: false);
                    done.Sprite(tools["done"], new(SortingLayer.GameFront, 43));
                    button.With(new CircleCollider { Radius = 0.56f });
                    return new ToolButton(button, done);
                }
            ),
        ];
    }
}
