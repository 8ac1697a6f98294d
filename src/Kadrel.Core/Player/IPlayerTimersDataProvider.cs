namespace Kadrel.Core.Player;

/// <summary>
/// The offers that come back with time. The wheel, the gift and the duel return at noon and midnight, the themes ad
/// and the row of ad gifts at midnight; none pays twice in one period of the local clock.
/// </summary>
public interface IPlayerTimersDataProvider
{
    int LastDayReward { get; }

    PlayerTimers PlayerTimers { get; }

    bool IsFreeSpinAvailable();

    /// <summary>Whether the half day of a moment, by default now, has had its spin.</summary>
    bool IsSpinPaid(DateTime? at = null);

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

    /// <summary>
    /// The day of the latest row of ad gifts, or today if that was before, and how many of its gifts are taken; and
    /// whether its day is still ahead of a clock put back.
    /// </summary>
    (DateTime Day, int Watched, bool IsAhead) CoinsForAdsRow();

    /// <summary>
    /// Books the gift at a place in the row of a day, the day on which its ad was asked for: the first of a new day
    /// starts the row again. False, and nothing booked, when that gift of that day was paid already.
    /// </summary>
    bool UseCoinsForAds(DateTime day, int place);

    bool DailyRewardIsAvailable();

    /// <summary>Moves the streak on, back to 0 after <paramref name="clamp"/>.</summary>
    (int Next, bool Wrapped) UseDailyReward(int clamp, bool useAds);

    void ResetRewards();

    bool CanUseThemesAds();

    void UseThemesAds();
}
