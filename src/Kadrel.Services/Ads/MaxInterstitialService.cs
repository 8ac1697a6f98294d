/*
 * Decides when an interstitial may be shown. Initialize stores the settings, which also mark the
 * service as ready, and hands loading to a reloader. Show then needs four things: ready, allowed
 * by the disabler, due by time, and an ad available.
 */
using System.Diagnostics.CodeAnalysis;
using Kadrel.Engine.Timing;
using Kadrel.Services.Ads.Sdk;
using Kadrel.Toolkit.Frames;
using Kadrel.Toolkit.Logging;

namespace Kadrel.Services.Ads;

public sealed class MaxInterstitialService(
    IAppLovinMAXAdsPlugin plugin,
    IInterstitialDisabler disabler,
    MaxSdkCallbacks callbacks,
    IRoutineRunner routineRunner)
{
    private const string LogTag = "AppLovinMAXAds:S:FS";

    private AppLovinMAXSettings? _settings;
    private double _launchTime;
    private double? _lastInterstitialShowTime;

    public bool IsAvailable => CheckInitialized() && plugin.IsInterstitialAvailable;

    public void Initialize(AppLovinMAXSettings settings)
    {
        if (!disabler.CanPreloadInterstitial() || !settings.InterstitialEnabled)
        {
            return;
        }

        _settings = settings;
        // Counts from the actual display, not from the Show call, so a failed display does not
        // restart the delay.
        callbacks.Interstitial.OnAdDisplayedEvent += () => _lastInterstitialShowTime = Time.UnscaledElapsed;
        new AppLovinMaxAdsReloader(routineRunner, LogTag, plugin.LoadInterstitialAd).Start(callbacks.Interstitial);
    }

    public void SetupLaunchTime() => _launchTime = Time.UnscaledElapsed;

    public void Show()
    {
        if (CheckInitialized() && disabler.CanShowInterstitial() && IsDue(_settings) && plugin.IsInterstitialAvailable)
        {
            plugin.ShowInterstitial();
        }
    }

    /// <summary>
    /// With a delay of 60 and an ad shown at 100, the next is due from 160. Until the first
    /// display, the launch time and its own delay apply.
    /// </summary>
    private bool IsDue(AppLovinMAXSettings settings) => _lastInterstitialShowTime is { } shownAt
        ? Time.UnscaledElapsed - shownAt >= settings.DelayAfterLastInterstitialAds
        : Time.UnscaledElapsed - _launchTime >= settings.DelayAfterAppLaunch;

    /// <summary>
    /// A true result lets Show pass _settings to IsDue as non-null.
    /// </summary>
    [MemberNotNullWhen(true, nameof(_settings))]
    private bool CheckInitialized()
    {
        if (_settings is null)
        {
            ProjectLogger.LogWarning($"{LogTag}:not init yet");
        }

        return _settings is not null;
    }
}
