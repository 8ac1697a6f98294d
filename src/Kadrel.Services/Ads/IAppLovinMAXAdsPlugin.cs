/*
 * Keeps the ad services apart from the network's SDK. Initialize reports through its callback when
 * the network is ready; each format then has its own load and show calls, and banners and
 * rectangles can also be hidden and destroyed.
 */
namespace Kadrel.Services.Ads;

/// <summary>Every call that the module makes to the ad network.</summary>
public interface IAppLovinMAXAdsPlugin
{
    bool Initialized { get; }

    bool IsRewardedVideoAvailable { get; }

    bool IsInterstitialAvailable { get; }

    void Initialize(Action onPluginInitialized);

    void SetTrackingAvailability(bool trackingAllowed);

    void ShowMediationDebugger();

    void LoadRewardedAd();

    void ShowRewarded();

    void LoadInterstitialAd();

    void ShowInterstitial();

    void LoadBannerAd();

    void ShowBanner();

    void HideBanner();

    void DestroyBanner();

    void LoadMRecAd();

    void ShowMRec();

    void HideMRec();

    void UpdateMRecPosition(float x, float y);

    void DestroyMRec();
}
