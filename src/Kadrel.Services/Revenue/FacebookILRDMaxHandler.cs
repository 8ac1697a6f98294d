using Kadrel.Services.Ads;
using Kadrel.Services.Ads.Sdk;
using Kadrel.Services.Attribution;

namespace Kadrel.Services.Revenue;

public interface IFacebookILRDMaxHandler
{
    void Initialize(bool startListenILRD);
}

/// <summary>Reports every impression at once; those before the SDK's start are lost.</summary>
public sealed class FacebookILRDMaxHandler(MaxSdkCallbacks callbacks, IFacebookPlugin plugin)
    : ILRDMaxHandler(callbacks, "[ILRD]:FB"), IFacebookILRDMaxHandler
{
    protected override void Forward(AdsType format, double revenue)
    {
        if (plugin.IsInitialized())
        {
            plugin.SendILRD((float)revenue);
        }
    }
}

/// <summary>The alternative that reports in steps, as the other services do.</summary>
public sealed class FacebookILRDMaxHandlerWithCollect(
    MaxSdkCallbacks callbacks, IFacebookPlugin plugin, IFacebookDataProvider collected)
    : CollectingILRDMaxHandler(callbacks, "[ILRD]:FB_COLLECT", collected, REVENUE_THRESHOLD), IFacebookILRDMaxHandler
{
    private const double REVENUE_THRESHOLD = 0.001;

    protected override bool IsServiceReady => plugin.IsInitialized();

    protected override void Send(AdsType format, double amount) => plugin.SendILRD((float)amount);
}
