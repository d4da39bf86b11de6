/*
 * Changes the user's coins at once, then plays the change out: the counter runs to the new total
 * while Launch sends coins one by one, into the counter or out of it. The balance is settled
 * before a coin moves, so the flights are only for show. One wallet is shared through the current
 * game's state, and a second one that wakes beside it destroys itself.
 */
namespace Bodrik.Core.Frame.Coins;

/// <summary>Makes a small show of every change of the coins: they fly into the counter, or out of it.</summary>
public sealed class Wallet : Component
{
    private const int MostCoinsInFlight = 15;
    private const float FlightTime = 0.5f;
    private const float HalfFlight = FlightTime / 2;
    private const float Dip = 1;
    private const float ScaleAtCounter = 0.6f;
    private const float BurstLife = 1;
    private const float PopScale = 0.9f;
    private const float PopTime = 0.1f;
    private const float FlipTime = 0.2f;

    /// <summary>
    /// The last pop and flip of the counter, kept so that a coin landing during one does not start
    /// it again.
    /// </summary>
    private LumenAnimation? _pop;
    private LumenAnimation? _flip;

    public static Wallet? Instance => Shared.Instance.IfAlive();

    public int RewardLevel { get; init; } = 20;

    /// <summary>Seconds for the count, and for all the coins to set off.</summary>
    public float AnimationTime { get; init; } = 1;
    public required WalletScore Score { get; init; }
    public required Template<SceneObject> CoinPrefab { get; init; }
    public required Template<SceneObject> AddCoinParticles { get; init; }
    public required SceneObject BgCoin { get; init; }
    public required Clip PaySound { get; init; }
    public required Clip CoinSound { get; init; }

    private static RunState Shared => Game.Current.State<RunState>();
    private static int Coins => ManagerUser.UserInfo.Coins;

    /// <param name="amount">How many are earned.</param>
    /// <param name="position">Where they come from; by default the middle of the view.</param>
    /// <param name="seenBy">The camera that shows that place, if it is not the game's.</param>
    public void AddCoins(int amount, Vec2? position = null, Camera? seenBy = null)
    {
        ManagerUser.AddCoins(amount);
        // The count waits for one flight, 0.5 seconds, so the number holds still until the first
        // coin can land.
        Score.SetValue(Coins, AnimationTime, delay: FlightTime);
        var source = position ?? Camera.Main.Object.Position;
        // A place seen by another camera is converted for the game's; without one it is used as
        // given.
        var start = seenBy?.WorldTo(Camera.Main, source) ?? source;
        Run(Launch(amount, () => FlyIn(start, source.Y - Dip)));
    }

    public void AddCoinsFromGamesWithMultipleLevels(Vec2 position) => AddCoins(RewardLevel, position);

    public bool TryPay(int cost)
    {
        // All or nothing: with 10 coins, a cost of 12 returns false and takes none, while a cost
        // of 10 is paid.
        if (Coins < cost)
            return false;
        Pay(cost);
        return true;
    }

    /// <summary>Spends the amount, or all there is.</summary>
    public void Pay(int amount, Vec2? position = null)
    {
        // What was really taken, not what was asked, sets how many coins fly; if that is nothing,
        // there is no count, sound or flight.
        var taken = ManagerUser.SpendCoins(amount);
        if (taken <= 0)
            return;
        Score.SetValue(Coins, AnimationTime);
        ManagerSound.PlaySound(PaySound);
        var target = position ?? Camera.Main.Object.Position;
        Run(Launch(taken, () => FlyOut(target)));
    }

    protected override void Wake()
    {
        // The getter is read before the assignment, so a living wallet keeps its place and the
        // newcomer goes.
        if ((Shared.Instance = Instance ?? this) != this)
            Object.Destroy();
    }

    protected override void OnEnabled()
    {
        foreach (var leftOver in Score.ParticlesParent.Children)
            leftOver.Destroy();
    }

    protected override void Start() => Score.SetValue(Coins);

    private IEnumerator<Wait> Launch(int amount, Action sendCoin)
    {
        // At most 15 coins stand for the amount, spread over AnimationTime: at 1 second, 4 coins
        // leave 0.25 seconds apart, and 40 become 15 coins about 0.07 apart.
        var count = Math.Min(amount, MostCoinsInFlight);
        for (var i = 0; i < count; i++)
        {
            sendCoin();
            yield return Wait.Seconds(AnimationTime / count);
        }
    }

    private void FlyIn(Vec2 start, float lowestY)
    {
        var (coin, counter) = (Object.Spawn(CoinPrefab), Score.ParticlesDestinationPoint.Position);
        coin.Position = start;
        // The second move waits for the first: down for 0.25 seconds, then up to the counter. The
        // even move along x spans both, which bends the path, and its end lands the coin.
        coin.Animate(HalfFlight, OutQuad, y: lowestY);
        coin.Animate(HalfFlight, InQuad, HalfFlight, y: counter.Y, scale: ScaleAtCounter);
        coin.MoveX(counter.X, FlightTime, Linear, onComplete: () => OnCoinAdded(coin));
    }

    private void FlyOut(Vec2 target)
    {
        var coin = Object.Spawn(CoinPrefab);
        (coin.Position, coin.LocalScale) = (Score.ParticlesDestinationPoint.Position, Vec2.All(ScaleAtCounter));
        coin.Animate(HalfFlight, OutQuad, y: target.Y - Dip, scale: 1);
        coin.Animate(HalfFlight, InQuad, HalfFlight, y: target.Y);
        coin.MoveX(target.X, FlightTime, Linear, onComplete: coin.Destroy);
    }

    private void OnCoinAdded(SceneObject coin)
    {
        // The burst is spawned at once, as the argument is evaluated; only its Destroy is left for
        // the routine.
        Run(Routines.Do(BurstLife, Score.ParticlesParent.Spawn(AddCoinParticles).Destroy));
        ManagerSound.PlaySound(CoinSound);
        // True both before the first pop and once the last is done.
        if (_pop is not { IsDone: false })
        {
            Score.Object.LocalScale = Vec2.All(PopScale);
            _pop = Score.Object.Scale(1, PopTime, OutQuad);
        }
        if (_flip is not { IsDone: false })
            _flip = BgCoin.Animate(FlipTime, Linear, xScale: -1, iterations: 2);
        coin.Destroy();
    }

    private sealed class RunState
    {
        public Wallet? Instance { get; set; }
    }
}
