namespace Bodrik.Core.City.Buildings;

/// <summary>The shortest and the longest stay in a building, in seconds.</summary>
public sealed record TimerValuesPerLevel(float MinValue, float MaxValue);

/// <param name="TimerValuesPerLevels">An entry a level; the last holds for all above it.</param>
public sealed record BuildingSettings(
    IReadOnlyList<TimerValuesPerLevel> TimerValuesPerLevels,
    IReadOnlyList<float> LevelXPThreshold,
    Func<BuildingID, Drawing> GetIconByID
);
