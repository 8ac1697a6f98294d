namespace Kadrel.Services.RemoteConfig;

public interface IRemoteConfigHandler
{
    /// <summary>Starts turning the results of fetches into A/B enrolments.</summary>
    void Initialize();
}
