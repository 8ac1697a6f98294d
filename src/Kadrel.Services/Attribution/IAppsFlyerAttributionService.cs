using Kadrel.Toolkit.Privacy;
using Kadrel.Toolkit.ServiceRunning;

namespace Kadrel.Services.Attribution;

/// <summary>Reports the install and in-game events to an attribution platform.</summary>
public interface IAttributionService : IRunnableService, IPrivacyTrackingListener;

public interface IInstallHandler
{
    /// <summary>Empty when the platform cannot tell.</summary>
    string GetInstallId();
}

public interface IAppsFlyerAttributionService : IAttributionService, IInstallHandler
{
    /// <summary>Started and not stopped.</summary>
    bool IsInitialized { get; }

    void SendToAppsFlyer(string eventName, Dictionary<string, string>? eventParams);
}
