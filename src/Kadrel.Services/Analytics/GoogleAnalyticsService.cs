/*
 * Sends analytics events through the plugin and tells subscribers when the channel is ready. It is
 * driven from outside as a Firebase module: RunModule sets the ready flag and raises the event.
 * Plugin calls and handlers run under guards that name the step.
 */
using Kadrel.Services.Crash;

namespace Kadrel.Services.Analytics;

public interface IGoogleAnalyticsService
{
    event Action? OnInitialized;

    bool IsInitialized { get; }

    void SendToService(string eventName, GoogleAnalyticsParamsContainer paramsContainer);
}

/// <summary>The channel to Firebase Analytics, ready once the crash reporter has run it.</summary>
public sealed class GoogleAnalyticsService(
    IGoogleAnalyticsPlugin plugin, ISettingsReader<GoogleAnalyticsSettings> settingsReader)
    : IGoogleAnalyticsService, IFirebaseModule
{
    public event Action? OnInitialized;

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// The settings are read and the result dropped, so a failure to read them shows up before the
    /// module runs.
    /// </summary>
    public void PreInitializeModule() => Guard.Run("[GOOGLE:S]:PreInitializeModule:EXC", () => settingsReader.Require());

    public void RunModule()
    {
        // Set before the event, so handlers that read it see true.
        IsInitialized = true;
        Guard.Run("[GOOGLE:S]: OnInitialized call exc", () => OnInitialized?.Invoke());
    }

    /// <summary>
    /// Does not test IsInitialized; a caller that must wait uses that flag or OnInitialized.
    /// </summary>
    public void SendToService(string eventName, GoogleAnalyticsParamsContainer paramsContainer) =>
        Guard.Run($"[GOOGLE:S]:SendToService:EXC {eventName}", () => plugin.SendEvent(eventName, paramsContainer));

    public void SetTrackingAvailability(bool trackingAllowed) =>
        Guard.Run("[GOOGLE:S]:SetTrackingAvailability: exc", () => plugin.SetTrackingAvailability(trackingAllowed));
}

public sealed class GoogleAnalyticsSettings
{
    public const string RESOURCES_PATH = "GoogleAnalytics";

    public bool IsDebug { get; init; }
}
