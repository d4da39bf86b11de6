namespace Bodrik.Games.Food.Carts;

/// <summary>The cart's levels and the parts each may show. One scene plays one level.</summary>
public sealed class LevelManager : Component
{
    private bool _blockMultipleEntries;

    public required IReadOnlyList<CartLevel> Levels { get; init; }
    public required IReadOnlyList<UnlockConfig> UnlockConfig { get; init; }

    public void SelectLevel(int index)
    {
        if (_blockMultipleEntries || Levels.FirstOrDefault(level => level.LevelIndex == index) is not { } level)
            return;
        _blockMultipleEntries = true;
        Minigame.As<Controller>().LoadLevel(level, UnlockConfig);
    }
}
