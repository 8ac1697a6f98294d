/*
 * Defines the AppsFlyer calls that the game uses and a local version that writes them to a
 * journal. Initialize opens the way for StartSDK, and the tracking state kept by LocalSdk then
 * decides whether events are written, held or dropped.
 */
using System.Security.Cryptography;
using System.Text;
using Kadrel.Engine.Platform;
using Kadrel.Services.Local;

namespace Kadrel.Services.Attribution;

public interface IAppsFlyerPlugin
{
    /// <summary>Also starts the SDK.</summary>
    void Initialize(string sdkKey, string itunesAppId, bool isDebug);

    void StartSDK();

    void StopSDK();

    void SendToAppsFlyer(string eventName, Dictionary<string, string>? eventParams);

    bool IsRunning();

    string GetAppsFlyerInstallId();
}

/// <summary>The local stand-in for the AppsFlyer SDK.</summary>
public sealed class AppsFlyerPlugin(LocalSdkHost host, IDevice device)
    : LocalSdk(host, SdkName.AppsFlyer), IAppsFlyerPlugin
{
    private const int InstallIdBytes = 12;

    private bool _isInitialized;

    public void Initialize(string sdkKey, string itunesAppId, bool isDebug)
    {
        ThrowIfFailing();
        // Set before StartSDK, which does nothing until it is true.
        _isInitialized = true;
        StartSDK();
    }

    public void StartSDK()
    {
        // A second start while tracking is on adds no second line to the journal.
        if (_isInitialized && IsTracking != true)
        {
            // Tracking goes on first, or after a stop the start line would be dropped.
            SetTracking(true);
            Record("start");
        }
    }

    public void StopSDK() => SetTracking(false);

    public void SendToAppsFlyer(string eventName, Dictionary<string, string>? eventParams) =>
        Record("event", ("name", eventName), ("params", eventParams));

    public bool IsRunning() => IsTracking == true;

    public string GetAppsFlyerInstallId()
    {
        ThrowIfFailing();
        // The same device always gets the same id: the first 12 bytes of the hash, written as 24
        // hex digits.
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes("install:" + device.UniqueId));
        return Convert.ToHexStringLower(hash, 0, InstallIdBytes);
    }
}
