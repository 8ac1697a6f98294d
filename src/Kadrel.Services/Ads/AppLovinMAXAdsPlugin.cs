/*
 * Translates the module's ad calls into calls on the MAX SDK and adds the ad unit ID of the format
 * from the settings. Initialize starts the SDK and reports back once the SDK's own event has come.
 * Calls for the two full-screen formats go through CheckedUnit, which logs a blank ID, while
 * banner and rectangle calls pass theirs directly.
 */
using System.Runtime.CompilerServices;
using Kadrel.Services.Ads.Sdk;
using Kadrel.Toolkit.Logging;

namespace Kadrel.Services.Ads;

public sealed class AppLovinMAXAdsPlugin(
    IMaxSdk sdk, MaxSdkCallbacks callbacks, ISettingsReader<AppLovinMAXSettings> settingsReader) : IAppLovinMAXAdsPlugin
{
    /// <summary>
    /// Missing settings are replaced by a default instance, so the members below need no null
    /// check; AppLovinMAXAdsService is the one that logs their absence.
    /// </summary>
    private readonly AppLovinMAXSettings _settings = settingsReader.ReadSettings() ?? new();

    public bool Initialized => sdk.IsInitialized;

    public bool IsRewardedVideoAvailable => sdk.Rewarded.IsReady(CheckedUnit(AdsType.Rewarded));

    public bool IsInterstitialAvailable => sdk.Interstitial.IsReady(CheckedUnit(AdsType.Interstitial));

    public void Initialize(Action onPluginInitialized)
    {
        // Subscribed before InitializeSdk, so that the event cannot be missed. The two privacy
        // flags are set before the callback, because the callback starts the ad formats. Each call
        // adds another handler, so call Initialize once.
        callbacks.OnSdkInitializedEvent += () =>
        {
            Guard.Run("AppLovinMAXAds:P:SetIsAgeRestrictedUser:EXC", () => sdk.SetIsAgeRestrictedUser(false));
            Guard.Run("AppLovinMAXAds:P:SetDoNotSell:EXC", () => sdk.SetDoNotSell(false));
            onPluginInitialized();
        };
        sdk.InitializeSdk(_settings.SDKKey);
    }

    public void SetTrackingAvailability(bool trackingAllowed) => sdk.SetHasUserConsent(trackingAllowed);

    public void ShowMediationDebugger() => sdk.ShowMediationDebugger();

    public void LoadRewardedAd() => sdk.Rewarded.Load(CheckedUnit(AdsType.Rewarded));

    public void ShowRewarded() => sdk.Rewarded.Show(CheckedUnit(AdsType.Rewarded));

    public void LoadInterstitialAd() => sdk.Interstitial.Load(CheckedUnit(AdsType.Interstitial));

    public void ShowInterstitial() => sdk.Interstitial.Show(CheckedUnit(AdsType.Interstitial));

    public void LoadBannerAd()
    {
        sdk.Banner.Create(_settings.BannerAdUnitID);
        // Has to follow Create, since it applies to the banner made there.
        sdk.Banner.SetBackgroundColor(_settings.BannerAdUnitID, _settings.BannerBGColor);
    }

    public void ShowBanner() => sdk.Banner.Show(_settings.BannerAdUnitID);

    public void HideBanner() => sdk.Banner.Hide(_settings.BannerAdUnitID);

    public void DestroyBanner() => sdk.Banner.Destroy(_settings.BannerAdUnitID);

    public void LoadMRecAd() => sdk.MRec.Create(_settings.MrecAdUnitID);

    public void ShowMRec() => sdk.MRec.Show(_settings.MrecAdUnitID);

    public void HideMRec() => sdk.MRec.Hide(_settings.MrecAdUnitID);

    public void UpdateMRecPosition(float x, float y) => sdk.MRec.UpdatePosition(_settings.MrecAdUnitID, x, y);

    public void DestroyMRec() => sdk.MRec.Destroy(_settings.MrecAdUnitID);

    /// <summary>
    /// The compiler fills in the name of the calling member: a blank ID in ShowRewarded logs
    /// "ERROR:ShowRewarded:RewardedAdUnitID is invalid: False". The check only logs; the ID is
    /// returned and reaches the SDK either way.
    /// </summary>
    private string CheckedUnit(AdsType format, [CallerMemberName] string call = "")
    {
        var unitId = _settings.SelectUnitId(format);
        if (string.IsNullOrWhiteSpace(unitId))
        {
            ProjectLogger.LogError($"ERROR:{call}:{format}AdUnitID is invalid: False");
        }

        return unitId;
    }
}
