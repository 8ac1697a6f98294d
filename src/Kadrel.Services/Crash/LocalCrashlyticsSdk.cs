/*
 * Stands for the crash reporter's SDK by writing its calls to a local journal. Until collection is
 * first set, LocalSdk holds the lines back; turning it on writes them, and turning it off discards
 * them.
 */
using Kadrel.Services.Local;
using Kadrel.Toolkit.Logging;

namespace Kadrel.Services.Crash;

public sealed class LocalCrashlyticsSdk(LocalSdkHost host) : LocalSdk(host, SdkName.Crashlytics), ICrashlyticsSdk
{
    private bool _logsDebug;

    public bool? IsCollectionEnabled => IsTracking;

    public void SetCollectionEnabled(bool isEnabled) => SetTracking(isEnabled);

    public void EnableDebugLog() => _logsDebug = true;

    public void CheckAndFixDependencies(Action<DependencyStatus> onChecked) => Answer(() =>
    {
        // Read when the answer runs, not when the check was asked for, so a condition changed
        // meanwhile counts.
        var status = IsFailing ? DependencyStatus.UnavailableOther : DependencyStatus.Available;
        if (_logsDebug)
        {
            ProjectLogger.LogForced($"Firebase dependencies: {status}");
        }

        onChecked(status);
    });

    public void LogException(Exception exception) => Record("exception", ("report", exception.ToString()));

    public void SetCustomKey(string key, string value) => Record("custom_key", ("key", key), ("value", value));

    public void SetUserId(string userId) => Record("user_id", ("value", userId));
}
