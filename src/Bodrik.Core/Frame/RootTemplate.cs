namespace Bodrik.Core.Frame;

/// <summary>What the root object carries. Services wake in the order they are listed.</summary>
internal static class RootTemplate
{
    private static readonly Colour PaleSky = Colour.Hex(0xb5e8ff);

    public static Template<Main> Template { get; } = new("Main", Build);

    private static Main Build(SceneObject root)
    {
        root.With(new ScreenResolution());
        if (root.Game.DeveloperMode)
            root.Spawn(DevPanelTemplate.Template);
        root.Add("Sound")
            .With(new ManagerSound { Language = () => ManagerUser.UserInfo.Language })
            .With(new SoundPause());

        return root.With(
            new Main
            {
                GameSettings = new(TutorialEnabled: true, Color0: PaleSky.WithAlpha(0), Color1: PaleSky),
                ABTestManager = root.With(new ABTestManager()),
                OutfitSkinsManager = root.With(new OutfitSkinsManager()),
                VehicleSkinsManager = root.With(new VehicleSkinsManager()),
                BatteryManager = SupplyParts.Battery(root),
                KeyManager = SupplyParts.Keys(root),
                XPManager = SupplyParts.Experience(root),
                TutorialManager = root.With(new TutorialManager()),
                PopupManager = root.Add("Popups").With(new PopupManager()),
                UIController = root.Spawn(ChromeTemplate.Template),
            }
        );
    }
}
