/*
 * Start connects the format's events to the load action and makes the first load; after that a
 * closed ad, a failed display or a failed load leads to the next one. The count of failed loads in
 * a row sets the pause, and a successful load resets it. Call Start once per instance, since each
 * call adds handlers.
 */
using Kadrel.Engine.Timing;
using Kadrel.Services.Ads.Sdk;
using Kadrel.Toolkit.Frames;
using Kadrel.Toolkit.Logging;

namespace Kadrel.Services.Ads;

/// <summary>Keeps one full-screen format loaded: at once after a show, and after a growing pause when loads fail.</summary>
internal sealed class AppLovinMaxAdsReloader(IRoutineRunner routineRunner, string logTag, Action load)
{
    private const int MaxBackOffExponent = 6;

    private int _retryAttempt;
    private AdInfo? _lastLoaded;

    public void Start(MaxAdEvents events)
    {
        events.OnAdLoadedEvent += OnLoaded;
        events.OnAdLoadFailedEvent += _ => OnLoadFailed();
        events.OnAdDisplayFailedEvent += OnDisplayFailed;
        events.OnAdHiddenEvent += load;
        load();
    }

    private void OnLoaded(AdInfo ad)
    {
        _lastLoaded = ad;
        _retryAttempt = 0;
    }

    private void OnLoadFailed()
    {
        _retryAttempt++;
        if (_retryAttempt >= MaxBackOffExponent)
        {
            ProjectLogger.LogWarning($"{logTag}:C:OnAdLoadFailedEvent:max_delay");
        }

        // The pause doubles with each failure in a row: 2, 4, 8 seconds and so on, up to 64 from
        // the sixth on.
        routineRunner.StartRoutine(LoadAfter(1 << Math.Min(MaxBackOffExponent, _retryAttempt)));
    }

    private void OnDisplayFailed(string error, AdInfo? ad)
    {
        ProjectLogger.LogError(
            $"{logTag}:C:OnAdDisplayFailedEvent AD:'{ad.GetAdInfoShortString()}' ERR:'{error}' " +
            $"LAST_LOADED_AD:'{_lastLoaded.GetAdInfoShortString()}'");
        load();
    }

    private IEnumerator<Wait> LoadAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        load();
    }
}
