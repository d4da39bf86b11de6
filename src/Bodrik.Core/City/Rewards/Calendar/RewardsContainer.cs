/*
 * Shows the keys and the vehicle of one card and hides whichever is missing. DailyRewardView calls
 * SetAndDisplayRewards on one of the card's two containers, which are both built inactive.
 */
namespace Bodrik.Core.City.Rewards.Calendar;

/// <summary>Shows a day's keys and vehicle, whichever it has.</summary>
public sealed class RewardsContainer : Component
{
    /// <summary>
    /// DailyRewardView uses it too, so that a past day's label fades as much as its rewards.
    /// </summary>
    internal const float FadedAlpha = 0.5f;

    public required Sprite CurrencyIcon { get; init; }
    public required Label CurrencyAmountLabel { get; init; }
    public required Sprite SkinFrame { get; init; }

    /// <summary>A child of the frame.</summary>
    public required Sprite SkinIcon { get; init; }
    public required Vec2 IconRoom { get; init; }

    public void SetAndDisplayRewards(int currency, Drawing? skinIcon, bool fadeRewards)
    {
        Object.Active = true;
        // With 0 keys the icon and the label are both hidden, so the "x0" written next is not
        // seen.
        CurrencyIcon.Object.Active = CurrencyAmountLabel.Object.Active = currency != 0;
        CurrencyAmountLabel.Text = $"x{currency}";
        SkinFrame.Object.Active = skinIcon is not null;
        // Without a picture the icon needs no change, since it is hidden along with its frame.
        if (skinIcon is not null)
            SkinIcon.ShowWithin(skinIcon, IconRoom);
        CurrencyIcon.Alpha = SkinFrame.Alpha = SkinIcon.Alpha = fadeRewards ? FadedAlpha : 1;
    }
}
