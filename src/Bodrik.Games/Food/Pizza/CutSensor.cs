namespace Bodrik.Games.Food.Pizza;

/// <summary>
/// The tip of the aim line. It tells whether it lies on the guide now being cut, and tints that guide while it does;
/// any other collider it crosses means nothing.
/// </summary>
public sealed class CutSensor : Component, ITriggerEnterListener, ITriggerExitListener
{
    private IReadOnlyList<Collider> _guide = [];
    private Sprite? _line;

    public required Collider Tip { get; init; }
    public Colour OnColour { get; init; } = Colour.White;
    public Colour OffColour { get; init; } = Colour.White;

    /// <summary>Whether it lies on the guide's colliders at this moment.</summary>
    public bool IsOnGuide => _guide.Any(part => part.Enabled && part.Object.IsActive && Tip.Overlaps(part));

    /// <summary>Makes these colliders the ones that count, and this sprite the one to tint.</summary>
    public void Follow(IReadOnlyList<Collider> guide, Sprite? line)
    {
        _guide = guide;
        _line?.Tint = OffColour;
        _line = line;
        Tint();
    }

    public void TriggerEntered(Collider own, Collider other) => Tint();

    public void TriggerExited(Collider own, Collider other) => Tint();

    private void Tint() => _line?.Tint = IsOnGuide ? OnColour : OffColour;
}
