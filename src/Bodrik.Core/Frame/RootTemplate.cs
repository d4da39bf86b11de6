namespace Bodrik.Core.Frame;

/// <summary>What the root object carries. Services wake in the order they are listed.</summary>
internal static class RootTemplate
{
    private static readonly Colour PaleSky = Colour.Hex(0xb5e8ff);

    /// <summary>The root object, with the city's services that <paramref name="city"/> puts on it.</summary>
    public static Template<Main> With(Func<SceneObject, ICity> city) => new("Main", root => Build(root, city));

    private static Main Build(SceneObject root, Func<SceneObject, ICity> city)
    {
        root.With(new ScreenResolution());
        if (root.Game.DeveloperMode)
            root.Spawn(DevPanelTemplate.Template);
        root.Add("Sound")
            .With(new ManagerSound { Language = () => ManagerUser.UserInfo.Language })
            .With(new SoundPause());

        var main = root.With(
            new Main
            {
                GameSettings = new(TutorialEnabled: true, Color0: PaleSky.WithAlpha(0), Color1: PaleSky),
                ABTestManager = root.With(new ABTestManager()),
                City = city(root),
                PopupManager = root.Add("Popups").With(new PopupManager()),
                UIController = root.Spawn(ChromeTemplate.Template),
            }
        );
        main.City.Furnish(main.UIController);
        return main;
    }
}
