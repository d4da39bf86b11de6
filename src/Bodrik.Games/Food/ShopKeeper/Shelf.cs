namespace Bodrik.Games.Food.ShopKeeper;

/// <summary>A place beside the scale that holds one bag of a fixed weight, and a fresh one once its bag was used.</summary>
public sealed class Shelf : Component
{
    private const float Settle = 0.1f;
    private const float Front = -0.1f;

    /// <summary>The weight of its bags.</summary>
    public required int Weight { get; init; }
    public required Template<Bag> Bags { get; init; }
    public float PopInTime { get; init; } = 0.5f;
    public GameAudio? AppearSound { get; init; }

    /// <summary>Whether a bag is due at the next restock: at first, and once its bag lies on the pan.</summary>
    public bool IsDue { get; set; } = true;

    /// <summary>The bag it made last.</summary>
    public Bag? Bag { get; private set; }

    public void Restock() => Run(Stocking());

    private IEnumerator<Wait> Stocking()
    {
        if (!IsDue)
            yield break;
        var bag = Bag = Scene.Spawn(Bags, Object.Position);
        bag.Object.ScaleIn(Vec2.One, PopInTime, OutBack);
        yield return Wait.Seconds(PopInTime - Settle);
        bag.Sparkles?.Play();
        AppearSound?.Play();
        bag.Stock(this);
        bag.Object.Z = Front;
        IsDue = false;
    }
}
