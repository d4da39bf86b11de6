/*
 * Builds the panel's buttons, toggles, boards and grids as extensions on the object that will hold
 * them. DevButton and DevToggle both start from Face, which makes the key drawing and its caption,
 * and then attach the control and its handler. Sizes derive from Cell, Row and Gap, so controls
 * line up in a grid.
 */
namespace Bodrik.Core.Frame.DevTools;

/// <summary>The developer panel's plain controls. Each is named after its text.</summary>
internal static class DevWidgets
{
    public static readonly Vec2 Cell = (2, 0.6);
    /// <summary>
    /// As wide as two cells and the gap between them: 2 + 0.1 + 2 = 4.1.
    /// </summary>
    public static readonly Vec2 Row = (4.1, 0.6);
    public static readonly Vec2 Gap = Vec2.All(0.1f);

    private static ArtFile Art => ArtFile.Load("frame/developer");

    public static Button DevButton(this SceneObject parent, string text, Action? onClick = null, Vec2? size = null)
    {
        var button = Face(parent, text, size ?? Cell).With(new Button());
        // Adding a null handler changes nothing, so a caller may leave it out and subscribe later,
        // as InitialValuesPanel does.
        button.Clicked += onClick;
        return button;
    }

    public static Toggle DevToggle(this SceneObject parent, string text, Action<bool> onChange)
    {
        var face = Face(parent, text, Cell);
        // Puts the lamp one gap in from the face's corner, at (0.9, 0.2) from the centre.
        var toggle = face.With(new Toggle { Mark = face.Place(Art["lamp"], Cell / 2 - Gap).Object });
        toggle.Changed += onChange;
        return toggle;
    }

    /// <summary>Adds a board that swallows the touches which miss its controls.</summary>
    public static SceneObject DevBoard(this SceneObject parent, string name, Vec2 at, Vec2 size, bool active = true)
    {
        var board = parent.Add(name, at, active: active);
        board.Sprite(Art["board"]).Size = size;
        board.With(
            new BoxCollider
            {
                Size = size,
                IsTrigger = true,
                StopsDrags = true,
            }
        );
        return board;
    }

    /// <summary>Adds a grid that hangs from the middle of its top edge.</summary>
    public static SceneObject DevGrid(this SceneObject parent, float top, int columns, Vec2 cell) =>
        parent
            .Add("Grid", (0, top))
            .With(
                new GridLayout
                {
                    Columns = columns,
                    Cell = cell,
                    Gap = Gap,
                    Anchor = (0.5, 1),
                }
            )
            .Object;

    /// <summary>
    /// The caption's box leaves a gap on each side, so a Cell of 2 by 0.6 gives text 1.8 by 0.4.
    /// </summary>
    private static SceneObject Face(SceneObject parent, string text, Vec2 size)
    {
        var face = parent.Add(text);
        face.Sprite(Art["key"]).Size = size;
        face.Add("Text")
            .Label(
                text,
                new()
                {
                    Size = 0.22f,
                    Colour = Palette.Ink,
                    Box = size - 2 * Gap,
                }
            );
        return face;
    }
}
