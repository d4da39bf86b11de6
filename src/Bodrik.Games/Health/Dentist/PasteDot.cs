namespace Bodrik.Games.Health.Dentist;

/// <summary>A place in a hole that a blob of paste must cover.</summary>
public sealed class PasteDot : Component
{
    public float Radius { get; init; } = 0.2f;

    /// <summary>Once covered, however many blobs more come.</summary>
    public bool Covered { get; set; }
}
