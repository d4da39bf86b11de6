namespace Bodrik.Core.Kit.Levels;

/// <summary>One level's numbered button.</summary>
public sealed class LevelButtonView : Component
{
    private Action? _select;

    public required AppDefaultButton Button { get; init; }
    public required Sprite CheckRenderer { get; init; }
    public required Label TextNumber { get; init; }

    public void Setup(int levelIndex, Action<int> onSelected)
    {
        TextNumber.Text = $"{levelIndex + 1}";
        _select = () => onSelected(levelIndex);
    }

    public void ChangeLevelSprites(Drawing face, bool check)
    {
        Button.ChangeSprite(face);
        CheckRenderer.Enabled = check;
    }

    protected override void Wake() => Button.OnClick += () => _select?.Invoke();
}
