namespace Bodrik.Games.Food.Carts.Stations;

/// <summary>
/// A place on the cart that holds one product, such as a dish or a cup. A tap sends the product to a customer who wants
/// it; two quick taps throw it in the bin.
/// </summary>
public sealed partial class Station : Component, IPressListener
{
    private const float TapWindow = 0.15f;
    private const float FitAfter = 1;

    private Vec2 _startPos;
    private ShownProduct? _shown;
    private bool _pictureChanged;
    private int _taps;
    private Routine? _serving;
    private Routine? _tapWindow;

    /// <summary>Its own picture, if it has one.</summary>
    public Sprite? Picture { get; init; }
    public required BoxCollider Area { get; init; }

    /// <summary>Where shown products sit.</summary>
    public required SceneObject ProductPlace { get; init; }

    /// <summary>Its picture when empty, for a station that shows a product by changing its own picture.</summary>
    public Drawing? EmptyLook { get; init; }

    /// <summary>Whether only the product flies when it is sent on, or the whole station, which is then put back.</summary>
    public bool OnlyProductFlies { get; init; }
    public Clip? DeliverSound { get; init; }

    public Product? Holds { get; set; }

    /// <summary>Whether it takes taps and products: not while the game pauses.</summary>
    public bool Active { get; set; }

    public StationState State { get; private set; }

    public bool IsBusy => State != StationState.Ready;

    /// <summary>The scale a product takes on it.</summary>
    public Vec2 ShownScale => Object.WorldScale;

    private static Controller Cart => Minigame.As<Controller>();
    private static CustomerQueue Queue => Cart.Queue;

    /// <summary>Whether it can take a product now and holds this one; nor while its product is on the way to the bin,
    /// which would take whatever arrived meanwhile with it.</summary>
    public bool IsFree(Product? holding) => !IsBusy && Holds == holding;

    /// <summary>Whether it is shown and the game is not paused.</summary>
    public bool IsInPlay() => Active && Object.IsActive;

    /// <summary>Waits for a product that a machine sends here.</summary>
    public void Expect() => State = StationState.Receiving;

    void IPressListener.PointerPressed()
    {
        // A product on its way here would meet one sent elsewhere; the station answers once it has arrived.
        if (!Active || State == StationState.Receiving)
            return;
        _taps++;
        _tapWindow = Run(Routines.Do(TapWindow, () => _taps = 0));
        if (_taps == 1 && State != StationState.Serving)
            _serving = Run(Routines.Do(TapWindow, Serve));
        else if (_taps == 2 && State != StationState.Serving)
        {
            _serving?.Stop();
            _tapWindow?.Stop();
            _taps = 0;
            Run(Bin());
        }
    }

    /// <summary>Takes a product once the seconds are up, by its own picture or one on show.</summary>
    public IEnumerator<Wait> Receive(Product product, bool changePicture, float after)
    {
        yield return Wait.Seconds(after);
        State = StationState.Ready;
        Holds = product;
        if (changePicture && EmptyLook is not null && Picture is not null)
        {
            Picture.Drawing = product.Look;
            _pictureChanged = true;
            Pop(Picture.Object);
        }
        else
        {
            _pictureChanged = false;
            if (ProductPlace.Children.Count > 0)
                ProductPlace.Children[0].Destroy();
            _shown = ProductPlace.Spawn(Queue.ProductTemplate);
            _shown.Show(product.Done);
        }
        if (_shown is not null)
            Pop(_shown.Object);
        yield return Wait.Seconds(FitAfter);
        FitArea();
    }

    /// <summary>Empties, and stands where and as large as it stood.</summary>
    public void Clear()
    {
        Holds = null;
        if (State is StationState.Serving or StationState.Binning)
            State = StationState.Ready;
        if (_pictureChanged && Picture is not null)
            Picture.Drawing = EmptyLook;
        FitArea();
        _shown?.Object.Destroy();
        _shown = null;
        foreach (var child in ProductPlace.Children)
            child.Destroy();
        Object.Position = _startPos;
        Object.LocalScale = Vec2.One;
    }

    protected override void Wake()
    {
        FitArea();
        _startPos = Object.Position;
    }

    private static void Pop(SceneObject target)
    {
        target.Scale(Vec2.All(0.8f), 0.1f, Linear);
        target.Scale(Vec2.One, 0.2f, OutBack, delay: 0.2f);
    }

    // The area spans the station and what it holds, so that a tap on either counts, and never less than the unit a
    // child's finger needs: a flat dish is lower than that.
    private void FitArea()
    {
        if (Picture?.Drawing is not { } own)
            return;
        var h = own.Bounds.Size / 2;
        if (_shown?.Look.Drawing is not { } held)
        {
            Area.Size = AtLeastAUnit(own.Bounds.Size);
            Area.Offset = own.Bounds.Centre;
            return;
        }
        var (c, g) = (held.Bounds.Size / 2, ProductPlace.LocalPosition);
        Area.Size = AtLeastAUnit(new(Span(g.X, c.X, h.X), Span(g.Y, c.Y, h.Y)));
        Area.Offset = g;

        static float Span(float g, float c, float h) => MathF.Max(g + c, h) + MathF.Abs(MathF.Min(g - c, -h));
    }

    private static Vec2 AtLeastAUnit(Vec2 size) => new(MathF.Max(size.X, 1), MathF.Max(size.Y, 1));
}

/// <summary>Where a station is with its product.</summary>
public enum StationState
{
    /// <summary>Empty, or holding a product that a tap sends on.</summary>
    Ready,

    /// <summary>A machine's product is on its way here.</summary>
    Receiving,

    /// <summary>Its product flies to a customer.</summary>
    Serving,

    /// <summary>Its product flies to the bin.</summary>
    Binning,
}
