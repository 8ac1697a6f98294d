/*
 * Puts the game's own rules in front of the mediation module, which does the actual loading and
 * showing. Most calls are passed straight on. Interstitials first go through the cohort switch,
 * then a one-time waiver, then the match policy. The ad rectangle also needs RunService to have
 * been called and a player without NoAds, and it takes its position from a frame that a scene
 * registers through InitializeMRecCalculator.
 */
using Kadrel.Core.Config;
using Kadrel.Core.Player;
using Kadrel.Core.Rules;
using Kadrel.Services;
using Kadrel.Services.Ads;
using Kadrel.Toolkit.Logging;
using Kadrel.Toolkit.Privacy;

namespace Kadrel.Core.Ads;

public sealed class CustomAdvertisementService(
    IAdvertisementService mediation,
    IPlayerProfileDataProvider profile,
    IAdsDisabler disabler,
    ISettingsReader<AppLovinMAXSettings> settingsReader,
    IAdsLogicFactory logicFactory,
    ICohortsSettingsProvider cohorts) : ICustomAdvertisementService
{
    private IAdsLogic? _adsLogic;
    private IMrecCalculator? _mrecCalculator;
    private bool _launchTimeWasSaved;
    private bool _mrecShown;
    private bool _runInvoked;

    public bool Initialized => mediation.Initialized;

    public bool IsRewardedVideoAvailable => mediation.IsRewardedVideoAvailable;

    public bool IsInterstitialAvailable => mediation.IsInterstitialAvailable;

    public bool SkipInterstitialAfterMatch { get; private set; }

    /// <summary>
    /// Null when the rectangle is disabled, no frame was registered, or the frame went with its
    /// scene. It is worked out anew at each use, because all of these can change.
    /// </summary>
    private IMrecCalculator? MRecFrame =>
        IsMRecEnabled() && _mrecCalculator is { IsDestroyed: false } ? _mrecCalculator : null;

    public void RunService(ConsentAcceptType consentAcceptType)
    {
        mediation.RunService(consentAcceptType);
        // Set after the mediation call, so a RunService that throws leaves the rectangle disabled.
        _runInvoked = true;
    }

    public void SetTrackingAvailability(bool trackingAllowed) => mediation.SetTrackingAvailability(trackingAllowed);

    public void ConsentWasGiven() => mediation.ConsentWasGiven();

    public void ConsentWasWithdrawn() => mediation.ConsentWasWithdrawn();

    public void ShowRewarded(Action? onRewardedShown, Action? onRewardedNotAvailable, Action? onRewardedDismissed) =>
        mediation.ShowRewarded(onRewardedShown, onRewardedNotAvailable, onRewardedDismissed);

    public void SetupLaunchTime()
    {
        // Only the first call reaches the mediation module; later ones are ignored.
        if (!_launchTimeWasSaved)
        {
            _launchTimeWasSaved = true;
            mediation.SetupLaunchTime();
        }
    }

    public void SetSkipInterstitialAfterMatch() => SkipInterstitialAfterMatch = true;

    public void ResetSkipInterstitialAfterMatch() => SkipInterstitialAfterMatch = false;

    public void ShowInterstitial() => ShowInterstitial(InterstitialPlacement.None);

    public void ShowInterstitial(InterstitialPlacement placement)
    {
        // Checked before the waiver, so a cohort without interstitials does not use it up.
        if (!CheckAdsEnabledForCohort(AdsType.Interstitial))
        {
            return;
        }

        if (SkipInterstitialAfterMatch)
        {
            // The waiver is spent on one request, whatever its placement, and the policy is not
            // asked.
            ResetSkipInterstitialAfterMatch();
        }
        else if (CanShowInterstitialForPlacement(placement))
        {
            mediation.ShowInterstitial();
        }
    }

    public bool CanShowInterstitialForPlacement(InterstitialPlacement placement)
    {
        try
        {
            // Kept for the life of this service. If creation throws, the field stays null and the
            // next call tries again.
            _adsLogic ??= logicFactory.CreateMatchAdsBehaviour();
            return _adsLogic.CanShowInterstitial(placement);
        }
        catch (Exception exception)
        {
            ProjectLogger.LogError("EXC: cannot check inter behaviour for match", exception);
            // A failed check allows the ad.
            return true;
        }
    }

    // Layouts ask before the mediation module has started, so this reads the settings itself.
    public bool IsBannerEnabled() =>
        CheckAdsEnabledForCohort(AdsType.Banner)
        && settingsReader.ReadSettings() is { BannerEnabled: true }
        && disabler.CanPreloadBanner();

    public void ShowBanner()
    {
        if (CheckAdsEnabledForCohort(AdsType.Banner))
        {
            mediation.ShowBanner();
        }
    }

    public void HideBanner() => mediation.HideBanner();

    public void DestroyBanner() => mediation.DestroyBanner();

    public void InitializeMRecCalculator(IMrecCalculator frame) => _mrecCalculator = frame;

    public bool IsMRecEnabled() => _runInvoked && mediation.IsMRecEnabled() && !profile.Profile.NoAds;

    public void ShowMRec()
    {
        // Set even when no frame is available, so a later HideMRec still reaches the mediation
        // module.
        _mrecShown = true;
        if (MRecFrame is { } frame)
        {
            frame.CreateMREC();
            frame.ShowMREC();
            // The position is read after the frame has been created and shown, and handed over
            // before the rectangle appears.
            UpdateMRecPosition(frame.MrecPositionX, frame.MrecPositionY);
            mediation.ShowMRec();
        }
    }

    public void HideMRec()
    {
        // Hiding does nothing unless ShowMRec was called since the last hide or destroy.
        if (_mrecShown)
        {
            _mrecShown = false;
            MRecFrame?.HideMREC();
            mediation.HideMRec();
        }
    }

    public void DestroyMRec()
    {
        // Unlike HideMRec, this does not look at the shown flag, so the mediation module is told
        // to destroy the rectangle even if it was never shown.
        MRecFrame?.HideMREC();
        mediation.DestroyMRec();
        _mrecShown = false;
    }

    public void UpdateMRecPosition(float x, float y) => mediation.UpdateMRecPosition(x, y);

    private bool CheckAdsEnabledForCohort(AdsType format)
    {
        if (cohorts.ActiveCohort is { } cohort)
        {
            return cohort.IsAdsTypeEnabled(format);
        }

        // Without an active cohort every format counts as enabled, and each such check logs an
        // error.
        ProjectLogger.LogError("ERROR: active cohort is null for check ads enabled. Return enabled as default.");
        return true;
    }
}
