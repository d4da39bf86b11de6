namespace Bodrik.Games.Learning.Paint;

/// <summary>The picture's areas: a tap on the picture finds the front-most area under the finger.</summary>
public sealed class PaintPuzzleLogic : Component, IClickListener
{
    /// <summary>Back to front.</summary>
    public required IReadOnlyList<PaintPuzzleLogicConfig> PuzzleLogicConfig { get; init; }
    public required PaintRigLogic RigLogic { get; init; }

    /// <summary>Where the hint taps, and the colour it shows.</summary>
    public required SceneObject HandPoint { get; init; }
    public required PaintColor TutorialColor { get; init; }

    public event Action<PaintPuzzleLogicConfig>? OnPuzzleClick;

    public void PointerClicked()
    {
        var hits = Game.Physics.AllAt(Game.Pointer.World);
        if (PuzzleLogicConfig.LastOrDefault(area => hits.Contains(area.Collider)) is { } area)
            OnPuzzleClick?.Invoke(area);
    }
}
