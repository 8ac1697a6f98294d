using Kadrel.Toolkit.Privacy;
using Kadrel.Toolkit.ServiceRunning;

namespace Kadrel.Services.Ads;

/// <summary>Shows ads of the four formats, whichever network serves them.</summary>
public interface IAdvertisementService : IRunnableService, IPrivacyTrackingListener
{
    bool Initialized { get; }

    bool IsRewardedVideoAvailable { get; }

    bool IsInterstitialAvailable { get; }

    /// <summary>Runs one of the callbacks, unless an earlier request is still pending.</summary>
    /// <param name="onRewardedShown">The reward was earned.</param>
    /// <param name="onRewardedNotAvailable">Nothing could be shown.</param>
    /// <param name="onRewardedDismissed">The ad was closed before it paid.</param>
    void ShowRewarded(Action? onRewardedShown, Action? onRewardedNotAvailable, Action? onRewardedDismissed);

    void ShowInterstitial();

    void ShowBanner();

    void HideBanner();

    bool IsBannerEnabled();

    void DestroyBanner();

    /// <summary>Starts the quiet time before the first interstitial.</summary>
    void SetupLaunchTime();

    void ShowMRec();

    void HideMRec();

    void DestroyMRec();

    /// <summary>Moves the rectangle's top left corner, in points from the screen's top left.</summary>
    void UpdateMRecPosition(float x, float y);

    bool IsMRecEnabled();
}
