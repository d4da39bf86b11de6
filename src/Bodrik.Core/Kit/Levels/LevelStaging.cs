namespace Bodrik.Core.Kit.Levels;

/// <summary>The short way for a scene file to make the board of a <see cref="MultiLevelMinigame"/>.</summary>
public static class LevelStaging
{
    private const int Columns = 5;
    private const float Spacing = 1.75f;

    private static readonly TextStyle Number = new() { Size = 0.6f, Outline = Palette.Ink };

    /// <summary>Up to ten levels fit. The board lies under the chrome, so that the way back stays open.</summary>
    public static LevelSelectionController LevelBoard(this Scene scene, int levels)
    {
        var root = scene.Add("Levels", active: false);
        var stage = root.Popup("panel-wide");
        root.Get<SortingGroup>()!.Sorting = default;

        return root.With(
            new LevelSelectionController
            {
                Stage = stage,
                IsReusable = true,
                LevelButtons =
                [
                    .. CentredRows
                        .Cells(levels, Columns)
                        .Select(cell => LevelButton(stage.SceneParent, cell * Spacing)),
                ],
                Faces = new(
                    Won: FrameArt.Buttons["blank-yellow"],
                    Next: FrameArt.Buttons["blank-green"],
                    Locked: ArtFile.Load("kit/levels")["locked"]
                ),
            }
        );
    }

    private static LevelButtonView LevelButton(SceneObject board, Vec2 at)
    {
        var button = board.Button("blank-green", at, scale: 1.45f);
        return button.With(
            new LevelButtonView
            {
                Button = button,
                Number = button.Visual.Add("Number").Label("", Number),
                WonMark = button.Visual.Place(FrameArt.Buttons["tick"], (0.36, -0.36), scale: 0.42f),
            }
        );
    }
}
