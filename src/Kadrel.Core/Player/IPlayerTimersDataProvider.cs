namespace Kadrel.Core.Player;

/// <summary>The offers that come back with time. The wheel, the gift and the duel return at noon and midnight.</summary>
public interface IPlayerTimersDataProvider
{
    int LastDayReward { get; }

    PlayerTimers PlayerTimers { get; }

    bool IsFreeSpinAvailable();

    /// <summary>Records a spin of either kind, as of the moment it was asked for (by default now), and announces it.</summary>
    void RotateSpinner(DateTime? askedAt = null);

    void SetLastSpinnerReward(int lastRewardNumber);

    bool IsSpinRewardedAdUsed();

    /// <summary>Marks the extra spin as spent; the spin itself goes through <see cref="RotateSpinner"/>.</summary>
    void UseSpinRewardedAd();

    void ResetSpinRewardedAd();

    bool IsDuelAvailable();

    void PlayDuel();

    /// <summary>Whether the last ad gift was taken on another day.</summary>
    bool CheckCoinsForAdsDay();

    /// <summary>Returns the ad gifts taken today with this one: the first of a new day starts the row again.</summary>
    int UseCoinsForAds();

    bool DailyRewardIsAvailable();

    /// <summary>Moves the streak on, back to 0 after <paramref name="clamp"/>.</summary>
    (int Next, bool Wrapped) UseDailyReward(int clamp, bool useAds);

    void ResetRewards();

    bool CanUseThemesAds();

    void UseThemesAds();
}
