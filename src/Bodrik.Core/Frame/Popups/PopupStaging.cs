namespace Bodrik.Core.Frame.Popups;

/// <summary>Short ways for a scene file or template to make a popup.</summary>
public static class PopupStaging
{
    /// <summary>
    /// Turns an object into the stage of a popup or overlay, on the layer UI:
    /// <code>
    /// var stage = root.Popup("panel");
    /// var popup = root.With(new Garage { Stage = stage });
    /// stage.CloseButton(popup.HideAnimated);
    /// </code>
    /// </summary>
    /// <param name="board">A drawing of <see cref="FrameArt.Panels"/> to lie behind the content.</param>
    public static PopupStage Popup(this SceneObject root, string board) => root.Popup(FrameArt.Panels[board]);

    /// <summary>The same with a board of the popup's own, or none.</summary>
    public static PopupStage Popup(this SceneObject root, Drawing? board = null)
    {
        root.MoveToLayer(Layers.UI);
        root.Group(ScreenOrder.Popup());

        var shade = root.Add("Shade").Fill(Palette.Ink.WithAlpha(0), new(SortingLayer.Background, -1));
        shade.Object.Blocker();
        var content = root.Add("Content");
        if (board is not null)
            content.Backdrop(board).Object.Name = "Board";
        return new(shade, content);
    }

    /// <summary>Hangs a ribbon with a translated word over the top edge of the stage's board.</summary>
    public static void Title(this PopupStage stage, IReadOnlyDictionary<string, string> translations)
    {
        var ribbon = stage.SceneParent.Place(FrameArt.Panels["ribbon"], (0, BoardOf(stage).Max.Y - 0.3), order: 1);
        var style = new TextStyle { Outline = Palette.Ink, Box = (4, 0.7) };
        ribbon.Object.Add("Title", (0, 0.1)).Label("", style, order: 2).Translated(translations);
    }

    /// <summary>Adds the red cross to the top right corner of the stage's board.</summary>
    public static AppDefaultButton CloseButton(this PopupStage stage, Action? onClick = null) =>
        stage.SceneParent.Button(
            "close",
            BoardOf(stage).Max - (0.3, 0.25),
            onClick,
            scale: 1.1f,
            order: new(SortingLayer.GameFront, 0)
        );

    /// <summary>
    /// Puts a back button where the chrome keeps its own, for an overlay over which the chrome's is not shown. It stands
    /// clear of the board, where a child always finds the way back.
    /// </summary>
    public static AppDefaultButton CornerBack(this PopupStage stage, Action onClick, Sorting order = default) =>
        stage
            .SceneParent.Parent!.Add("Corner")
            .Pin(AnchorX.Left, AnchorY.Top, ChromeTemplate.LeftCorner)
            .Object.Button("back", onClick: onClick, scale: ChromeTemplate.CornerScale, order: order);

    private static Rect BoardOf(PopupStage stage) =>
        stage.SceneParent.Descendant("Board")?.Get<Sprite>()?.LocalBounds
        ?? throw new InvalidOperationException("The popup has no board.");
}
