/*
 * Shows what a customer still wants and refits the icons whenever that changes. BalloonWake
 * records where the icons rest before anything moves them, and Ask, run when the walk in ends,
 * spawns them from _order. Receive later calls RemoveIcon and then ArrangeIcons, which works out
 * the whole layout afresh from the remaining entries of _icons.
 */
namespace Bodrik.Games.Food.Carts.Customers;

// The order balloon: one icon a product, the first in the middle and the others above and below it in turn.
public sealed partial class Customer
{
    /// <summary>The gap between two icons.</summary>
    private const float Gap = 0.1f;

    /// <summary>
    /// In the order of the request; the index decides an icon's side and distance, so removing one
    /// can move others across.
    /// </summary>
    private readonly List<(Sprite Icon, Product Product)> _icons = [];
    private Vec2 _iconsStart;

    public required SceneObject Balloon { get; init; }
    public required Sprite BalloonBack { get; init; }
    public required SceneObject Icons { get; init; }
    public required Template<Sprite> IconTemplate { get; init; }

    private float BalloonHeight => (BalloonBack.Drawing!.Bounds.Height - Gap) * BalloonBack.Object.LocalScale.Y;

    /// <summary>
    /// Does nothing for an empty order. Otherwise it stacks the icons at full size, then shrinks
    /// and shifts their parent to fit.
    /// </summary>
    public void ArrangeIcons()
    {
        if (_icons.Count == 0)
            return;
        var parent = Icons;
        // Heights are measured in world scale, so the former shrink has to go before Height is
        // called.
        parent.LocalScale = Vec2.One;
        parent.LocalPosition = _iconsStart;
        _icons[0].Icon.Object.LocalPosition = Vec2.Zero;
        var h0 = Height(0);
        var (up, down) = (0f, 0f);
        for (var i = 1; i < _icons.Count; i++)
        {
            var a = Gap + Height(i) / 2;
            var icon = _icons[i].Icon.Object;
            if (i % 2 == 1)
            {
                icon.LocalPosition = new(0, h0 / 2 + up + a);
                // Adds one gap and the whole icon: at 0.6 high, a is 0.4 and up grows by 0.7.
                up += a + Height(i) / 2;
            }
            else
            {
                icon.LocalPosition = new(0, -(h0 / 2 + down + a));
                down += a + Height(i) / 2;
            }
        }
        // Counts a gap at both ends too. Five icons 1 high make 5 + 0.6 = 5.6, so a balloon 2.8
        // high halves them; a stack that fits is never enlarged.
        var whole = Enumerable.Range(0, _icons.Count).Sum(Height) + Gap * (_icons.Count + 1);
        var s = whole > BalloonHeight ? BalloonHeight / whole : 1;
        parent.LocalScale = new(s, s);
        // An even stack is centred between its two middle icons, as far apart as the shrinking leaves them.
        if (_icons.Count % 2 == 0)
            parent.LocalPosition = parent.LocalPosition with
            {
                Y = _iconsStart.Y - 0.5f * s * _icons[1].Icon.Object.LocalPosition.Y,
            };
    }

    private void BalloonWake()
    {
        _iconsStart = Icons.LocalPosition;
        Balloon.Active = false;
    }

    private void Ask()
    {
        IsAsking = true;
        Balloon.Active = true;
        foreach (var product in _order)
        {
            var icon = Icons.Spawn(IconTemplate);
            icon.Drawing = product.Icon;
            _icons.Add((icon, product));
        }
        ArrangeIcons();
    }

    private void RemoveIcon(Product product)
    {
        // Takes a single entry, so of two equal products one stays on show.
        var last = _icons.FindLastIndex(entry => entry.Product == product);
        if (last < 0)
            return;
        _icons[last].Icon.Object.Destroy();
        _icons.RemoveAt(last);
    }

    private float Height(int i) => (_icons[i].Product.Icon?.Bounds.Height ?? 0) * _icons[i].Icon.Object.WorldScale.Y;
}
