using Bodrik.Games.Food.Carts.Customers;
using Bodrik.Games.Food.Carts.Stations;

namespace Bodrik.Games.Food.Carts;

/// <summary>The queue before the cart: who stands where, what they may order, and how many went away happy or angry.</summary>
public sealed class CustomerQueue : Component
{
    private readonly List<Customer> _customers = [];
    private readonly List<bool> _offered = [];
    private Customer?[] _places = [];
    private CartLevel? _level;
    private LumenAnimation? _binBounce;

    public int Served { get; private set; }
    public int Angry { get; private set; }

    public required Template<ShownProduct> ProductTemplate { get; init; }
    public required Template<Customer> CustomerTemplate { get; init; }

    /// <summary>The bin; its first child is what bounces.</summary>
    public required SceneObject Bin { get; init; }

    /// <summary>The places where customers stand, in the order they are filled.</summary>
    public required IReadOnlyList<SceneObject> Places { get; init; }

    /// <summary>Everything this cart can make; a level says which of them may be ordered.</summary>
    public required IReadOnlyList<Product> Products { get; init; }

    /// <summary>Seconds of a flight from a station to a customer.</summary>
    public float ToCustomerTime { get; init; } = 0.6f;

    /// <summary>Seconds of a flight from a machine to a station.</summary>
    public float ToStationTime { get; init; } = 0.6f;

    /// <summary>Seconds of a burning product's pulse, and of a flight into the bin.</summary>
    public float BinTime { get; init; } = 1.5f;
    public float WalkTime { get; init; } = 1.5f;

    /// <summary>Seconds of an extra's flight onto its dish.</summary>
    public float ExtraTime { get; init; } = 0.6f;

    /// <summary>Seconds between two customers, unless the cart stands empty.</summary>
    public float CustomerGap { get; init; } = 10;

    /// <summary>The offsets from its place at which a customer appears, and to which it walks off; one is drawn each way.</summary>
    public IReadOnlyList<float> ComeFrom { get; init; } = [-10, 10];

    /// <summary>The character ids of the customers at the cart, so that no two look alike.</summary>
    public List<int> CharactersHere { get; } = [];

    public IReadOnlyList<Customer> Customers => _customers;
    public bool IsEmpty => _customers.Count == 0;
    public Vec2 BinPosition => Bin.Position;

    /// <summary>Whether another customer may come: the level goes on, and there is a place for one.</summary>
    public bool HasRoom =>
        _level is { } level && Served < level.ToServe && _customers.Count < _places.Length && Angry < level.AngryToLose;

    /// <summary>Raised with whether the level was won, once enough were served or too many left angry.</summary>
    public event Action<bool>? LevelEnded;

    public IEnumerable<Product> Offered => Products.Where((_, i) => _offered[i]);

    public float DrawSide() => Dice.Pick(ComeFrom);

    /// <summary>Takes the level's rules and what it offers.</summary>
    public void Open(CartLevel level)
    {
        _level = level;
        for (var i = 0; i < _offered.Count; i++)
            _offered[i] = false;
        foreach (var product in level.Dishes)
            if (Products.Index().FirstOrDefault(entry => entry.Item == product) is { Item: not null } entry)
                _offered[entry.Index] = true;
    }

    /// <summary>Each drawn on its own, so an order may name one dish twice. Empty when nothing is on the menu.</summary>
    public List<Product> DrawOrder(int dishes)
    {
        List<Product> candidates = [.. Offered];
        return candidates.Count == 0 ? [] : [.. Enumerable.Range(0, dishes).Select(_ => Dice.Pick(candidates))];
    }

    /// <summary>A customer who will order so many dishes, at the first free place, if the level lets one more stand there.</summary>
    public Customer? Admit(int dishes)
    {
        if (FreePlace() is not { } place)
            return null;
        var customer = Places[place].Spawn(CustomerTemplate);
        _places[place] = customer;
        customer.Arrive(dishes, DrawSide());
        _customers.Add(customer);
        customer.LeftHappy += WentHappy;
        customer.LeftAngry += WentAngry;
        return customer;
    }

    /// <summary>Frees the place of a customer who walks off.</summary>
    public void Release(Customer customer)
    {
        var place = Array.IndexOf(_places, customer);
        if (place >= 0)
            _places[place] = null;
        customer.LeftHappy -= WentHappy;
        customer.LeftAngry -= WentAngry;
        _customers.Remove(customer);
    }

    /// <summary>Of those who want it and have none on its way, the one who has waited longest; the earlier on a tie.</summary>
    public Customer? CustomerFor(Product product)
    {
        Customer? chosen = null;
        foreach (var customer in _customers)
            if (
                customer.Wants(product)
                && !customer.ProductOnItsWay
                && (chosen is null || customer.Waited > chosen.Waited)
            )
                chosen = customer;
        return chosen;
    }

    public void SetPatienceRunning(bool running)
    {
        foreach (var customer in _customers)
            customer.PatiencePaused = !running;
    }

    /// <summary>The bin bounces, a frame after what was thrown has reached it.</summary>
    public IEnumerator<Wait> BounceBin()
    {
        yield return Wait.NextFrame;
        var visual = Bin.Children[0];
        _binBounce?.Stop();
        visual.LocalScale = Vec2.All(0.6f);
        _binBounce = visual.Scale(Vec2.One, 1, OutElastic);
    }

    protected override void Start()
    {
        Served = 0;
        _places = new Customer?[Places.Count];
        _offered.AddRange(Products.Select(_ => false));
    }

    private int? FreePlace()
    {
        if (_places.Count(customer => customer is not null) >= (_level?.AtOnce ?? 0))
            return null;
        var free = Array.FindIndex(_places, customer => customer is null);
        return free >= 0 ? free : null;
    }

    private void WentHappy()
    {
        Served++;
        Minigame.As<Minigame>().ReportProgress((float)Served / _level!.ToServe);
        if (Served >= _level.ToServe)
            LevelEnded?.Invoke(true);
    }

    private void WentAngry()
    {
        Angry++;
        var lost = Angry >= _level!.AngryToLose;
        Log.Info($"Lose? :{lost}");
        if (lost)
            LevelEnded?.Invoke(false);
    }
}
