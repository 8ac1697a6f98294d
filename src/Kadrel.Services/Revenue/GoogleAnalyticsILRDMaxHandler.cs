/*
 * Sends collected ad revenue to Google Analytics as custom impression events. The base class
 * accumulates each format's impressions and calls Send with whole threshold steps once analytics
 * is initialized. Send labels the amount with the ad unit and format from the AppLovin MAX
 * settings.
 */
using Kadrel.Services.Ads;
using Kadrel.Services.Ads.Sdk;
using Kadrel.Services.Analytics;

namespace Kadrel.Services.Revenue;

public sealed class GoogleAnalyticsILRDMaxHandler(
    MaxSdkCallbacks callbacks,
    IGoogleAnalyticsService analytics,
    ISettingsReader<AppLovinMAXSettings> adSettings,
    IGoogleAnalyticsDataProvider collected)
    : CollectingILRDMaxHandler(callbacks, "GOOGLE:ILRD", collected, REVENUE_THRESHOLD)
{
    private const double REVENUE_THRESHOLD = 0.0001;
    private const string CUSTOM_AD_IMPRESSION = "custom_ad_impression";

    protected override bool IsServiceReady => analytics.IsInitialized;

    protected override void Send(AdsType format, double amount)
    {
        var parameters = new GoogleAnalyticsParamsContainer();
        parameters.AddParam("ad_platform", "AppLovin");
        // Require throws InvalidOperationException when the settings are missing, so no event goes
        // out then.
        parameters.AddParam("ad_unit_name", adSettings.Require().SelectUnitId(format));
        parameters.AddParam("ad_format", AppLovinMAXSettings.SelectAdFormat(format));
        // A sum of whole threshold steps, which may cover many impressions of this format.
        parameters.AddParam("value", amount);
        parameters.AddParam("currency", "USD");
        analytics.SendToService(CUSTOM_AD_IMPRESSION, parameters);
    }
}
