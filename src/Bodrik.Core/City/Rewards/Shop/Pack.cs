using Bodrik.Core.City.Rewards.Calendar;

namespace Bodrik.Core.City.Rewards.Shop;

/// <summary>A tile of the store, which turns grey once it is taken.</summary>
public sealed class Pack : Component, IClickListener
{
    private static readonly Colour Grey = new(0.5f, 0.5f, 0.5f);

    public required string ProductID { get; init; }
    public bool IsFree { get; init; }
    public required RewardPurchase Reward { get; init; }

    /// <summary>The pictures and labels that turn grey.</summary>
    public required IReadOnlyList<Visual> ToDisabled { get; init; }

    /// <summary>When it was last taken; the day is a day of the year.</summary>
    public SavedDailyRewardsData DailyTime { get; private set; } = new();
    public bool EnabledButton { get; set; }
    public bool IsBought { get; private set; }

    public event Action<string>? OnClick;
    public event Action<string>? OnBought;

    /// <param name="load">It was taken earlier, and keeps its stamp.</param>
    public void Bought(bool load)
    {
        IsBought = true;
        foreach (var part in ToDisabled)
            part.Tint = Grey;
        if (!load)
            DailyTime = new() { LastDayClaimed = Clock.Now.DayOfYear, LastClaimDate = Clock.Now };
        OnBought?.Invoke(ProductID);
    }

    public void UpdateDailyTime(SavedDailyRewardsData daily) => DailyTime = daily;

    void IClickListener.PointerClicked()
    {
        if (EnabledButton && !IsBought)
            OnClick?.Invoke(ProductID);
    }

    protected override void OnDisabled() => OnClick = null;
}
