/*
 * Builds the picture of a customer's order and keeps it fitted to the balloon as dishes arrive.
 * Wake calls BalloonWake to note the icons' resting place and hide the balloon; once the walk in
 * is over, DemandProduct spawns the icons from _askingProducts. Each delivery then goes through
 * RemoveIcon and ReorganizeBallon, in that order, so the layout counts only what is still wanted.
 */
namespace Bodrik.Games.Food.Carts.Customers;

// The order balloon: one icon a product, the first in the middle and the others above and below it in turn.
public sealed partial class Client
{
    private readonly List<(Sprite Icon, ProductSO Product)> _productsBallon = [];
    private Vec2 _askingProductsParentInitialPos;

    public required SceneObject Balloon { get; init; }
    public required Sprite BalloonBg { get; init; }
    public required SceneObject AskingProductsParent { get; init; }
    public required Template<Sprite> AskingProductPrefab { get; init; }

    /// <summary>The gap between two icons.</summary>
    public float Offset { get; init; } = 0.1f;

    /// <summary>
    /// A negative Offset counts as its size, so icons are spaced apart and not overlapped.
    /// </summary>
    private float Gap => MathF.Abs(Offset);

    private float BallonHeight => (BalloonBg.Drawing!.Bounds.Height - Gap) * BalloonBg.Object.LocalScale.Y;

    public void ReorganizeBallon()
    {
        if (_productsBallon.Count == 0)
            return;
        var parent = AskingProductsParent;
        // Undoes the last shrink and shift first: Height reads world scale, so a leftover scale
        // would be measured into the new layout.
        parent.LocalScale = Vec2.One;
        parent.LocalPosition = _askingProductsParentInitialPos;
        _productsBallon[0].Icon.Object.LocalPosition = Vec2.Zero;
        var h0 = Height(0);
        var (up, down) = (0f, 0f);
        for (var i = 1; i < _productsBallon.Count; i++)
        {
            // From the stack's edge to this icon's centre. With icons 1 high and a gap of 0.1 it
            // is 0.6, so the second sits at 0.5 + 0 + 0.6 = 1.1 and the fourth at 0.5 + 1.1 + 0.6
            // = 2.2.
            var a = Gap + Height(i) / 2;
            var icon = _productsBallon[i].Icon.Object;
            if (i % 2 == 1)
            {
                icon.LocalPosition = new(0, h0 / 2 + up + a);
                up += a + Height(i) / 2;
            }
            else
            {
                icon.LocalPosition = new(0, -(h0 / 2 + down + a));
                down += a + Height(i) / 2;
            }
        }
        var whole = Enumerable.Range(0, _productsBallon.Count).Sum(Height) + Gap * (_productsBallon.Count + 1);
        var s = whole > BallonHeight ? BallonHeight / whole : 1;
        parent.LocalScale = new(s, s);
        // An even stack is centred between its two middle icons, as far apart as the shrinking leaves them.
        if (_productsBallon.Count % 2 == 0)
            parent.LocalPosition = parent.LocalPosition with
            {
                Y = _askingProductsParentInitialPos.Y - 0.5f * s * _productsBallon[1].Icon.Object.LocalPosition.Y,
            };
    }

    private void BalloonWake()
    {
        _askingProductsParentInitialPos = AskingProductsParent.LocalPosition;
        Balloon.Active = false;
    }

    private void DemandProduct()
    {
        IsAsking = true;
        Balloon.Active = true;
        // Reads the order only now, so whatever ForceProducts put there beforehand is what shows.
        foreach (var product in _askingProducts)
        {
            var icon = AskingProductsParent.Spawn(AskingProductPrefab);
            icon.Drawing = product.ClientSprite;
            _productsBallon.Add((icon, product));
        }
        ReorganizeBallon();
    }

    private void RemoveIcon(ProductSO product)
    {
        // One entry goes per delivery, so a product ordered twice keeps its other icon. Before the
        // balloon shows there are no icons and nothing happens.
        var last = _productsBallon.FindLastIndex(entry => entry.Product == product);
        if (last < 0)
            return;
        _productsBallon[last].Icon.Object.Destroy();
        _productsBallon.RemoveAt(last);
    }

    /// <summary>
    /// A product without a sprite counts as 0 high but still takes its gap.
    /// </summary>
    private float Height(int i) =>
        (_productsBallon[i].Product.ClientSprite?.Bounds.Height ?? 0) * _productsBallon[i].Icon.Object.WorldScale.Y;
}
