using System.Globalization;
using Kadrel.Core.Ads;
using Kadrel.Core.Analytics;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Economy;
using Kadrel.Toolkit.Logging;

namespace Kadrel.Core.Progression.Gifts;

/// <summary>The gift that an ad is about to be watched for, and the day whose row it belongs to.</summary>
public sealed record AdGift(int Index, RewardInfo Reward, DateTime Day);

/// <summary>The daily row of gifts, each earned in its turn by watching a rewarded ad.</summary>
public sealed class DailyAdsGiftsManager(
    DailyAdsRewardsStaticData gifts,
    IPlayerTimersDataProvider timers,
    PlayerCurrencyManager currency,
    ICustomAnalyticsService analytics)
{
    public IReadOnlyList<RewardInfo> Rewards => gifts.Rewards;

    /// <summary>
    /// How many gifts of the row on offer are taken. A new day starts the row again, but is only read, not stored: a clock that
    /// shows the next day and is put back finds the row of the day it left.
    /// </summary>
    public int CheckWatchedAdsCount() => Row().Watched;

    /// <summary>Null when today's gifts are all taken.</summary>
    public AdGift? GetNextGift()
    {
        var (day, index) = Row();
        return index < Rewards.Count ? new AdGift(index, Rewards[index], day) : null;
    }

    /// <summary>
    /// Grants the gift after its ad, in the row of the day on which it was asked for: one that ran past midnight
    /// leaves the new day's row whole. A gift of a day that has paid already pays nothing, and gives false.
    /// </summary>
    public bool Claim(AdGift gift)
    {
        if (!timers.UseCoinsForAds(gift.Day, gift.Index))
        {
            ProjectLogger.LogWarning(string.Create(CultureInfo.InvariantCulture, $"The ad gift {gift.Index} of {gift.Day:yyyy-MM-dd} was paid already"));
            return false;
        }

        currency.IncreaseReward(gift.Reward, ItemsSource.DailyAdsGifts);
        analytics.ReportAccrual(gift.Reward, CurrencyAccrualSource.RewardedMainScreen);
        analytics.SendRewardedAdWatch(RewardedAdPlacement.DailyRWAds, gift.Index);
        return true;
    }

    /// <summary>
    /// A gift counts in the row of the day on which it is asked for, so a clock put back before the latest row's day
    /// offers none until that day comes again, and the row then goes on.
    /// </summary>
    private (DateTime Day, int Watched) Row()
    {
        var (day, watched, isAhead) = timers.CoinsForAdsRow();
        return (day, isAhead ? Rewards.Count : Counted(watched));
    }

    private int Counted(int watched)
    {
        if (watched > Rewards.Count)
        {
            ProjectLogger.LogError($"ERROR:watchedAdsCount:{watched} is invalid value");
        }

        return Math.Min(watched, Rewards.Count);
    }
}
