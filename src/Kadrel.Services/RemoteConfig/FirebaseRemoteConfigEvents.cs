namespace Kadrel.Services.RemoteConfig;

public sealed class FirebaseRemoteConfigEvents
{
    public event Action<FirebaseFetchInfo>? FetchStatusChanged;

    public void OnFetchStatusChanged(FirebaseFetchInfo info) => FetchStatusChanged?.Invoke(info);
}

/// <summary>Where a fetch stands. The error has a meaning only with a failure.</summary>
public sealed record FirebaseFetchInfo(FetchStatus Status, FetchFailureReason Error = FetchFailureReason.Invalid);

public enum FetchStatus
{
    None = 0,
    InProgress = 1,
    Success = 2,
    Failure = 3,
}

public enum FetchFailureReason
{
    Invalid = 0,
    Throttled = 1,
    Error = 2,
}
