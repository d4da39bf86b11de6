namespace Bodrik.Games.Street.Soccer;

/// <summary>A marker for each kick, in one row or two, which is covered by the kick's result.</summary>
public sealed class Scoreboard : Component
{
    private readonly List<SceneObject> _places = [];

    public required SceneObject Markers { get; init; }
    public required Template<SceneObject> Empty { get; init; }
    public required Template<SceneObject> Goal { get; init; }
    public required Template<SceneObject> Miss { get; init; }
    public float XSpaceBetweenMarkers { get; init; } = 1.5f;
    public float YSpaceBetweenMarkers { get; init; } = 1.5f;
    public int MaxColumns { get; init; } = 5;

    public void Setup(int kicks)
    {
        for (var kick = 0; kick < kicks; kick++)
            _places.Add(Markers.Spawn(Empty, PlaceOf(kick, kicks)));
    }

    /// <summary>Covers a kick's marker, counted from 0, with its result.</summary>
    public void Mark(int kick, bool goal) => Markers.Spawn(goal ? Goal : Miss, _places[kick].LocalPosition);

    private Vec2 PlaceOf(int kick, int kicks)
    {
        var columns = Math.Min(kicks, MaxColumns);
        var (row, column) = kick < columns ? (0, kick) : (1, kick - columns);
        var top = kicks > columns ? kicks / columns * YSpaceBetweenMarkers / 4 : 0;
        return new((column - (columns - 1) / 2f) * XSpaceBetweenMarkers, top - row * YSpaceBetweenMarkers);
    }
}
