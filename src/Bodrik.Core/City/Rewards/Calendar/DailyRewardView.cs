/*
 * Dresses one card of the calendar. DailyRewardManager spawns the card and calls Setup, which
 * chooses label, background and border from the day's state. Setup then passes the keys and the
 * vehicle's picture to whichever of its two RewardsContainers fits.
 */
namespace Bodrik.Core.City.Rewards.Calendar;

/// <summary>The two drawings that make a day's card.</summary>
public readonly record struct CardLook(Drawing Background, Drawing Border);

/// <summary>One day of the calendar.</summary>
public sealed class DailyRewardView : Component
{
    public required Sprite Background { get; init; }
    public required Sprite Border { get; init; }
    public required Label DayLabel { get; init; }
    public required Colour PastDayColor { get; init; }

    /// <summary>The first day, once it is past.</summary>
    public required CardLook FirstLook { get; init; }
    public required CardLook NormalLook { get; init; }
    public required CardLook SpecialLook { get; init; }
    public required CodeAnimator TodayAnimation { get; init; }

    /// <summary>For one kind of reward, and for keys together with a vehicle.</summary>
    public required (RewardsContainer Single, RewardsContainer Both) RewardContainers { get; init; }

    public void Setup(int day, RewardData data, RewardDateState rewardState, Drawing? rewardIcon)
    {
        var (past, today) = (rewardState == RewardDateState.Past, rewardState == RewardDateState.Current);
        // The first match wins, so a past day 1 gets its own look even if it were special. Other
        // special days keep theirs both before and after their turn.
        var look =
            past && day == 1 ? FirstLook
            : data.IsSpecial ? SpecialLook
            : NormalLook;
        DayLabel.Text = today ? "TODAY" : $"Day {day}";
        Background.Drawing = today ? SpecialLook.Background : look.Background;
        // Today's card beats and keeps the border it was built with, "border-today"; the other
        // cards replace it with that of their look.
        if (today)
            TodayAnimation.Play();
        else
            Border.Drawing = look.Border;
        if (past)
        {
            DayLabel.Alpha = RewardsContainer.FadedAlpha;
            Background.Tint = Border.Tint = PastDayColor;
        }

        // Day 1, with one key and a vehicle, uses Both. Day 7, with three keys and no vehicle,
        // uses Single, and so does a vehicle whose keys the manager has set to 0.
        var container = data.Currency > 0 && rewardIcon is not null ? RewardContainers.Both : RewardContainers.Single;
        container.SetAndDisplayRewards(data.Currency, rewardIcon, fadeRewards: past);
    }
}
