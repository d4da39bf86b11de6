/*
 * Takes a jar from empty to full, once for each present. AddCoins counts the coins and sends one
 * flying; when it lands, SetBarValue redraws the fill and, at the price, moves the state to Full,
 * which raises OnBarFull and pulses the jar. Coins are then ignored. NextReward empties the jar
 * for the next present or, after the last, has the object destroyed. The instance and the signal
 * live in the state of the current game, so bars of one game share them.
 */
namespace Bodrik.Core.Kit.Bars;

/// <summary>
/// Collects the coins of a game towards one present after another, filling its jar up to the lid and no further. A scene
/// has one at most.
/// </summary>
public sealed partial class SpecialRewardProgressBar : Component
{
    private const float CoinPopTime = 1;
    private const float FlightTime = 0.7f;
    private const float FillTime = 0.7f;
    private const float Flinch = 0.6f;

    private LumenAnimation? _barAnimation;
    private LumenAnimation? _fullAnimation;

    public enum BarState
    {
        Empty,
        Full,
        AllCompleted,
    }

    /// <summary>
    /// A bar that is no longer alive counts as none, which lets a later one take its place in Wake.
    /// </summary>
    public static SpecialRewardProgressBar? Instance => Shared.Instance.IfAlive();
    public static Signal OnBarFull => Shared.OnBarFull;

    /// <summary>In the order they are given. Each costs at least one coin.</summary>
    public required IReadOnlyList<SpecialReward> SpecialRewards { get; init; }
    public required IReadOnlyList<Template<SceneObject>> CoinPrefabs { get; init; }
    public required SceneObject BarParent { get; init; }

    /// <summary>Its y scale is the fill.</summary>
    public required SceneObject ProgressBar { get; init; }
    public required Sprite Present { get; init; }
    public required Clip CollectSound { get; init; }

    public int CurrentReward { get; private set; }
    public int CurrentValue { get; private set; }
    public BarState State { get; private set; }

    private static RunState Shared => Game.Current.State<RunState>();

    /// <summary>Counts and saves at once; the bar shows it when the coin lands.</summary>
    public void AddCoins(int amount, Vec2 origin, Template<SceneObject>? template = null)
    {
        if (State != BarState.Empty)
            return;
        // The count may pass the price until a coin lands: 9 of 10 plus 3 makes 12, and
        // SetBarValue then cuts it to 10.
        CurrentValue += amount;
        var coin = Object.Spawn(template ?? Dice.Pick(CoinPrefabs));
        (coin.Position, coin.LocalScale) = (origin, Vec2.Zero);
        ProgressEffects.Get.WinParticlesBurst(coin);
        coin.Scale(1, CoinPopTime, OutElastic);
        // The flight waits for the pop to end, so the coin lands 1.7 seconds after it appears.
        coin.Move(Object.Position, FlightTime, InOutQuad, delay: CoinPopTime, onComplete: () => Land(coin));
        SaveData();
    }

    public void SetBarValue(int value, bool animated)
    {
        // Coins still in flight when the bar fills end here, and their landing changes nothing.
        if (State != BarState.Empty)
            return;
        _barAnimation?.Stop();
        var need = SpecialRewards[CurrentReward].CoinsToUnlock;
        CurrentValue = Math.Min(value, need);
        // The cast keeps the fraction: 3 of 10 gives 0.3, where whole numbers would give 0.
        var fill = (float)CurrentValue / need;
        if (animated)
        {
            _barAnimation = ProgressBar.Animate(FillTime, Linear, yScale: fill);
            // The jar snaps to 0.6 of its size and springs back to 1.
            BarParent.LocalScale = Vec2.All(Flinch);
            BarParent.Scale(1, 1, OutElastic);
            ManagerSound.PlaySound(CollectSound);
        }
        else
            ProgressBar.LocalScale = new(1, fill);

        if (CurrentValue < need)
            return;
        // A fill that has just started is stopped, so that it cannot write over the full scale set
        // next.
        _barAnimation?.Stop();
        ProgressBar.LocalScale = Vec2.One;
        ProgressEffects.Get.WinParticlesBurst(Object);
        // The zeros are not stored, because Full leaves the reward and the value alone; index 0
        // only has to pass the check against the number of rewards.
        SetState(BarState.Full, 0, 0);
    }

    /// <summary>Only an empty bar takes on the reward and the value.</summary>
    public void SetState(BarState newState, int currentReward, int value)
    {
        // An index past the last reward overrides the state asked for: with five rewards, index 5
        // means all completed.
        State = currentReward < SpecialRewards.Count ? newState : BarState.AllCompleted;
        switch (State)
        {
            case BarState.Empty:
                (CurrentReward, CurrentValue) = (currentReward, value);
                Present.Drawing = SpecialRewards[currentReward].PresentColor;
                // The state is Empty by now, so the call gets past its guard. A value that meets
                // the price turns the bar Full at once.
                SetBarValue(value, animated: false);
                break;
            case BarState.Full:
                _fullAnimation = BarParent.Animate(1.4f, SoftLoop, delay: 1, scale: 1.1f, loop: true);
                OnBarFull.Raise();
                break;
            case BarState.AllCompleted:
                Object.Active = false;
                Object.Destroy();
                break;
        }
    }

    public void NextReward()
    {
        _fullAnimation?.Stop();
        // The index is raised on the property itself because the completed state does not store
        // it, and SaveData must still record that the last present is behind.
        SetState(BarState.Empty, ++CurrentReward, 0);
        SaveData();
    }

    /// <summary>
    /// The present in progress counts as soon as its coins are counted, even while the last coin is
    /// in the air.
    /// </summary>
    public bool IsCharacterCompleted(CharacterId id) =>
        SpecialRewards
            .Where((reward, i) => i < CurrentReward || (i == CurrentReward && CurrentValue >= reward.CoinsToUnlock))
            .Any(reward => reward.CharacterId == id);

    protected override void Wake()
    {
        // The first live bar keeps the place, and a later one destroys itself.
        if ((Shared.Instance = Instance ?? this) != this)
            Object.Destroy();
    }

    private void Land(SceneObject coin)
    {
        SetBarValue(CurrentValue, animated: true);
        coin.Destroy();
    }

    public readonly record struct SpecialReward(CharacterId CharacterId, int CoinsToUnlock, Drawing PresentColor);

    private sealed class RunState
    {
        public SpecialRewardProgressBar? Instance { get; set; }
        public Signal OnBarFull { get; } = new();
    }
}
