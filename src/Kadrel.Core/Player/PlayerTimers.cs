using Kadrel.Toolkit.Clock;
using Kadrel.Toolkit.Saving;

namespace Kadrel.Core.Player;

/// <summary>When the player last took each timed offer. Times are stored stamps, 0 meaning never.</summary>
public sealed class PlayerTimers : StoredRecord
{
    public bool SpinRewardedAdUsed;
    public int LastSpinRewardNumber;
    public long SpinnerPreviousUseTime;

    /// <summary>The day of the month of the last ad gift; it decides only when there is no full date.</summary>
    public int CoinsForAdsDay;

    public int CoinsForAdsTriesAmount;

    /// <summary>The position in the streak of daily gifts.</summary>
    public int LastDayReward;

    public long DailyRewardPreviousTimeStamp;
    public bool AvailableDailyRewardForAds;
    public long DuelPreviousLaunchTime;

    /// <summary>The midnight that began the day of the last themes ad.</summary>
    public long ThemesAdsUseTime;

    /// <summary>The midnight that began the day of the last ad gift.</summary>
    public long CoinsForAdsDate;

    // The periods that each offer has paid, which no clock pays again; null in a save from before they were kept.
    public List<PeriodRange>? DailyRewardPaidHalfDays;
    public List<PeriodRange>? SpinnerPaidHalfDays;
    public List<PeriodRange>? DuelPaidHalfDays;
    public List<PeriodRange>? ThemesAdsPaidDays;

    /// <summary>The days on which each gift of the row of ad gifts has paid, by its place in the row.</summary>
    public List<List<PeriodRange>>? CoinsForAdsPaidDays;
}
