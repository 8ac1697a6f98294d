/*
 * Runs one fetch at a time and announces its progress through FirebaseRemoteConfigEvents.
 * RunModule starts it, OnFetched takes the answer, and a success is activated before it is
 * announced.
 */
using Kadrel.Services.ABTesting;
using Kadrel.Services.Crash;
using Kadrel.Toolkit.Logging;

namespace Kadrel.Services.RemoteConfig;

/// <summary>Fetches the remote values once a run, and announces how that goes.</summary>
public sealed class FirebaseRemoteConfigModule(IRemoteConfigSdk sdk, FirebaseRemoteConfigEvents events) : IFirebaseModule
{
    private FetchStatus _fetchStatus;

    public void RunModule()
    {
        // Set before fetching, so the cohort has a value even when the fetch fails.
        sdk.SetDefaults(new Dictionary<string, string> { [ABTestingConst.PLAYER_COHORT_KEY] = ABTestingConst.NO_COHORT });
        if (_fetchStatus == FetchStatus.InProgress)
        {
            ProjectLogger.LogError($"ERROR:FetchDataAsync already running: '{_fetchStatus}'");
            return;
        }

        // Announced before the request, so that even an immediate answer comes after it.
        Announce(new FirebaseFetchInfo(FetchStatus.InProgress));
        sdk.Fetch(OnFetched);
    }

    private void OnFetched(FirebaseFetchInfo info)
    {
        if (info.Status == FetchStatus.Success)
        {
            // The status stays InProgress until activation ends, which keeps a second fetch out.
            sdk.Activate(() => Announce(info));
        }
        else
        {
            Announce(info);
        }
    }

    private void Announce(FirebaseFetchInfo info)
    {
        _fetchStatus = info.Status;
        events.OnFetchStatusChanged(info);
    }
}
