namespace Bodrik.Games.Health.CheckUp.Height;

/// <summary>An animal chart in parts. The same index is the same part in both lists; the last two have no gap.</summary>
public sealed record HeightChart(IReadOnlyList<Drawing> Gaps, IReadOnlyList<Drawing> Parts);
