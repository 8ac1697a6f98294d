namespace Kadrel.Services.RemoteConfig;

public interface IRemoteConfigSdk
{
    void SetDefaults(IReadOnlyDictionary<string, string> defaults);

    /// <summary>Answers with a success, a failure, or <see cref="FetchStatus.InProgress"/> when still pending.</summary>
    void Fetch(Action<FirebaseFetchInfo> onAnswered);

    /// <summary>Puts the fetched values in force.</summary>
    void Activate(Action onActivated);

    /// <summary>The value in force, else the default, else the empty text.</summary>
    string GetValue(string key);
}
