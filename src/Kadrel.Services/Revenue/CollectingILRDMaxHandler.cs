/*
 * Sits between the impression listener and a service: Forward adds to a stored total, and a
 * subclass supplies the threshold, the readiness check and Send. While the service is not ready,
 * revenue only accumulates.
 */
using Kadrel.Services.Ads;
using Kadrel.Services.Ads.Sdk;

namespace Kadrel.Services.Revenue;

/// <summary>Collects the revenue of each format, reports whole steps of a threshold and keeps the rest.</summary>
public abstract class CollectingILRDMaxHandler(
    MaxSdkCallbacks callbacks, string logTag, IRevenueDataProvider collected, double threshold)
    : ILRDMaxHandler(callbacks, logTag)
{
    protected abstract bool IsServiceReady { get; }

    public override void Initialize(bool startListenILRD)
    {
        // Read before subscribing, so that the first impression adds to the saved total.
        collected.ReadData();
        base.Initialize(startListenILRD);
    }

    protected abstract void Send(AdsType format, double amount);

    protected sealed override void Forward(AdsType format, double revenue)
    {
        var total = collected.IncreaseRevenue(format, revenue);
        if (total > threshold && IsServiceReady)
        {
            // With a threshold of 0.001 and a total of 0.0025, the tail is about 0.0005 and about
            // 0.002 is sent.
            var tail = total % threshold;
            collected.SetRevenue(format, tail);
            Send(format, total - tail);
        }
    }
}
