namespace Kadrel.Services.Crash;

public interface ICrashlyticsSdk
{
    /// <summary>Null until it is first set; reports made until then wait for it.</summary>
    bool? IsCollectionEnabled { get; }

    void SetCollectionEnabled(bool isEnabled);

    void EnableDebugLog();

    void CheckAndFixDependencies(Action<DependencyStatus> onChecked);

    void LogException(Exception exception);

    void SetCustomKey(string key, string value);

    void SetUserId(string userId);
}

public enum DependencyStatus
{
    Available = 0,
    UnavailableDisabled = 1,
    UnavailableOther = 7,
}
