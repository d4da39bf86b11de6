namespace Bodrik.Games.Food.ShopKeeper;

/// <summary>A place for one bag on the right pan.</summary>
public sealed class PanSlot(SceneObject place)
{
    public SceneObject Place { get; } = place;

    /// <summary>The bag that lies here or is on its way.</summary>
    public Bag? Bag { get; set; }

    public bool IsTaken => Bag is not null;
}
