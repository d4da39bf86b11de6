namespace Bodrik.Games.Learning.Cubes;

/// <summary>The picture's areas, and its rig.</summary>
public sealed class CubesPuzzleLogic : Component, IClickListener
{
    public required IReadOnlyList<PuzzleLogicConfig> PuzzleLogicConfig { get; init; }
    public required CubesRigLogic RigLogic { get; init; }

    /// <summary>Raised with the area under a tap on the picture, for pieces that are chosen by tapping.</summary>
    public event Action<PuzzleLogicConfig>? OnPuzzleClick;

    public void PointerClicked()
    {
        var hits = Game.Physics.AllAt(Game.Pointer.World);
        if (PuzzleLogicConfig.FirstOrDefault(area => hits.Contains(area.Zone.Col)) is { } area)
            OnPuzzleClick?.Invoke(area);
    }

    /// <summary>Each area's number once, in the order of the areas.</summary>
    public List<int> GetPossibleIds() => [.. PuzzleLogicConfig.Select(area => area.Id).Distinct()];

    public void ResetLogic()
    {
        foreach (var area in PuzzleLogicConfig)
        {
            area.AlreadySet = false;
            area.Zone.Empty();
        }
    }

    /// <summary>Where a piece of this number lands.</summary>
    public Vec2 GetPuzzlePiecePosition(int id) => PuzzleLogicConfig.First(area => area.Id == id).PiecePlace.Position;
}
