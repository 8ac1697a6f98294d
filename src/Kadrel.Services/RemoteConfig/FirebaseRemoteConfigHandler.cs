/*
 * Turns the outcome of a remote config fetch into an A/B enrolment event. Initialize has to come
 * before the fetch ends, or its outcome is missed; a fetch in progress is ignored.
 */
using Kadrel.Services.ABTesting;

namespace Kadrel.Services.RemoteConfig;

public sealed class FirebaseRemoteConfigHandler(
    IRemoteConfigProvider provider, ABTestingEvents testingEvents, FirebaseRemoteConfigEvents configEvents)
    : IRemoteConfigHandler
{
    public void Initialize() => configEvents.FetchStatusChanged += OnFetchStatusChanged;

    private void OnFetchStatusChanged(FirebaseFetchInfo info)
    {
        if (info.Status == FetchStatus.Success)
        {
            // Success is announced only after activation, so this reads the fetched cohort, or the
            // default when none was fetched.
            testingEvents.OnSuccessEnrollToTest(provider.TryFetch(ABTestingConst.PLAYER_COHORT_KEY));
        }
        else if (info.Status == FetchStatus.Failure)
        {
            testingEvents.OnFailedEnrollToTest(info.Error switch
            {
                FetchFailureReason.Invalid => ABTestingErrors.FRB_Invalid,
                FetchFailureReason.Throttled => ABTestingErrors.FRB_Throttled,
                _ => ABTestingErrors.FRB_Error,
            });
        }
    }
}
