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
    private const float ArrowsApart = 0.75f;
    private const float RowsAbove = 0.65f;

    // The panels in turn, each on the channel of its own number.
    private const int Sponge = 0;
    private const int Icing = 1;
    private const int Piping = 2;
    private const int Sprinkles = 3;
    private const int Topper = 4;

    /// <summary>Where a panel's layer lies on the cake: over the stand and over every layer chosen before it.</summary>
    private static int LayerOrder(int channel) => channel + 2;

    private static readonly Vec2 CakeAt = (-0.9, -0.6);
    private static readonly Vec2 PaletteAt = (3.2, -0.3);
    private static readonly Vec2 ArrowsAt = (0, -2.05);
    private static readonly Vec2 ShowerAbove = (0, 2.8);

    private static readonly IReadOnlyList<string> Sponges = ["vanilla", "chocolate", "strawberry", "rainbow"];
    private static readonly IReadOnlyList<string> Patterns = ["pearls", "shells", "zigzag", "hearts", "dots", "swags"];
    private static readonly IReadOnlyList<string> SprinkleKinds = ["strands", "chips", "pearls", "stars"];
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

    /// <summary>Round a small cake on a button: the sponge, and the icing with what stands in it, the tallest layer.</summary>
    private static Rect CakeFrame => Art["sponge-vanilla"].Bounds.Including(Art["icing-chocolate"].Bounds);

    public static void Build(Scene scene)
    {
        scene.Backdrop(ArtFile.Load("bakery/shop")["shop"]);
        var bodrik = scene.Character(CharacterId.BODRIK, (-4.2, -3.5), 0.8f, order: 1, outfit: GameId.BAKER);
        AddCake(scene);

        var board = scene.Add("Palette", PaletteAt, active: false).Add("Board", scale: PaletteScale);
        board.Place(Art["panel"], order: PanelOrder);
        var back = board.Button(Art["arrow-back"], ArrowsAt - (ArrowsApart, 0), order: PanelOrder + 1);
        var next = board.Button(Art["arrow-next"], ArrowsAt + (ArrowsApart, 0), order: PanelOrder + 1);
        (back.SoundFX, next.SoundFX) = (Clip.Effect("bakery_arrow"), Clip.Effect("bakery_arrow"));
        back.Object.Active = false;

        SceneObject[] panels =
        [
            AddPanel(board, Sponge, Sponges, "bakery_sponge", SpongeButton),
            AddPanel(
                board,
                Icing,
                Icings,
                "bakery_icing",
                (button, icing) => CakeButton(button, Icing, $"icing-{icing}")
            ),
            AddPanel(
                board,
                Piping,
                Patterns,
                "bakery_piping",
                (button, kind) => CakeButton(button, Piping, $"pattern-{kind}")
            ),
            AddPanel(board, Sprinkles, SprinkleKinds, "bakery_sprinkle", SprinkleButton),
            AddPanel(board, Topper, Toppers, "bakery_topper", TopperButton),
        ];
        var tick = panels[^1].Button(Art["tick"], ArrowsAt + (ArrowsApart, 0), order: PanelOrder + 1);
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

        var game = scene.Minigame(
            new Controller
            {
                GameId = GameId.BAKER,
                InstructionSound = Clip.Line("bakery_intro"),
                Bodrik = bodrik.Object,
                Palette = palette,
                DoneButton = tick.Object,
            }
        );
        tick.OnClick += game.Finish;
        game.InstructionsDone += board.Parent!.With(new Entrance()).Show;
    }

    /// <summary>The layers of the cake, each listening to its panel's channel.</summary>
    private static void AddCake(Scene scene)
    {
        var cake = scene.Add("Cake", CakeAt);
        cake.Place(Art["stand"], order: 1);

        var sponge = cake.Place(Art["sponge-vanilla"], order: LayerOrder(Sponge));
        Listen(sponge.Object, Sponge).OnSpritePicked += Setter(sponge).SetSprite;

        foreach (var (channel, name) in new[] { (Piping, "Pattern"), (Icing, "Icing"), (Topper, "Topper") })
        {
            var layer = cake.Add(name).Sprite(null, order: LayerOrder(channel));
            Listen(layer.Object, channel).OnSpritePicked += Setter(layer).SetSprite;
        }

        var sprinkles = cake.Add("Sprinkles").Sprite(null, order: LayerOrder(Sprinkles));
        var sprinkling = Listen(sprinkles.Object, Sprinkles);
        sprinkling.OnSpritePicked += Setter(sprinkles).SetSprite;
        sprinkling.OnParticlesPicked += cake.Add("Shower", ShowerAbove).With(new ParticleSpawner()).SpawnParticles;
    }

    private static CustomizationListener Listen(SceneObject layer, int channel)
    {
        var listener = layer.With(new CustomizationListener { Channel = channel });
        var jiggle = layer.With(new CakeJiggle());
        listener.OnSpritePicked += jiggle.Jiggle;
        return listener;
    }

    private static SpriteSetter Setter(Sprite sprite, float fadeTime = 0.25f) =>
        sprite.Object.With(
            new SpriteSetter
            {
                SpriteRenderer = sprite,
                FadeTime = fadeTime,
                Delay = 0,
            }
        );

    /// <summary>A panel of buttons two abreast, top down, on a channel of its own.</summary>
    private static SceneObject AddPanel(
        SceneObject board,
        int channel,
        IReadOnlyList<string> choices,
        string sound,
        Action<AppDefaultButton, string> dress
    )
    {
        var panel = board.Add($"Panel {channel}", active: channel == 0);
        panel.With(new CustomizationBroadcaster { Channel = channel });
        var rows = (choices.Count + 1) / 2;
        for (var index = 0; index < choices.Count; index++)
        {
            var at = new Vec2(
                (index % 2 - 0.5f) * ButtonPitch,
                ((rows - 1) / 2f - index / 2) * ButtonPitch + RowsAbove
            );
            var button = panel.Button(Art["button"], at, order: PanelOrder + 1);
            button.SoundFX = Clip.Effect(sound);
            dress(button, choices[index]);
        }
        return panel;
    }

    private static void SpongeButton(AppDefaultButton button, string sponge) =>
        CakeButton(button, Sponge, $"sponge-{sponge}");

    /// <summary>
    /// A choice shown on the cake as it is so far: the layers chosen on the panels before it follow every choice made
    /// there, and this one lies among them where it would lie on the cake.
    /// </summary>
    /// <param name="shown">What the button shows of the choice, where that is not the choice's own drawing.</param>
    private static void CakeButton(AppDefaultButton button, int channel, string choice, string? shown = null)
    {
        for (var below = Sponge; below < channel; below++)
        {
            var layer = Icon(button, below == Sponge ? Art["sponge-vanilla"] : null, CakeFrame, LayerOrder(below));
            layer.Object.With(new CustomizationListener { Channel = below }).OnSpritePicked += Setter(
                layer,
                fadeTime: 0
            ).SetSprite;
        }
        var drawing = Art[choice];
        Icon(button, Art[shown ?? choice], CakeFrame, LayerOrder(channel));
        button.Object.With(new SpritePicker { SpritePick = drawing });
    }

    private static void SprinkleButton(AppDefaultButton button, string kind)
    {
        CakeButton(button, Sprinkles, $"sprinkles-{kind}", shown: $"sprinkles-{kind}-large");
        var shower = CakeParticles.Shower(kind, Art);
        button.Object.With(new ParticlePicker { ParticlesPick = new($"Shower {kind}", root => Shower(root, shower)) });
    }

    /// <summary>A topper is shown alone: on a cake as small as the button it would be too small to tell apart.</summary>
    private static void TopperButton(AppDefaultButton button, string topper)
    {
        var drawing = Art[$"topper-{topper}"];
        Icon(button, drawing, drawing.Bounds);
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

    /// <summary>Shows a drawing on a button's face, fitted and centred by the bounds of all that it is shown with.</summary>
    private static Sprite Icon(AppDefaultButton button, Drawing? drawing, Rect bounds, int order = 1)
    {
        var scale = IconRoom / MathF.Max(bounds.Width, bounds.Height);
        var name = drawing?.Name ?? $"Layer {order}";
        return button.Visual.Children[0].Add(name, -bounds.Centre * scale, scale).Sprite(drawing, order);
    }
}
