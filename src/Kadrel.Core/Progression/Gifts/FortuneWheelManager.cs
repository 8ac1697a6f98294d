using Kadrel.Core.Analytics;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Economy;
using Kadrel.Core.Progression.Onboarding;

namespace Kadrel.Core.Progression.Gifts;

/// <summary>Where a spin lands, as an index into the wheel's rewards, and what it granted.</summary>
public sealed record WheelSpin(int Index, RewardInfo Reward);

/// <summary>The fortune wheel: one spin each half day, paid for with a rewarded ad.</summary>
public sealed class FortuneWheelManager(
    FortuneWheelStaticData wheel,
    IPlayerTimersDataProvider timers,
    PlayerCurrencyManager currency,
    OnboardingDataProvider onboarding,
    ICustomAnalyticsService analytics)
{
    private bool _wasShowedInThisSession;

    public bool CanShowOnStart() => !_wasShowedInThisSession && CheckSpinAvailability();

    /// <summary>Notes that the wheel has been seen in this run.</summary>
    public void ShowView() => _wasShowedInThisSession = true;

    /// <summary>
    /// Whether this period's spin is still there. A new period brings it back, but is only read, not stored: a clock
    /// that shows the next period and is put back finds the last spin's period spent still.
    /// </summary>
    public bool CheckSpinAvailability() =>
        timers.IsFreeSpinAvailable() || (!timers.IsSpinRewardedAdUsed() && !timers.IsSpinPaid());

    /// <summary>Uses up the period's spin and grants its reward at once. Null when it was used already.</summary>
    /// <param name="askedAt">When the ad for the spin began: one that ends in the next half day spends the spin of the
    /// half day it began in, and leaves the new one.</param>
    public WheelSpin? Spin(DateTime? askedAt = null)
    {
        if (!CheckSpinAvailability() || timers.IsSpinPaid(askedAt))
        {
            return null;
        }

        var index = TakeNextIndex();
        var reward = wheel.Rewards[index];
        currency.IncreaseReward(reward, ItemsSource.Fortune);
        analytics.ReportAccrual(reward, CurrencyAccrualSource.Wheel);
        timers.RotateSpinner(askedAt);
        timers.UseSpinRewardedAd();
        if (!onboarding.SpinnerTutorialShowed)
        {
            onboarding.CompleteTutorSpinner();
        }

        return new WheelSpin(index, reward);
    }

    private int TakeNextIndex()
    {
        var saved = timers.PlayerTimers.LastSpinRewardNumber;
        var position = saved < wheel.RewardsSequence.Count ? saved : 0;
        timers.SetLastSpinnerReward(position + 1);
        return wheel.RewardsSequence[position];
    }
}
