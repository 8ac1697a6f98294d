/*
 * Subscribes to the SDK's displayed callback when constructed, so creating the object is all that
 * starts the counting.
 */
using Kadrel.Core.Player;
using Kadrel.Core.Rules;
using Kadrel.Services.Ads.Sdk;

namespace Kadrel.Core.Ads;

/// <summary>Counts the interstitials that this install has displayed.</summary>
public sealed class ApplovinMaxILRDHandler
{
    public ApplovinMaxILRDHandler(MaxSdkCallbacks callbacks, AppSpecDataProvider appData, AdsEvents events) =>
        callbacks.Interstitial.OnAdDisplayedEvent += () =>
        {
            appData.IncreaseInterstitials();
            // Read after the increase, so the reported count includes this ad.
            events.OnInterstitialDisplayed(appData.InterstitialWatchedCount);
        };
}
