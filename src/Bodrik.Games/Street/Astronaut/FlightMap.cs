namespace Bodrik.Games.Street.Astronaut;

/// <summary>The little map at the top of the view, across which a marker shows how far the flight has got.</summary>
public sealed class FlightMap : Component
{
    private const float HalfWidth = 2.26f;

    public required SceneObject Marker { get; init; }

    /// <summary>Puts the marker a share of the way across, from the start at the left.</summary>
    public void Show(float share) =>
        Marker.Position = Marker.Position with { X = Scalar.Clamp01(share) * 2 * HalfWidth - HalfWidth };

    public void Hide() => Object.Active = false;
}
