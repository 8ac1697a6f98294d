namespace Kadrel.Services.Ads;

/// <summary>Through which the ad module reports the end of its start.</summary>
public interface IAdsServiceCallbacks
{
    event Action? OnInitialized;

    void OnInitialize();
}
