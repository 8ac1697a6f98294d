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

    private static readonly Dictionary<AdsType, string> EventNames = new()
    {
        [AdsType.Rewarded] = "af_ad_watched_rw",
        [AdsType.Interstitial] = "af_ad_watched_inter",
        [AdsType.Banner] = "af_ad_watched_banner",
        [AdsType.MRec] = "af_ad_watched_mrec",
    };

    protected override bool IsServiceReady => attribution.IsInitialized;

    // The platform refuses exponents, and a decimal is never written with one.
    protected override void Send(AdsType format, double amount) => attribution.SendToAppsFlyer(
        EventNames[format], new() { ["af_revenue"] = ((decimal)amount).ToString(CultureInfo.InvariantCulture) });
}
