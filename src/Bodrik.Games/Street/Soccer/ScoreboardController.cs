/*
 * Spawns a row of empty markers and later puts a result at the place of one of them. Setup must
 * run first, and once, because SetMarkerResult looks places up by round, counted from 0, in the
 * list that Setup fills.
 */
namespace Bodrik.Games.Street.Soccer;

/// <summary>A marker for each kick, in one row or two, which is covered by the kick's result.</summary>
public sealed class ScoreboardController : Component
{
    private readonly List<SceneObject> _markersPositionHolders = [];

    public required SceneObject ScoreMarkersContainer { get; init; }
    public required Template<SceneObject> MarkerPrefab { get; init; }
    public required Template<SceneObject> WinMarkerPrefab { get; init; }
    public required Template<SceneObject> LoseMarkerPrefab { get; init; }
    public float XSpaceBetweenMarkers { get; init; } = 1.5f;
    public float YSpaceBetweenMarkers { get; init; } = 1.5f;
    public int MaxColumns { get; init; } = 5;

    public void Setup(int nRounds)
    {
        for (var kick = 0; kick < nRounds; kick++)
            _markersPositionHolders.Add(ScoreMarkersContainer.Spawn(MarkerPrefab, PlaceOf(kick, nRounds)));
    }

    public void SetMarkerResult(bool win, int currentRound) =>
        ScoreMarkersContainer.Spawn(
            win ? WinMarkerPrefab : LoseMarkerPrefab,
            _markersPositionHolders[currentRound].LocalPosition
        );

    private Vec2 PlaceOf(int kick, int kicks)
    {
        // Seven kicks with the defaults give 5 columns. Kick 6 lands in row 1, column 1, so x = (1
        // - 2) * 1.5 = -1.5. The whole-number division 7 / 5 gives 1, so top is 0.375 and y is
        // -1.125.
        var columns = Math.Min(kicks, MaxColumns);
        var (row, column) = kick < columns ? (0, kick) : (1, kick - columns);
        var top = kicks > columns ? kicks / columns * YSpaceBetweenMarkers / 4 : 0;
        return new((column - (columns - 1) / 2f) * XSpaceBetweenMarkers, top - row * YSpaceBetweenMarkers);
    }
}
