/*
 * Checks paying from and adding to the wallet against the label, the saved user data and the coins
 * seen flying. WithCoins stores a starting balance and spawns the wallet, a test then pays or
 * earns, and CoinsFlown lets three seconds pass while it counts. The checks that follow it
 * therefore see the wallet after the animation.
 */
using Bodrik.Core.Frame.Coins;

namespace Bodrik.Tests.Core.Frame;

public class WalletTests
{
    [Theory]
    [InlineData(2000, 500, true, 1500, 15)]
    [InlineData(499, 500, false, 499, 0)]
    [InlineData(10, 10, true, 0, 10)]
    public void Paying_sends_coins_out_and_counts_down(int held, int cost, bool paid, int left, int flown)
    {
        using var run = WithCoins(held);

        Assert.Equal(paid, Wallet.Instance!.TryPay(cost));

        Assert.Equal(flown, CoinsFlown(run));
        Assert.Equal($"{left}", Wallet.Instance.Score.CoinsLabel.Text);
        Assert.Equal(left, DataManager.LoadData<User>(DataPath.UserInfo)!.Coins);
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(100, 15)]
    public void Earned_coins_each_ring_and_leave_the_counter_at_rest(int amount, int flown)
    {
        using var run = WithCoins(7);
        var wallet = Wallet.Instance!;

        wallet.AddCoins(amount, (2, -1));

        Assert.Equal(flown, CoinsFlown(run));
        Assert.Equal(flown, run.Sounds.Count(sound => sound == "common_coin"));
        Assert.Equal($"{7 + amount}", wallet.Score.CoinsLabel.Text);
        Assert.Equal((Vec2.One, Vec2.One), (wallet.Score.Object.LocalScale, wallet.BgCoin.LocalScale));
        Assert.Empty(wallet.Score.ParticlesParent.Children);
        Assert.Null(wallet.Object.Descendant("Coin"));
    }

    private static Playthrough WithCoins(int coins) =>
        new(
            scene => scene.Spawn(WalletTemplate.Template),
            new() { Prepare = _ => DataManager.SaveData(DataPath.UserInfo, new User { Coins = coins }) }
        );

    /// <summary>
    /// Call this straight after the payment or gain, because coins that have gone before it
    /// subscribes are missed.
    /// </summary>
    private static int CoinsFlown(Playthrough run)
    {
        HashSet<SceneObject> seen = [];
        // Coins come and go during the flight, so they are collected on every step. The set counts
        // a coin once however many frames it is seen in.
        run.Stepped += () => seen.UnionWith(Wallet.Instance!.Object.Children.Where(child => child.Name == "Coin"));
        run.Wait(3);
        return seen.Count;
    }
}
