/*
 * Listens for requests to move on from a result and decides whether an interstitial comes first.
 * When no ad is due, the caller's next step runs at once; otherwise ShowAd covers the screen, asks
 * for the ad, waits and then runs that step. The stored routine keeps two such sequences from
 * overlapping.
 */
using Kadrel.Core.Ads;
using Kadrel.Engine.Timing;
using Kadrel.Services.Ads;
using Kadrel.Toolkit.Logging;

namespace Kadrel.App.MatchScreens.Results;

/// <summary>Fits an interstitial between a result and the page that follows, so that the ad cuts into neither.</summary>
public sealed class AdsLoaderViewController
{
    private const float SecondsBeforeAd = 1;
    private const float SecondsAfterAd = 2;

    private readonly AdsLoaderView _view;
    private readonly ICustomAdvertisementService _ads;
    private readonly IInterstitialDisabler _disabler;
    private Routine? _routine;

    public AdsLoaderViewController(
        AdsLoaderView view, MatchUIEvents matchUIEvents, ICustomAdvertisementService ads, IInterstitialDisabler disabler)
    {
        (_view, _ads, _disabler) = (view, ads, disabler);
        matchUIEvents.ShowNextViewAfterAds += OnShowNextViewAfterAds;
    }

    private void OnShowNextViewAfterAds(InterstitialPlacement placement, Action next)
    {
        if (_routine is { IsRunning: true })
        {
            ProjectLogger.LogError($"ERROR:Routine already running for '{placement}'");
        }
        else if (!IsAllowed(placement))
        {
            next();
        }
        else if (_ads.SkipInterstitialAfterMatch)
        {
            _ads.ResetSkipInterstitialAfterMatch();
            next();
        }
        else
        {
            // The view owns the routine, so that it ends with the scene.
            _routine = _view.StartRoutine(ShowAd(placement, next));
        }
    }

    private bool IsAllowed(InterstitialPlacement placement) =>
        _disabler.CanShowInterstitial() && _ads.IsInterstitialAvailable && _ads.CanShowInterstitialForPlacement(placement);

    private IEnumerator<Wait> ShowAd(InterstitialPlacement placement, Action next)
    {
        _view.Show();
        yield return Wait.Seconds(SecondsBeforeAd);
        // The routine does not wait for the ad to report back; the fixed pause after it decides
        // when the page follows.
        _ads.ShowInterstitial(placement);
        yield return Wait.Seconds(SecondsAfterAd);
        _view.Hide();
        next();
    }
}
