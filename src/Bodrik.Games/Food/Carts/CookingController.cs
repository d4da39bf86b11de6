using Bodrik.Games.Food.Carts.Customers;
using Bodrik.Games.Food.Carts.Stations;

namespace Bodrik.Games.Food.Carts;

/// <summary>The queue before the cart: who stands where, what they may order, and how many went away happy or angry.</summary>
public sealed class CookingController : Component
{
    private readonly List<Client> _currentClients = [];
    private readonly List<bool> _available = [];
    private Client?[] _queue = [];
    private LumenAnimation? _rubbishRoutine;

    public int MinAskingProducts { get; set; } = 1;
    public int MaxAskingProducts { get; set; } = 3;
    public int MaxSimultaneousClients { get; set; } = 3;
    public int RequiredClientsAttended { get; set; } = 1;
    public int RequiredClientsToLose { get; set; } = 1;
    public int ClientsAttendedCorrectly { get; private set; }
    public int ClientsAttendedWrongly { get; private set; }

    public required Template<ProductObj> ProductPrefab { get; init; }
    public required Template<Client> ClientPrefab { get; init; }

    /// <summary>The bin; its first child is what bounces.</summary>
    public required SceneObject Rubbish { get; init; }

    /// <summary>The places where customers stand, in the order they are filled.</summary>
    public required IReadOnlyList<SceneObject> ClientsPos { get; init; }

    /// <summary>Everything this cart can make; a level marks which of them may be ordered.</summary>
    public required IReadOnlyList<ProductSO> Products { get; init; }

    public float ClientDeliverAnimTime { get; init; } = 0.6f;
    public float StationDeliverAnimTime { get; init; } = 0.6f;
    public float BurningAnimTime { get; init; } = 1.5f;
    public float ClientQueueAnimTime { get; init; } = 1.5f;
    public float ExtraAnimTime { get; init; } = 0.6f;
    public bool ClientRestartTimerDeliver { get; init; } = true;
    public float MinTimeBetweenClients { get; init; } = 10;

    /// <summary>The offsets from its place at which a customer appears, and to which it walks off; one is drawn each way.</summary>
    public IReadOnlyList<float> ClientStartX { get; init; } = [-10, 10];

    /// <summary>The character ids of the customers at the cart, so that no two look alike.</summary>
    public List<int> CurrentClientsIds { get; } = [];

    public IReadOnlyList<Client> Clients => _currentClients;
    public bool NoClients => _currentClients.Count == 0;
    public Vec2 RubbishPosition => Rubbish.Position;

    public bool CanSpawnClient =>
        ClientsAttendedCorrectly < RequiredClientsAttended
        && _currentClients.Count < _queue.Length
        && ClientsAttendedWrongly < RequiredClientsToLose;

    public float RandomClientInOutPos => Dice.Pick(ClientStartX);

    public event Action<bool>? GameEnded;

    public IEnumerable<ProductSO> AvailableProducts => Products.Where((_, i) => _available[i]);

    public void SetAvailableProducts(IEnumerable<ProductSO> available)
    {
        for (var i = 0; i < _available.Count; i++)
            _available[i] = false;
        foreach (var product in available)
            if (Products.Index().FirstOrDefault(entry => entry.Item == product) is { Item: not null } entry)
                _available[entry.Index] = true;
    }

    /// <summary>Each drawn on its own, so an order may name one dish twice. Empty when nothing is on the menu.</summary>
    public List<ProductSO> GetRandomProducts(int quantity)
    {
        List<ProductSO> candidates = [.. AvailableProducts];
        return candidates.Count == 0 ? [] : [.. Enumerable.Range(0, quantity).Select(_ => Dice.Pick(candidates))];
    }

    public Client? CreateClient(int products)
    {
        if (FindQueuePosition() is not { } place)
            return null;
        var client = ClientsPos[place].Spawn(ClientPrefab);
        _queue[place] = client;
        client.Init(products, RandomClientInOutPos, waitTime: null);
        _currentClients.Add(client);
        client.ClientGood += ClientAttendedGood;
        client.ClientBad += ClientAttendedBad;
        return client;
    }

    public void RemoveClient(Client client)
    {
        var place = Array.IndexOf(_queue, client);
        if (place >= 0)
            _queue[place] = null;
        client.ClientGood -= ClientAttendedGood;
        client.ClientBad -= ClientAttendedBad;
        _currentClients.Remove(client);
    }

    /// <summary>Of those who want it and have none on its way, the one who has waited longest; the earlier on a tie.</summary>
    public Client? FindClientForProduct(ProductSO product)
    {
        Client? chosen = null;
        foreach (var client in _currentClients)
            if (
                client.CheckProduct(product)
                && !client.ProductIsComing
                && (chosen is null || client.Timer > chosen.Timer)
            )
                chosen = client;
        return chosen;
    }

    public void SetActiveClients(bool active)
    {
        foreach (var client in _currentClients)
            client.NoTimer = !active;
    }

    public IEnumerator<Wait> RemoveProductAnimation(float delay)
    {
        yield return Wait.Seconds(delay);
        var visual = Rubbish.Children[0];
        _rubbishRoutine?.Stop();
        visual.LocalScale = Vec2.All(0.6f);
        _rubbishRoutine = visual.Scale(Vec2.One, 1, OUT_ELASTIC);
    }

    protected override void Start()
    {
        ClientsAttendedCorrectly = 0;
        _queue = new Client?[ClientsPos.Count];
        _available.AddRange(Products.Select(_ => false));
    }

    private int? FindQueuePosition()
    {
        if (_queue.Count(client => client is not null) >= MaxSimultaneousClients)
            return null;
        var free = Array.FindIndex(_queue, client => client is null);
        return free >= 0 ? free : null;
    }

    private void ClientAttendedGood()
    {
        ClientsAttendedCorrectly++;
        Minigame.As<Minigame>().ReportProgress((float)ClientsAttendedCorrectly / RequiredClientsAttended);
        if (ClientsAttendedCorrectly >= RequiredClientsAttended)
            GameEnded?.Invoke(true);
    }

    private void ClientAttendedBad()
    {
        ClientsAttendedWrongly++;
        var lost = ClientsAttendedWrongly >= RequiredClientsToLose;
        Log.Info($"Lose? :{lost}");
        if (lost)
            GameEnded?.Invoke(false);
    }
}
