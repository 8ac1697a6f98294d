/*
 * Passes banner calls to the plugin only while the banner is initialized and not disabled. A
 * permitted Show that comes before Initialize is remembered and replayed when the banner loads,
 * unless Hide cancels it first. Destroy turns the service off for good.
 */
using Kadrel.Services.Ads.Sdk;

namespace Kadrel.Services.Ads;

public sealed class MaxBannerService(IAppLovinMAXAdsPlugin plugin, IBannerDisabler disabler, MaxSdkCallbacks callbacks)
{
    private bool _initialized;
    private bool _bannerDisabled;
    private bool _tryShowBannerAfterInitialization;

    private bool IsAvailable => _initialized && !_bannerDisabled;

    public void Initialize(AppLovinMAXSettings settings)
    {
        if (_bannerDisabled || !disabler.CanPreloadBanner() || !settings.BannerEnabled)
        {
            return;
        }

        callbacks.Banner.OnAdLoadedEvent += _ => ShowIfStillRequested();
        _initialized = true;
        plugin.LoadBannerAd();
    }

    public void Show()
    {
        if (!disabler.CanShowBanner())
        {
            return;
        }

        // True only for a request made before Initialize. The replay finds _initialized set, so it
        // clears the flag and later loads do not show the banner again.
        _tryShowBannerAfterInitialization = !_initialized;
        if (IsAvailable)
        {
            plugin.ShowBanner();
        }
    }

    public void Hide()
    {
        _tryShowBannerAfterInitialization = false;
        if (IsAvailable)
        {
            plugin.HideBanner();
        }
    }

    public void Destroy()
    {
        if (IsAvailable)
        {
            plugin.DestroyBanner();
        }

        // Set after the plugin call, because IsAvailable turns false with it. Nothing resets it,
        // so a later Initialize returns early.
        _bannerDisabled = true;
    }

    private void ShowIfStillRequested()
    {
        if (_tryShowBannerAfterInitialization)
        {
            Show();
        }
    }
}
