/*
 * Records analytics events with their parameters and passes the tracking choice to the base class,
 * behind an interface that GoogleAnalyticsService uses.
 */
using Kadrel.Services.Local;

namespace Kadrel.Services.Analytics;

public interface IGoogleAnalyticsPlugin
{
    /// <summary>
    /// GoogleAnalyticsService calls this under a guard, so an exception from an implementation is
    /// handled there.
    /// </summary>
    void SendEvent(string eventName, GoogleAnalyticsParamsContainer paramsContainer);

    void SetTrackingAvailability(bool trackingAllowed);
}

/// <summary>The local stand-in for Firebase Analytics.</summary>
public sealed class GoogleAnalyticsPlugin(LocalSdkHost host) : LocalSdk(host, SdkName.Firebase), IGoogleAnalyticsPlugin
{
    public void SendEvent(string eventName, GoogleAnalyticsParamsContainer paramsContainer) =>
        Record("event", ("name", eventName), ("params", paramsContainer));

    public void SetTrackingAvailability(bool trackingAllowed) => SetTracking(trackingAllowed);
}
