namespace Kadrel.Services.RemoteConfig;

public interface IRemoteConfigProvider
{
    /// <summary>The key's current value; its default when nothing was fetched.</summary>
    string TryFetch(string key);
}

public sealed class FirebaseRemoteConfigProvider(IRemoteConfigSdk sdk) : IRemoteConfigProvider
{
    public string TryFetch(string key) => sdk.GetValue(key);
}
