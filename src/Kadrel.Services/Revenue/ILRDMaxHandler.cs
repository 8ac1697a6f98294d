/*
 * Listens to the paid-revenue event of each ad format and hands the amounts to a subclass's
 * Forward. Nothing is subscribed until Initialize is called with true. Each impression must then
 * pass a null check and a sign check before Forward runs inside Guard.
 */
using Kadrel.Services.Ads;
using Kadrel.Services.Ads.Sdk;
using Kadrel.Toolkit.Logging;

namespace Kadrel.Services.Revenue;

/// <summary>Forwards impression-level revenue data (ILRD) from the ad network to one other service.</summary>
public abstract class ILRDMaxHandler(MaxSdkCallbacks callbacks, string logTag)
{
    private bool _isListening;

    public virtual void Initialize(bool startListenILRD)
    {
        // Passing false leaves the handler unsubscribed, and a later call with true can still
        // start it.
        if (!startListenILRD)
        {
            return;
        }

        // A second subscription would forward each impression twice and so double the reported
        // revenue.
        if (_isListening)
        {
            ProjectLogger.LogError($"{logTag}:ListenImpressions:E: try duplicate subscription");
            return;
        }

        _isListening = true;
        foreach (var events in callbacks.Formats)
        {
            events.OnAdRevenuePaidEvent += ad => OnAdRevenuePaid(events.Format, ad);
        }
    }

    protected abstract void Forward(AdsType format, double revenue);

    private void OnAdRevenuePaid(AdsType format, AdInfo? ad)
    {
        var tag = $"{logTag}:OnAdRevenuePaidCallback";
        if (ad is null)
        {
            ProjectLogger.LogError($"{tag}:E: ad_info null {format}");
            return;
        }

        var info = $"{format} {ad.NetworkName} {ad.CreativeIdentifier}";
        // Zero is let through; a negative amount would lower a collected total.
        if (ad.Revenue < 0)
        {
            ProjectLogger.LogError($"{tag}:E: invalid revenue value for type {info}");
            return;
        }

        Guard.Run($"{tag}:EXC: {info}", () => Forward(format, ad.Revenue));
    }
}
