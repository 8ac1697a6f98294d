/*
 * Shows rewarded ads and reports each outcome through one of three optional callbacks. Show stores
 * them as the single pending request, and the first reward, hidden or display-failed event takes
 * it. Initialize wires those events and hands loading to a reloader.
 */
using Kadrel.Services.Ads.Sdk;
using Kadrel.Toolkit.Frames;
using Kadrel.Toolkit.Logging;

namespace Kadrel.Services.Ads;

public sealed class MaxRewardedService(
    IAppLovinMAXAdsPlugin plugin, MaxSdkCallbacks callbacks, IRoutineRunner routineRunner)
{
    private const string LogTag = "AppLovinMAXAds:S:RV";

    private bool _initialized;
    private Request? _pending;

    public bool IsAvailable
    {
        get
        {
            if (!_initialized)
            {
                ProjectLogger.LogWarning($"{LogTag}:not init yet");
            }

            return _initialized && plugin.IsRewardedVideoAvailable;
        }
    }

    public void Initialize(AppLovinMAXSettings settings)
    {
        if (!settings.RewardedEnabled)
        {
            return;
        }

        var events = callbacks.Rewarded;
        // The reward comes before the hidden event, so a rewarded view calls OnShown and the
        // hidden event then finds nothing pending. Closing without a reward calls OnDismissed.
        events.OnAdReceivedRewardEvent += () => TakePending()?.OnShown?.Invoke();
        events.OnAdHiddenEvent += () => TakePending()?.OnDismissed?.Invoke();
        events.OnAdDisplayFailedEvent += (_, _) => TakePending()?.OnNotAvailable?.Invoke();
        new AppLovinMaxAdsReloader(routineRunner, LogTag, plugin.LoadRewardedAd).Start(events);
        _initialized = true;
    }

    public void Show(Action? onShown, Action? onNotAvailable, Action? onDismissed)
    {
        if (!IsAvailable)
        {
            onNotAvailable?.Invoke();
        }
        else if (_pending is not null)
        {
            // The request already waiting keeps its callbacks; those of this call are not invoked.
            ProjectLogger.LogError($"{LogTag}:already_waiting_to_shown");
        }
        else
        {
            _pending = new Request(onShown, onNotAvailable, onDismissed);
            plugin.ShowRewarded();
        }
    }

    private Request? TakePending()
    {
        // Cleared before the callback runs, so a callback may call Show again without meeting its
        // own request.
        var request = _pending;
        _pending = null;
        return request;
    }

    private sealed record Request(Action? OnShown, Action? OnNotAvailable, Action? OnDismissed);
}
