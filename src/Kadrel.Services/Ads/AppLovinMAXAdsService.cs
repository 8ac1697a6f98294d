/*
 * RunService reads the settings and starts the plugin; once that is ready, OnPluginInitialized
 * sends the consent, initializes the four format services and signals the end of the start.
 * Requests to show, hide or destroy an ad are forwarded to the service of their format. The
 * consent kept in _consent links the two phases: it can change while the network is starting, and
 * is sent again when the network is ready.
 */
using Kadrel.Toolkit.Logging;
using Kadrel.Toolkit.Privacy;

namespace Kadrel.Services.Ads;

public interface IAppLovinMAXAdsService : IAdvertisementService
{
    void ShowMediationDebugger();
}

/// <summary>Starts the ad network and hands each request to the service of its format.</summary>
public sealed class AppLovinMAXAdsService(
    IAppLovinMAXAdsPlugin plugin,
    ISettingsReader<AppLovinMAXSettings> settingsReader,
    IAdsServiceCallbacks callbacks,
    MaxRewardedService rewarded,
    MaxInterstitialService interstitial,
    MaxBannerService banner,
    MaxMRecService mrec) : IAppLovinMAXAdsService
{
    private readonly LatestConsent _consent = new();
    /// <summary>
    /// Null until RunService has read them, so IsBannerEnabled and IsMRecEnabled answer false
    /// before that.
    /// </summary>
    private AppLovinMAXSettings? _settings;

    public bool Initialized => plugin.Initialized;

    public bool IsRewardedVideoAvailable => rewarded.IsAvailable;

    public bool IsInterstitialAvailable => interstitial.IsAvailable;

    public void RunService(ConsentAcceptType consentAcceptType)
    {
        _consent.RunWith(consentAcceptType);
        _settings = settingsReader.ReadSettings();
        // Without settings the start ends here: the plugin is not initialized and
        // callbacks.OnInitialize is not called.
        if (_settings is not { } settings)
        {
            ProjectLogger.LogError("AppLovinMAXAds:S:settings is null");
            return;
        }

        Guard.Run("AppLovinMAXAds:S:RunService:EXC", () => plugin.Initialize(() => OnPluginInitialized(settings)));
    }

    public void SetTrackingAvailability(bool trackingAllowed)
    {
        // Stored before it is sent, so that an answer given during the start is repeated by
        // OnPluginInitialized.
        _consent.IsGiven = trackingAllowed;
        Guard.Run("AppLovinMAXAds:S:SetTrackingAvailability:EXC", () => plugin.SetTrackingAvailability(trackingAllowed));
    }

    public void ConsentWasGiven() => SetTrackingAvailability(true);

    public void ConsentWasWithdrawn() => SetTrackingAvailability(false);

    public void ShowRewarded(Action? onRewardedShown, Action? onRewardedNotAvailable, Action? onRewardedDismissed) =>
        rewarded.Show(onRewardedShown, onRewardedNotAvailable, onRewardedDismissed);

    public void ShowInterstitial() => interstitial.Show();

    public void SetupLaunchTime() => interstitial.SetupLaunchTime();

    public bool IsBannerEnabled() => _settings is { BannerEnabled: true };

    public void ShowBanner() => banner.Show();

    public void HideBanner() => banner.Hide();

    public void DestroyBanner() => banner.Destroy();

    public bool IsMRecEnabled() => _settings is { MRecEnabled: true };

    public void ShowMRec() => mrec.Show();

    public void HideMRec() => mrec.Hide();

    public void DestroyMRec() => mrec.Destroy();

    public void UpdateMRecPosition(float x, float y) => mrec.UpdatePosition(x, y);

    public void ShowMediationDebugger() => plugin.ShowMediationDebugger();

    private void OnPluginInitialized(AppLovinMAXSettings settings)
    {
        // Null means that there is no answer to send. This comes before the format services are
        // initialized, so that the network knows the consent by then.
        if (_consent.IsGiven is { } isGiven)
        {
            SetTrackingAvailability(isGiven);
        }

        rewarded.Initialize(settings);
        interstitial.Initialize(settings);
        banner.Initialize(settings);
        mrec.Initialize(settings);
        // Comes last, so that listeners find the four format services initialized.
        callbacks.OnInitialize();
    }
}
