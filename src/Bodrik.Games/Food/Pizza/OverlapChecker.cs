namespace Bodrik.Games.Food.Pizza;

/// <summary>
/// The tip of the aim line. It tells whether it lies on the guide now being cut, and tints that guide while it does;
/// any other collider it crosses means nothing.
/// </summary>
public sealed class OverlapChecker : Component, ITriggerEnterListener, ITriggerExitListener
{
    private IReadOnlyList<Collider> _guide = [];

    public required Collider Col { get; init; }
    public Sprite? GuideSprite { get; set; }
    public Colour OverlapColor { get; init; } = Colour.White;
    public Colour NonOverlapColor { get; init; } = Colour.White;

    /// <summary>Whether it lies on the guide's colliders at this moment.</summary>
    public bool IsOverlapping => _guide.Any(part => part.Enabled && part.Object.IsActive && Col.Overlaps(part));

    /// <summary>Makes these colliders the ones that count, and this sprite the one to tint.</summary>
    public void Follow(IReadOnlyList<Collider> guide, Sprite? sprite)
    {
        _guide = guide;
        GuideSprite?.Tint = NonOverlapColor;
        GuideSprite = sprite;
        Tint();
    }

    public void TriggerEntered(Collider own, Collider other) => Tint();

    public void TriggerExited(Collider own, Collider other) => Tint();

    private void Tint() => GuideSprite?.Tint = IsOverlapping ? OverlapColor : NonOverlapColor;
}
