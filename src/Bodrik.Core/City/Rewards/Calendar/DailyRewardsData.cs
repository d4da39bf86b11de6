namespace Bodrik.Core.City.Rewards.Calendar;

/// <summary>One day of the calendar.</summary>
/// <param name="Currency">The number of keys.</param>
/// <param name="SkinID">A vehicle, or empty.</param>
public sealed record RewardData(int Currency, string SkinID = "", bool IsSpecial = false);

public static class DailyRewardsData
{
    /// <summary>The last day is only ever shown, never offered.</summary>
    public static IReadOnlyList<RewardData> RewardList { get; } =
    [
        new(1, "offroader"),
        new(1, "van"),
        new(2, "tram"),
        new(2, "excavator"),
        new(2, "helicopter"),
        new(3, "balloon", IsSpecial: true),
        new(3),
        new(5, IsSpecial: true),
    ];
}

/// <summary>The last claim of a daily gift. A new one is dated now.</summary>
public sealed record SavedDailyRewardsData : ISaveRecord
{
    public DateTime LastClaimDate { get; set; } = Game.Current.Clock.Now;

    /// <summary>For the calendar, the number of days claimed; for a pack of the store, a day of the year.</summary>
    public int LastDayClaimed { get; set; }

    public void Describe(SaveFields fields)
    {
        LastClaimDate = fields.Keep(LastClaimDate);
        LastDayClaimed = fields.Keep(LastDayClaimed);
    }
}
