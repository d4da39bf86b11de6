/*
 * Builds the level picker: a popup board with a grid of numbered buttons, a character beside it,
 * and an overlay that is given the buttons and the three chalk faces. The buttons are made before
 * the overlay that holds them, and the back button after it, since it calls the overlay's
 * ExitGame.
 */
using Bodrik.Core.Kit.Levels;

namespace Bodrik.Games.Food.Carts.Stage;

/// <summary>The chalk menu board over a cart, on which the child picks a level, with Grandma beside it.</summary>
public static class LevelsScene
{
    /// <summary>
    /// Matches the number of levels in KitchenLevels.All; a level added there needs a button here.
    /// </summary>
    private const int Levels = 8;
    /// <summary>
    /// Eight levels in four columns make two rows.
    /// </summary>
    private const int Columns = 4;
    private static readonly Vec2 Spacing = (1.55, 1.6);
    private static readonly Vec2 BoardMiddle = (0.9, 0.1);
    private const float GlowScale = 1.6f;
    private static readonly TextStyle Number = new()
    {
        Size = 0.62f,
        Colour = Palette.Cream,
        Outline = Palette.Ink,
    };

    /// <summary>
    /// Calls Load each time it is read.
    /// </summary>
    private static ArtFile Art => ArtFile.Load("carts/board");

    public static void Build(Scene scene)
    {
        var root = scene.Add("Board");
        var stage = root.Popup();
        var board = stage.SceneParent;
        board.Place(Art["board"], BoardMiddle);
        var buttons = CentredRows.Cells(Levels, Columns).Select((cell, i) => LevelButton(board, i, cell)).ToList();
        var grandma = board.Character(CharacterId.GRANDMA, (-4.1, -3.1), 0.85f, order: 5, outfit: GameId.WAITERS);
        var overlay = root.With(
            new LevelsOverlay
            {
                Stage = stage,
                Buttons = buttons,
                Faces = new(Won: Art["chalk-done"], Next: Art["chalk-open"], Locked: Art["chalk-locked"]),
                Characters = [new(grandma, GameId.WAITERS)],
            }
        );
        stage.CornerBack(overlay.ExitGame, order: 6);
    }

    /// <summary>
    /// Builds one button with its glow switched off and its number label empty. The index counts
    /// from 0, so index 0 makes the holder named 1.
    /// </summary>
    private static LevelButtonView LevelButton(SceneObject board, int i, Vec2 cell)
    {
        // Each button's parent is named after its level, which is the number it shows.
        var holder = board.Add($"{i + 1}", BoardMiddle + (0, -0.15) + cell * Spacing);
        var glow = holder.Place(FrameArt.Sparkles["glow"], scale: GlowScale, order: 3).Object;
        glow.Active = false;
        var button = holder.Button(Art["chalk-open"], scale: 1, order: 4);
        return button.With(
            new LevelButtonView
            {
                Button = button,
                Number = button.Visual.Add("Number", (0, 0.02)).Label("", Number, order: 2),
                Glow = glow,
                WonMark = button.Visual.Place(FrameArt.Buttons["tick"], (0.4, -0.4), scale: 0.45f, order: 3),
            }
        );
    }
}
