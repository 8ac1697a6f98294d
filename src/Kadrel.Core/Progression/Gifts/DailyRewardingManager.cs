using Kadrel.Core.Analytics;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Economy;
using Kadrel.Toolkit.Loading;

namespace Kadrel.Core.Progression.Gifts;

/// <summary>The daily gift: one free claim each half day, and after it one more for a rewarded ad.</summary>
public sealed class DailyRewardingManager(
    DailyGiftsStaticData gifts,
    IPlayerTimersDataProvider timers,
    ICustomAnalyticsService analytics,
    PlayerCurrencyManager currency,
    DailyGiftsEvents events) : IPrewarmHandler
{
    private bool _wasShowedInThisSession;

    /// <summary>The reward that the next claim grants.</summary>
    public int CurrentRewardId => timers.LastDayReward;

    public bool IsAvailableFree => timers.DailyRewardIsAvailable();

    public bool IsAvailableForAds => timers.PlayerTimers.AvailableDailyRewardForAds;

    public void Prewarm()
    {
        if (CurrentRewardId >= RewardsCount())
        {
            timers.ResetRewards();
        }
    }

    public int RewardsCount() => gifts.Rewards.Count;

    public RewardInfo GetReward(int rewardNum) => gifts.Rewards[rewardNum];

    public IReadOnlyList<RewardInfo> GetAllRewards() => gifts.Rewards;

    public bool CanShowOnStart() => !_wasShowedInThisSession && (IsAvailableFree || IsAvailableForAds);

    /// <summary>Notes that the gift has opened by itself in this run.</summary>
    public void ShowView() => _wasShowedInThisSession = true;

    /// <summary>Claims the current reward. The caller has checked that this kind of claim is open.</summary>
    public (int NextIndex, bool Wrapped, RewardInfo Reward) UseDailyReward(bool useAds)
    {
        var gift = new DailyRewardInfo(CurrentRewardId, useAds ? DailyGiftType.Ads : DailyGiftType.Basic);
        var reward = GetReward(gift.Day);
        var (next, wrapped) = timers.UseDailyReward(RewardsCount() - 1, useAds);
        currency.IncreaseReward(reward, ItemsSource.DailyReward);
        analytics.ReportAccrual(reward, CurrencyAccrualSource.DailyGift);
        analytics.SendDailyGift(gift);
        events.OnDailyGiftCollected(gift);
        return (next, wrapped, reward);
    }
}
