namespace Bodrik.Core.Kit.Hints;

/// <summary>
/// A hand of one owner's own, for hints outside a game's: made hidden where <paramref name="make"/> puts it when first
/// asked for, and made again once it is gone.
/// </summary>
public sealed class OwnHand(Func<Hand> make)
{
    private Hand? _hand;

    public Hand Get()
    {
        if (_hand.IsAlive())
            return _hand;
        _hand = make();
        _hand.Hide();
        return _hand;
    }

    public void Destroy() => _hand.IfAlive()?.Object.Destroy();
}
