/*
 * Forwards installs and events to the AppsFlyer plugin and keeps its running state in line with
 * the player's consent. A refusal is remembered in one flag, whether it comes before or after
 * RunService. Plugin calls that may fail go through Guard, so a failure is logged instead of
 * reaching the caller.
 */
using Kadrel.Toolkit.Privacy;

namespace Kadrel.Services.Attribution;

public sealed class AppsFlyerAttributionService(
    IAppsFlyerPlugin plugin, ISettingsReader<AppsFlyerSettings> settingsReader) : IAppsFlyerAttributionService
{
    private bool _wasStoppedWhenConsentRevoked;

    public bool IsInitialized => plugin.IsRunning();

    public void RunService(ConsentAcceptType consentAcceptType) => Guard.Run("AF:S:Error initialization", () =>
    {
        var settings = settingsReader.Require();
        plugin.Initialize(settings.SDKKey, settings.ItunesAPPId, settings.IsDebug);
        // Initialize also starts the SDK, so a refusal that came earlier has to be applied again
        // here.
        if (_wasStoppedWhenConsentRevoked)
        {
            plugin.StopSDK();
        }
    });

    public void SetTrackingAvailability(bool trackingAllowed)
    {
        if (!trackingAllowed)
        {
            // Before RunService this is still worth doing, but only the flag set below outlasts
            // the start.
            Guard.Run("AF:S:StopSDK:Error stopping", plugin.StopSDK);
        }
        else if (_wasStoppedWhenConsentRevoked)
        {
            Guard.Run("AF:S:StartSDK:Error starting", plugin.StartSDK);
        }

        _wasStoppedWhenConsentRevoked = !trackingAllowed;
    }

    public void ConsentWasGiven() => SetTrackingAvailability(true);

    public void ConsentWasWithdrawn() => SetTrackingAvailability(false);

    public void SendToAppsFlyer(string eventName, Dictionary<string, string>? eventParams)
    {
        if (IsInitialized)
        {
            Guard.Run($"AF:S:{eventName}:exc", () => plugin.SendToAppsFlyer(eventName, eventParams));
        }
    }

    public string GetInstallId()
    {
        var id = "";
        // The id stays empty when the plugin throws.
        Guard.Run("AF:S:GetAppsFlyerInstallId:exc", () => id = plugin.GetAppsFlyerInstallId());
        return id;
    }
}
