/*
 * Assembles the panel from a slider, which carries the command board and its tab, and from a
 * values board and two typing pads that hang on the root, so they do not move with the slider. The
 * number pad is made first because the values panel and the manager both take it. The tab and the
 * tools are hooked up last, as their handlers need the finished manager.
 */
namespace Bodrik.Core.Frame.DevTools;

/// <summary>The developer panel, which hides beyond the left edge of the screen with only its tab in view.</summary>
internal static class DevPanelTemplate
{
    private const float Width = 4.6f;
    /// <summary>
    /// Half the height of a board: each is 6.4 high, and places on it are measured from its middle.
    /// </summary>
    private const float Top = 3.2f;

    private static readonly Vec2 Tab = (0.36, 0.8);
    private static readonly Vec2 PadKey = Vec2.All(0.7f);
    /// <summary>
    /// The centre of a second board: 4.6 * 1.5 + 0.5 = 7.4, so its left edge is at 5.1, half a unit
    /// past a panel that is out and ends at 4.6.
    /// </summary>
    private static readonly Vec2 BesidePanel = (Width * 1.5 + 0.5, 0);
    private static readonly TextStyle Heading = new() { Size = 0.28f, Colour = Palette.Cream };

    public static Template<DevToolsManager> Template { get; } = new("Developer panel", Build);

    private static DevToolsManager Build(SceneObject root)
    {
        root.Layer = Layers.UI;
        root.Group(ScreenOrder.AbovePopups);
        root.Pin(AnchorX.Left, AnchorY.Center);
        // With the board centred at half its width, this start puts it from -4.6 to 0, just beyond
        // the edge.
        var slider = root.Add("Slider", (-Width, 0));
        var board = slider.DevBoard("Commands", (Width / 2, 0), (Width, 2 * Top));
        var version = typeof(Main).Assembly.GetName().Version?.ToString(fieldCount: 3);
        board.Add("Version", (0, Top - 0.45)).Label($"App v{version}", Heading);
        var tab = slider.DevButton(">", size: Tab);
        // Half a tab past the board, at 4.78, so the tab touches it and covers 0 to 0.36 on screen
        // while the panel is in.
        tab.Object.LocalPosition = (Width + Tab.X / 2, 0);

        var values = root.DevBoard("Initial values", BesidePanel, (Width, 2 * Top), active: false);
        var numPad = Pad(root, NumPadController.Keys, label => new NumPadController { WritingLabel = label });
        var fields = values.With(
            new InitialValuesPanel { FieldsContainer = values.DevGrid(Top - 0.3f, 1, DevWidgets.Row), NumPad = numPad }
        );
        var panel = root.With(
            new DevToolsManager
            {
                DevPanel = slider,
                PanelWidth = Width,
                ShowButtonLabel = tab.Object.Find<Label>()!,
                ButtonsContainer = board.DevGrid(Top - 0.85f, 2, DevWidgets.Cell),
                NumPad = numPad,
                Keyboard = Pad(root, KeyboardController.Keys, label => new KeyboardController { WritingLabel = label }),
                InitialValuesPanel = fields,
            }
        );
        tab.Clicked += panel.ShowHidePanel;

        // One pointer cannot hold two triggers, so they latch.
        var tools = board.DevGrid(1.55f - Top, 2, DevWidgets.Cell);
        tools.DevToggle("Fast 1", isOn => panel.TriggerOnePressed = isOn);
        tools.DevToggle("Fast 2", isOn => panel.TriggerTwoPressed = isOn);
        tools.DevButton("Values", fields.ShowInitialValuesPanel);
        tools.DevButton("Restart", root.Game.Restart);
        return panel;
    }

    /// <summary>
    /// Makes a board with a key for each character, then DEL and OK. The label must exist before
    /// the controller that writes on it, so the caller passes a way to make the controller, not a
    /// ready one.
    /// </summary>
    private static T Pad<T>(SceneObject root, string keys, Func<Label, T> make)
        where T : TypingPad
    {
        const int columns = 5;
        var board = root.DevBoard(typeof(T).Name, BesidePanel, (Width, 2 * Top), active: false);
        var pad = board.With(make(board.Add("Typed", (0, Top - 0.6)).Label("", Heading with { Size = 0.45f })));
        var grid = board.DevGrid(Top - 1.2f, columns, PadKey);
        // Each turn has its own key variable, so each handler sends its own character.
        foreach (var key in keys)
            grid.DevButton($"{key}", () => pad.OnKeyPress($"{key}"), PadKey);
        grid.DevButton("DEL", pad.DelKey, PadKey);
        grid.DevButton("OK", pad.OnOKPress, PadKey);
        return pad;
    }
}
