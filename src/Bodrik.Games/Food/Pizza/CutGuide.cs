namespace Bodrik.Games.Food.Pizza;

/// <summary>One cut: its guide line, and the colliders at the line's two ends that the aim line's tip must meet.</summary>
public sealed record CutGuide(SceneObject Line, IReadOnlyList<Collider> Ends);
