/*
 * Lays out the language chooser and wires its cards to a LanguageController. Chooser serves both
 * entrances: Build puts it in a scene, where the controller's Start opens it, and
 * ShowLanguageScreen puts it on the popup stack and calls SetupAndShow directly. Cards are made in
 * the order of Main.Languages, the first beside Bodrik and the rest in a grid; the controller
 * later swaps the current language into that first place.
 */
namespace Bodrik.Core.Frame.Language;

/// <summary>A board with a card for each language. Bodrik holds the one in force.</summary>
public static class LanguageScene
{
    private const int Columns = 3;

    private static readonly Vec2 FirstPlace = (-3.6, -1.45);
    private static readonly Vec2 GridCorner = (-0.85, 0.95);
    private static readonly Vec2 GridStep = (2.25, -2.4);

    private static readonly TextStyle Name = new()
    {
        Size = 0.27f,
        Colour = Palette.Ink,
        Box = (1.65, 0.36),
    };

    private static Template<LanguageController> Template { get; } = new("Language", Chooser);

    public static void Build(Scene scene) => Chooser(scene.Add("Language"));

    /// <summary>Opens the chooser on the popup stack, instead of as a scene of its own.</summary>
    public static LanguageController ShowLanguageScreen(this PopupManager popups) =>
        popups.Show(Template, chooser => chooser.SetupAndShow());

    private static LanguageController Chooser(SceneObject root)
    {
        var art = root.Art("frame/languages");
        var stage = root.Popup("panel-wide");
        var board = stage.SceneParent;
        stage.Clear();
        stage.Title(FrameTexts.Language);
        // Spotlight, Bodrik and tick are placed relative to FirstPlace, so they stay with
        // whichever card is swapped there.
        board.Place(art["spotlight"], FirstPlace + (0, 1.42));
        board.Rig("cast/bodrik", FirstPlace + (0, -0.1), scale: 1.2f).Play("hi", thenLoop: "idle");
        board.Place(FrameArt.Buttons["tick"], FirstPlace + (-0.9, 0.95), scale: 0.6f, order: 1);

        LanguageController.LanguageButton[] cards =
        [
            .. Main.Languages.Select((code, place) => Card(board, art, code, place)),
        ];
        var back = stage.CloseButton();
        var chooser = root.With(
            new LanguageController
            {
                Stage = stage,
                Narration = Clip.Line("frame_language"),
                LanguageButtons = cards,
                BackButton = back,
            }
        );
        back.OnClick += chooser.OnClose;
        // Each pass has its own button variable, so every handler reports its own card.
        foreach (var (_, button) in cards)
            button.OnClick += () => chooser.CallbackLanguageButton(button);
        return chooser;
    }

    private static LanguageController.LanguageButton Card(SceneObject board, ArtFile art, string code, int place)
    {
        // Place 0 ignores this result and uses FirstPlace. Place 5 gives DivRem(4, 3), row 1 and
        // column 1, which lands at (-0.85 + 2.25, 0.95 - 2.4) = (1.4, -1.45).
        var (row, column) = Math.DivRem(place - 1, Columns);
        var button = board.Button(art[code], place == 0 ? FirstPlace : GridCorner + new Vec2(column, row) * GridStep);
        button.Visual.Add("Name", (0, -0.7)).Label(FrameTexts.OwnNames[code], Name);
        return new(code, button);
    }
}
