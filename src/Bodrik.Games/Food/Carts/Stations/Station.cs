namespace Bodrik.Games.Food.Carts.Stations;

/// <summary>
/// A place on the cart that holds one product, such as a plate or a cup. A tap sends the product on, to the next station or
/// to a customer who wants it; two quick taps throw it in the bin.
/// </summary>
public sealed partial class Station : Component, IPressListener
{
    private const float TapWindow = 0.15f;
    private const float ResizeAfter = 1;

    private Vec2 _startPos;
    private ProductObj? _productObj;
    private bool _mustResetSprite;
    private bool _isDelivering;
    private bool _isRemoving;
    private int _clickCount;
    private Routine? _clickRoutine;
    private Routine? _restartClickRoutine;

    /// <summary>Its own picture, if it has one.</summary>
    public Sprite? Renderer { get; init; }
    public required BoxCollider Col { get; init; }

    /// <summary>Where product objects sit.</summary>
    public required SceneObject ProductPosition { get; init; }

    /// <summary>Its picture when empty, for a station that shows a product by changing its own picture.</summary>
    public Drawing? EmptySprite { get; init; }

    /// <summary>Whether only the product flies when it is sent on, or the whole station, which is then put back.</summary>
    public bool MoveOnlyProduct { get; init; }
    public bool AppearAnimation { get; init; } = true;
    public bool CanRemove { get; init; } = true;

    /// <summary>Whether the next station shows what it gets by changing its picture.</summary>
    public bool ChangeSpriteOther { get; init; }

    /// <summary>The next stations of the chain; at its end, products go to customers.</summary>
    public IReadOnlyList<Station> DeliverStations { get; set; } = [];

    /// <summary>Shown while it holds a product.</summary>
    public SceneObject? ActivateOnProduct { get; init; }
    public Clip? DeliverSound { get; init; }

    public ProductSO? ContainedProduct { get; set; }
    public bool Active { get; set; }

    /// <summary>A product is on its way here.</summary>
    public bool SendingProduct { get; set; }

    public bool IsBusy => SendingProduct || _isDelivering || _isRemoving;

    private static Controller Controller => Minigame.As<Controller>();
    private static CookingController Cooking => Controller.Cooking;

    // Nor while its product is on the way to the bin, which would take whatever arrived meanwhile with it.
    public bool IsAvailable(ProductSO? product) => !IsBusy && ContainedProduct == product;

    public bool IsActive() => Active && Object.IsActive;

    public Station? FindAvailableStation(ProductSO? neededProduct) =>
        DeliverStations.FirstOrDefault(station => station.IsAvailable(neededProduct) && station.IsActive());

    public Vec2 SizeWhenPlace() => Object.WorldScale;

    public Vec2 WhereToPlace() => ProductPosition.Position;

    void IPressListener.PointerPressed()
    {
        // A product on its way here would meet one sent elsewhere; the station answers once it has arrived.
        if (!Active || SendingProduct)
            return;
        _clickCount++;
        _restartClickRoutine = Run(Routines.Do(TapWindow, () => _clickCount = 0));
        if (_clickCount == 1 && !_isDelivering)
            _clickRoutine = Run(Routines.Do(TapWindow, Deliver));
        else if (_clickCount == 2 && CanRemove && !_isDelivering)
        {
            _clickRoutine?.Stop();
            _restartClickRoutine?.Stop();
            _clickCount = 0;
            Run(RemoveProduct());
        }
    }

    public IEnumerator<Wait> AddProduct(ProductSO product, bool changeSprite, float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        SendingProduct = false;
        ContainedProduct = product;
        if (changeSprite && EmptySprite is not null && Renderer is not null)
        {
            Renderer.Drawing = product.Sprite;
            _mustResetSprite = true;
            AppearAnim(Renderer.Object);
        }
        else
        {
            _mustResetSprite = false;
            if (ProductPosition.Children.Count > 0)
                ProductPosition.Children[0].Destroy();
            _productObj = ProductPosition.Spawn(Cooking.ProductPrefab);
            _productObj.AddSprite(product.DoneSprite);
        }
        if (ActivateOnProduct is not null)
            ActivateOnProduct.Active = true;
        if (_productObj is not null)
            AppearAnim(_productObj.Object);
        yield return Wait.Seconds(ResizeAfter);
        ResizeCollider();
    }

    public void ResetStation()
    {
        ContainedProduct = null;
        _isDelivering = _isRemoving = false;
        if (_mustResetSprite && Renderer is not null)
            Renderer.Drawing = EmptySprite;
        ResizeCollider();
        _productObj?.Object.Destroy();
        _productObj = null;
        foreach (var child in ProductPosition.Children)
            child.Destroy();
        Object.Position = _startPos;
        Object.LocalScale = Vec2.One;
        if (ActivateOnProduct is not null)
            ActivateOnProduct.Active = false;
    }

    protected override void Wake()
    {
        ResizeCollider();
        if (ActivateOnProduct is not null)
            ActivateOnProduct.Active = false;
        _startPos = Object.Position;
    }

    private void AppearAnim(SceneObject target)
    {
        if (!AppearAnimation)
            return;
        target.Scale(Vec2.All(0.8f), 0.1f, LINEAR);
        target.Scale(Vec2.One, 0.2f, OUT_BACK, delay: 0.2f);
    }

    // The collider spans the station and what it holds, so that a tap on either counts, and never less than the unit
    // a child's finger needs: a flat dish is lower than that.
    private void ResizeCollider()
    {
        if (Renderer?.Drawing is not { } own)
            return;
        var h = own.Bounds.Size / 2;
        if (_productObj?.SpriteRenderer.Drawing is not { } held)
        {
            Col.Size = AtLeastAUnit(own.Bounds.Size);
            Col.Offset = own.Bounds.Centre;
            return;
        }
        var (c, g) = (held.Bounds.Size / 2, ProductPosition.LocalPosition);
        Col.Size = AtLeastAUnit(new(Span(g.X, c.X, h.X), Span(g.Y, c.Y, h.Y)));
        Col.Offset = g;

        static float Span(float g, float c, float h) => MathF.Max(g + c, h) + MathF.Abs(MathF.Min(g - c, -h));
    }

    private static Vec2 AtLeastAUnit(Vec2 size) => new(MathF.Max(size.X, 1), MathF.Max(size.Y, 1));
}
