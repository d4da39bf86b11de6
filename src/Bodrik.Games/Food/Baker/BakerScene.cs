using Bodrik.Core.Kit.Customisation;

namespace Bodrik.Games.Food.Baker;

/// <summary>
/// A pink bakery: a cake on its stand in the middle, Bodrik beside it, and a palette of five panels, one for each layer
/// of the cake, from the sponge to what stands on top.
/// </summary>
public static class BakerScene
{
    private const float ButtonPitch = 1.3f;
    private const float IconRoom = 1;
    private const int PanelOrder = 20;
    private const float PaletteScale = 0.88f;

    private static readonly Vec2 CakeAt = (-0.9, -0.6);
    private static readonly Vec2 PaletteAt = (3.2, -0.3);
    private static readonly Vec2 ArrowsAt = (0, -2.05);
    private static readonly Vec2 ShowerAbove = (0, 2.8);

    private static readonly IReadOnlyList<string> Sponges = ["vanilla", "chocolate", "strawberry", "rainbow"];
    private static readonly IReadOnlyList<string> Patterns = ["pearls", "shells", "zigzag", "hearts", "dots", "swags"];
    private static readonly IReadOnlyList<string> Sprinkles = ["strands", "chips", "pearls", "stars"];
    private static readonly IReadOnlyList<string> Toppers =
    [
        "cherry",
        "strawberry",
        "candle",
        "star",
        "flower",
        "crown",
    ];

    private static readonly IReadOnlyList<string> Icings = ["vanilla", "pink", "chocolate", "mint", "lemon", "blue"];

    private static ArtFile Art => ArtFile.Load("bakery/cake");

    public static void Build(Scene scene)
    {
        scene.Backdrop(ArtFile.Load("bakery/shop")["shop"]);
        var bodrik = scene.Character(CharacterId.BODRIK, (-4.2, -3.5), 0.8f, order: 1, outfit: GameId.BAKER);
        AddCake(scene);

        var board = scene.Add("Palette", PaletteAt, active: false).Add("Board", scale: PaletteScale);
        board.Place(Art["panel"], order: PanelOrder);
        var back = board.Button(Art["arrow-back"], ArrowsAt - (0.75, 0), order: PanelOrder + 1);
        var next = board.Button(Art["arrow-next"], ArrowsAt + (0.75, 0), order: PanelOrder + 1);
        (back.SoundFX, next.SoundFX) = (Clip.Effect("bakery_arrow"), Clip.Effect("bakery_arrow"));
        back.Object.Active = false;

        var game = scene.Minigame(
            new Controller
            {
                GameId = GameId.BAKER,
                InstructionSound = Clip.Line("bakery_intro"),
                Bodrik = bodrik.Object,
            }
        );
        SceneObject[] panels =
        [
            AddPanel(board, 0, Sponges, "bakery_sponge", SpongeButton),
            AddPanel(board, 1, Icings, "bakery_icing", IcingButton),
            AddPanel(board, 2, Patterns, "bakery_piping", PatternButton),
            AddPanel(board, 3, Sprinkles, "bakery_sprinkle", SprinkleButton),
            AddPanel(board, 4, Toppers, "bakery_topper", TopperButton),
        ];
        var tick = panels[^1].Button(Art["tick"], ArrowsAt + (0.75, 0), game.Finish, order: PanelOrder + 1);
        tick.SoundFX = Clip.Effect("bakery_done");

        var palette = board.With(
            new PaletteBoard
            {
                BackArrow = back.Object,
                NextArrow = next.Object,
                Panels = panels,
            }
        );
        back.OnClick += palette.TurnBack;
        next.OnClick += palette.TurnForward;
        game.InstructionsDone += board.Parent!.With(new Entrance()).Show;
    }

    /// <summary>The layers of the cake, each listening to its panel's channel.</summary>
    private static void AddCake(Scene scene)
    {
        var cake = scene.Add("Cake", CakeAt);
        cake.Place(Art["stand"], order: 1);

        var sponge = cake.Place(Art["sponge-vanilla"], order: 2);
        Listen(sponge.Object, 0).OnSpritePicked += Setter(sponge).SetSprite;

        var pattern = cake.Add("Pattern").Sprite(null, order: 3);
        Listen(pattern.Object, 2).OnSpritePicked += Setter(pattern).SetSprite;

        var icing = cake.Add("Icing").Sprite(null, order: 4);
        Listen(icing.Object, 1).OnSpritePicked += Setter(icing).SetSprite;

        var sprinkles = cake.Add("Sprinkles").Sprite(null, order: 5);
        var sprinkling = Listen(sprinkles.Object, 3);
        sprinkling.OnSpritePicked += Setter(sprinkles).SetSprite;
        sprinkling.OnParticlesPicked += cake.Add("Shower", ShowerAbove).With(new ParticleSpawner()).SpawnParticles;

        var topper = cake.Add("Topper").Sprite(null, order: 6);
        Listen(topper.Object, 4).OnSpritePicked += Setter(topper).SetSprite;
    }

    private static CustomizationListener Listen(SceneObject layer, int channel)
    {
        var listener = layer.With(new CustomizationListener { Channel = channel });
        var jiggle = layer.With(new CakeJiggle());
        listener.OnSpritePicked += jiggle.Jiggle;
        return listener;
    }

    private static SpriteSetter Setter(Sprite sprite) =>
        sprite.Object.With(
            new SpriteSetter
            {
                SpriteRenderer = sprite,
                FadeTime = 0.25f,
                Delay = 0,
            }
        );

    /// <summary>A panel of buttons two abreast, top down, on a channel of its own.</summary>
    private static SceneObject AddPanel<T>(
        SceneObject board,
        int channel,
        IReadOnlyList<T> choices,
        string sound,
        Action<AppDefaultButton, T> dress
    )
    {
        var panel = board.Add($"Panel {channel}", active: channel == 0);
        panel.With(new CustomizationBroadcaster { Channel = channel });
        var rows = (choices.Count + 1) / 2;
        for (var index = 0; index < choices.Count; index++)
        {
            var at = new Vec2((index % 2 - 0.5f) * ButtonPitch, ((rows - 1) / 2f - index / 2) * ButtonPitch + 0.55f);
            var button = panel.Button(Art["button"], at, order: PanelOrder + 1);
            button.SoundFX = Clip.Effect(sound);
            dress(button, choices[index]);
        }
        return panel;
    }

    private static void SpongeButton(AppDefaultButton button, string sponge)
    {
        var drawing = Art[$"sponge-{sponge}"];
        Icon(button, drawing, drawing);
        button.Object.With(new SpritePicker { SpritePick = drawing });
    }

    private static void IcingButton(AppDefaultButton button, string icing) =>
        DrumButton(button, Art["drum-vanilla"], $"icing-{icing}");

    private static void DrumButton(AppDefaultButton button, Drawing drum, string decoration)
    {
        var drawing = Art[decoration];
        Icon(button, drum, drum);
        Icon(button, drawing, drum, order: 2);
        button.Object.With(new SpritePicker { SpritePick = drawing });
    }

    private static void PatternButton(AppDefaultButton button, string pattern) =>
        DrumButton(button, Art["drum-chocolate"], $"pattern-{pattern}");

    private static void SprinkleButton(AppDefaultButton button, string kind)
    {
        DrumButton(button, Art["drum-iced"], $"sprinkles-{kind}");
        var shower = CakeParticles.Shower(kind, Art);
        button.Object.With(new ParticlePicker { ParticlesPick = new($"Shower {kind}", root => Shower(root, shower)) });
    }

    private static void TopperButton(AppDefaultButton button, string topper)
    {
        var drawing = Art[$"topper-{topper}"];
        Icon(button, drawing, drawing);
        button.Object.With(new SpritePicker { SpritePick = drawing });
    }

    private static Particles Shower(SceneObject root, ParticleStyle style) =>
        root.With(
            new Particles
            {
                Style = style,
                Sorting = 7,
                AutoPlay = true,
                DestroyWhenDone = true,
            }
        );

    /// <summary>Shows a drawing on a button's face, fitted and centred by the bounds of another that it sits on.</summary>
    private static Sprite Icon(AppDefaultButton button, Drawing drawing, Drawing frame, int order = 1)
    {
        var bounds = frame.Bounds;
        var scale = IconRoom / MathF.Max(bounds.Width, bounds.Height);
        return button.Visual.Children[0].Place(drawing, -bounds.Centre * scale, scale, order);
    }
}
