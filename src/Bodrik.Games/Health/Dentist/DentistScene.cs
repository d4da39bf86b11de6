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
    private static readonly Vec2 Destination = (5.5, -0.5);
    private static readonly Vec2 Below = (5.5, -7);
    private static readonly Vec2 EmptyBrushAt = (4.3, -0.9);
    private static readonly Vec2 TipAt = (0, 0.85);
    private static readonly Vec2 TubeMiddle = (0, 0.2);
    private const float TubeReach = 0.75f;

    public static void Build(Scene scene)
    {
        var room = scene.Art("dentist/room");
        var tools = scene.Art("dentist/tools");
        scene.Backdrop(room["room"]);
        scene.Place(room["tray"], (5.5, -2.2), scale: 0.9f, order: 1);

        var chair = scene.Add("Chair", DadAt + (0, 1.3), scale: 0.85f);
        chair.Place(room["chair"], order: 1);
        var dad = scene.Rig("cast/dad", DadAt, scale: 1.15f, order: 2, loop: "dentist_scared");
        dad.Object.Active = false;
        chair.Place(room["chair-arms"], order: 3);

        var mouth = MouthStage.Build(scene.Add("Bubble", BubbleAt));
        var closeUp = CloseUpStage.Build(scene.Add("Close-up", BubbleAt), BigTeeth);

        var toolRoot = scene.Add("Tools");
        DentistTool Tool(string drawing, ParticleStyle? style = null, Vec2? tipAt = null, float tipRadius = 0.25f)
        {
            var thing = toolRoot.Add(drawing, Below, active: false);
            thing.LocalRotation = ToolTurn;
            thing.Group(new(SortingLayer.GameFront, 10));
            var tool = thing.Tool(
                tools[drawing],
                new Tool { Tip = thing.Tip(tipAt ?? TipAt, tipRadius), GlidesHome = false }
            );
            var effect = style is null ? null : thing.Add("Effect", TipAt).Particles(style, 1);
            return thing.With(new DentistTool { Tool = tool, Effect = effect });
        }

        // The whole tube gives paste, so that it fills the brush wherever the finger holds it on the bristles.
        var paste = Tool("toothpaste", Bursts.Twinkles with { Burst = 0 }, TubeMiddle, TubeReach);
        var empty = toolRoot.Add("Empty brush", EmptyBrushAt, active: false);
        empty.LocalRotation = ToolTurn;
        empty.Sprite(tools["brush-empty"], new(SortingLayer.GameFront, 5));
        var blob = empty.Add("Paste", (0, 0.72));
        blob.Sprite(tools["paste-blob"], new(SortingLayer.GameFront, 6));
        empty.With(new CircleCollider { Radius = 0.45f, Offset = (0, 0.62) });
        var filler = empty.With(
            new PasteBrush
            {
                Target = empty.With(new RubTarget()),
                Blob = blob,
                ReactionTool = paste.Tool,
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

        var buttons = ButtonBar(scene.Add("Buttons", (BubbleAt.X, -3.05), active: false), tools);
        var xray = scene.Add("X-ray", BubbleAt, active: false);
        xray.Sprite(tools["xray"], new(SortingLayer.GameFront, 20));
        var bar = scene.ActionProgressBar((BubbleAt.X, 3.1), scale: 0.8f);
        bar.Object.LocalScale = Vec2.Zero;
        var barShow = bar.Object.With(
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

        var lines = AudioLibrary.Of<DentistAudioLibrary>();
        var game = scene.Minigame(
            new DentistController
            {
                GameId = GameId.DENTIST,
                InstructionSound = lines.Instruction.Clip,
                WaitingTimeUntilFirstTool = 0.5f,
                ScannerTime = 5,
                MinigamePhases =
                [
                    new()
                    {
                        Phase = Phase.BRUSH_FILLING,
                        NarrationAudio = lines.Fill,
                        MainTool = paste,
                        MainToolAudio = lines.PasteSound,
                        ActivateOnBegin = [empty],
                    },
                    new()
                    {
                        Phase = Phase.BRUSH,
                        NarrationAudio = lines.Brush,
                        MainTool = brush,
                        MainToolAudio = lines.BrushSound,
                        Interactables = [.. mouth.Teeth.Select(tooth => (Action)tooth.EnableInteraction)],
                    },
                    new()
                    {
                        Phase = Phase.FLOSSING,
                        NarrationAudio = lines.Floss,
                        MainTool = floss,
                        MainToolAudio = lines.FlossSound,
                        Interactables = [.. mouth.Food.Select(piece => (Action)piece.EnableInteraction)],
                    },
                    new()
                    {
                        Phase = Phase.RADIOGRAPHY,
                        NarrationAudio = lines.Scan,
                        MainTool = scanner,
                        MainToolAudio = lines.ScanSound,
                    },
                    new()
                    {
                        Phase = Phase.TALADRO,
                        NarrationAudio = lines.Drill,
                        MainTool = drill,
                        MainToolAudio = lines.DrillSound,
                    },
                    new()
                    {
                        Phase = Phase.PISTOLA,
                        NarrationAudio = lines.Germs,
                        MainTool = gun,
                        MainToolAudio = lines.GunSound,
                    },
                    new()
                    {
                        Phase = Phase.PASTE,
                        NarrationAudio = lines.Filling,
                        MainTool = pasteGun,
                        MainToolAudio = lines.FillingSound,
                    },
                    new()
                    {
                        Phase = Phase.LASER,
                        NarrationAudio = lines.Light,
                        MainTool = laser,
                        MainToolAudio = lines.LightSound,
                    },
                    new()
                    {
                        Phase = Phase.PULIR,
                        NarrationAudio = lines.Polish,
                        MainTool = polisher,
                        MainToolAudio = lines.PolishSound,
                    },
                ],
                Zooms = [mouth.Root],
                SecondPhase = closeUp.Panel,
                AllBigTooth = closeUp.Row,
                BigToothPosition = closeUp.Positions,
                BigToothGO = closeUp.CariesGroups,
                BacteriasList = closeUp.GermGroups,
                WhiteHoleAreas = closeUp.Holes,
                BigTooth = closeUp.Teeth,
                PastePrefab = CloseUpStage.Blob,
                PointerPasteGun = pasteGun.Tool.Tip.Object,
                CariesToRemove = [.. mouth.Teeth.Where(tooth => tooth.HasCaries).Select(tooth => tooth.Caries!.Object)],
                ToolDestination = scene.Add("Tool destination", Destination),
                FillPlace = blob,
                Buttons = buttons.Buttons,
                BaseButtons = buttons.Anim,
                RadiographyImage = xray.With(new ClipPlayer("dentist/xray")),
                Dad = dad,
                Scared = "dentist_scared",
                Mouth = mouth.Mouth,
                CleanSparkles = scene
                    .Add("Sparkles", BubbleAt)
                    .Particles(Bursts.Twinkles with { Burst = 24, Area = (6, 4) }, new(SortingLayer.GameFront, 30)),
                ProgressBar = bar,
                BarShow = barShow,
                Intro0 = lines.Intro,
                CariesFoundAudio = lines.CariesFound,
                EndGameAudio = lines.End,
                BacteriaSound = lines.Pop.Clip,
            }
        );
        foreach (var button in buttons.Buttons)
            button.Pressed += game.ChangeTool;
    }

    private static (IReadOnlyList<ToolButton> Buttons, ClipPlayer Anim) ButtonBar(SceneObject root, ArtFile tools)
    {
        // On the panel itself, so that its children are the five buttons alone.
        root.Sprite(tools["bar"], new(SortingLayer.GameFront, 40));
        string[] icons = ["drill", "gun", "pastegun", "laser", "polisher"];
        var buttons = icons
            .Select(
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
                    return button.With(new ToolButton { PhaseIndex = 4 + i, Done = done });
                }
            )
            .ToList();
        return (buttons, root.With(new ClipPlayer("dentist/buttons")));
    }
}
