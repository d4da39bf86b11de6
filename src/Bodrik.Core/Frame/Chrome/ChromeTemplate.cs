namespace Bodrik.Core.Frame.Chrome;

/// <summary>
/// The controls along the top of every scene. They begin as the city has them, which gives the buttons for its own
/// rooms and popups what they do (<see cref="ICity.Furnish"/>).
/// </summary>
internal static class ChromeTemplate
{
    internal const float CornerScale = 1.1f;
    private const float LogoScale = 0.22f;
    private const float OptionScale = 0.88f;

    // A chosen option stays out long enough to show what it did.
    private const float OptionHideDelay = 0.6f;

    /// <summary>Where the back button stands, from the screen's top left corner.</summary>
    internal static readonly Vec2 LeftCorner = (0.8, -0.75);
    private static readonly TextStyle LanguageCode = new() { Size = 0.27f, Colour = Palette.Ink };

    public static Template<UIController> Template { get; } = new("Chrome", Build);

    private static UIController Build(SceneObject root)
    {
        root.Layer = Layers.UI;
        root.Group(ScreenOrder.Chrome);

        var logo = root.Add("Logo").Pin(AnchorX.Right, AnchorY.Top, (-1.1, -0.7)).Object;
        logo.Rig("frame/logo", (-0.1, -0.12), LogoScale);
        var corner = root.Add("Corner").Pin(AnchorX.Left, AnchorY.Top, LeftCorner).Object;
        var back = corner.Button("back", scale: CornerScale);
        back.Object.Active = false;
        var dressUp = corner.Button("dress-up", (1.3, 0));
        var games = corner.Add("Games", (2.5, 0));
        var allGames = games.Button("all-games");
        var garage = games.Button("garage", (1.2, 0));

        var chrome = root.With(
            new UIController
            {
                // It hears the back key before any popup that closes on the same key.
                HookOrder = -1,
                LogoContainer = logo,
                DropdownContainer = Options(corner.Add("Options")),
                BackContainer = back.Object,
                DressUpButton = dressUp,
                GamesButton = games,
                AllGamesButton = allGames,
                GarageButton = garage,
            }
        );
        back.OnClick += chrome.OnBackPressed;
        return chrome;
    }

    private static SceneObject Options(SceneObject root)
    {
        var art = FrameArt.Buttons;
        var shade = root.Add("Shade").Fill(Palette.Ink.WithAlpha(0));
        shade.Object.Blocker();
        var sound = root.Button("sound-on", scale: OptionScale);
        var language = root.Button("language", scale: OptionScale);
        var code = language.Visual.Add("Code", (0.13, -0.125)).Label("", LanguageCode);
        OptionsMenuButton[] options =
        [
            sound.With(
                new ToggleMusicButton
                {
                    Button = sound,
                    OnButtonImage = art["sound-on"],
                    OffButtonImage = art["sound-off"],
                }
            ),
            language.With(new LanguageButton { Button = language, Label = code }),
        ];
        foreach (var option in options)
            option.Button.OnClick += () => option.OnClick(OptionHideDelay);

        var menu = root.With(new OptionsMenu { Buttons = options, Shade = shade });
        root.Button("options", onClick: () => menu.OnToggleMenu(0), scale: CornerScale);
        return root;
    }
}
