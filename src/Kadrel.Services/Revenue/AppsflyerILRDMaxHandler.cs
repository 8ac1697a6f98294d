/*
 * Reports ad revenue to AppsFlyer in collected steps. The base class adds each paid impression to
 * its format's stored total and, once that passes the threshold while attribution is initialized,
 * calls Send with the whole steps. Send picks the event name for the format and passes the amount
 * as culture-independent text.
 */
using System.Globalization;
using Kadrel.Services.Ads;
using Kadrel.Services.Ads.Sdk;
using Kadrel.Services.Attribution;

namespace Kadrel.Services.Revenue;

public sealed class AppsflyerILRDMaxHandler(
    MaxSdkCallbacks callbacks, IAppsFlyerAttributionService attribution, IAFDataProvider collected)
    : CollectingILRDMaxHandler(callbacks, "AF:ILRD", collected, REVENUE_THRESHOLD)
{
    private const double REVENUE_THRESHOLD = 0.00001;
    private const string AF_AD_WATCHED_RW = "af_ad_watched_rw";
    private const string AF_AD_WATCHED_INTER = "af_ad_watched_inter";
    private const string AF_AD_WATCHED_BANNER = "af_ad_watched_banner";
    private const string AF_AD_WATCHED_MREC = "af_ad_watched_mrec";

    /// <summary>
    /// Send indexes this map directly, so each format that earns revenue needs an entry; a missing
    /// one throws KeyNotFoundException.
    /// </summary>
    private static readonly Dictionary<AdsType, string> EventNames = new()
    {
        [AdsType.Rewarded] = AF_AD_WATCHED_RW,
        [AdsType.Interstitial] = AF_AD_WATCHED_INTER,
        [AdsType.Banner] = AF_AD_WATCHED_BANNER,
        [AdsType.MRec] = AF_AD_WATCHED_MREC,
    };

    protected override bool IsServiceReady => attribution.IsInitialized;

    // The platform refuses exponents, and a decimal is never written with one.
    protected override void Send(AdsType format, double amount) => attribution.SendToAppsFlyer(
        EventNames[format], new() { ["af_revenue"] = ((decimal)amount).ToString(CultureInfo.InvariantCulture) });
}
