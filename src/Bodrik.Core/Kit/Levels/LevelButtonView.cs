namespace Bodrik.Core.Kit.Levels;

/// <summary>How a board shows a level's button: won, the next to play, or still locked.</summary>
public sealed record LevelFaces(Drawing Won, Drawing Next, Drawing Locked);

/// <summary>One level's numbered button.</summary>
public sealed class LevelButtonView : Component
{
    private Action? _select;

    public required AppDefaultButton Button { get; init; }
    public required Sprite WonMark { get; init; }
    public required Label Number { get; init; }

    /// <summary>Shown behind the button of the next level to play, if the board has one.</summary>
    public SceneObject? Glow { get; init; }

    public void Setup(int levelIndex, Action<int> onSelected)
    {
        Number.Text = $"{levelIndex + 1}";
        _select = () => onSelected(levelIndex);
    }

    /// <summary>Shows a level won with a tick, opens the one after the last won, and locks those beyond.</summary>
    /// <param name="won">How many levels have been won, which is the index of the next.</param>
    public void Show(int levelIndex, int won, LevelFaces faces)
    {
        var face =
            levelIndex < won ? faces.Won
            : levelIndex == won ? faces.Next
            : faces.Locked;
        Button.ChangeSprite(face);
        WonMark.Enabled = levelIndex < won;
        Button.IsEnabled = levelIndex <= won;
        if (Glow is not null)
            Glow.Active = levelIndex == won;
    }

    protected override void Wake() => Button.OnClick += () => _select?.Invoke();
}
