namespace Bodrik.Games.Food.MathBalance;

/// <summary>A place for one bag on the right pan.</summary>
public sealed class SpaceBalance(SceneObject position)
{
    public SceneObject Position { get; } = position;

    /// <summary>The bag that lies here or is on its way.</summary>
    public Pesa? Occupant { get; set; }

    public bool Occupied => Occupant is not null;
}
