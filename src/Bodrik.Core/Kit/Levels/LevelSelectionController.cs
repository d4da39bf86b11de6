namespace Bodrik.Core.Kit.Levels;

/// <summary>The board of levels: those completed, the next one, and those still locked.</summary>
public sealed class LevelSelectionController : PopupController
{
    private Action<int>? _onLevelSelected;

    public required IReadOnlyList<LevelButtonView> LevelButtons { get; init; }
    public required LevelFaces Faces { get; init; }

    /// <summary>Shows the board. The callback hears one choice.</summary>
    public void SetupGameLevels(int mostAdvancedLevelIndex, Action<int> onLevelSelected)
    {
        _onLevelSelected = onLevelSelected;
        SetupButtons(mostAdvancedLevelIndex);
        ShowAnimated();
    }

    private void SetupButtons(int mostAdvanced)
    {
        foreach (var (i, view) in LevelButtons.Index())
        {
            view.Setup(i, OnPlayerPressLevel);
            view.Show(i, mostAdvanced, Faces);
        }
    }

    private void OnPlayerPressLevel(int levelIndex)
    {
        // The buttons can still be hit while the board shrinks away.
        if (_onLevelSelected is not { } choose)
            return;
        _onLevelSelected = null;
        HideAnimated();
        choose(levelIndex);
    }
}
