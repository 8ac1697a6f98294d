/*
 * Connects the ad network, which calls the Raise methods, with the services that subscribe to the
 * events. Each format has its own MaxAdEvents object, so handlers need not check the format.
 * Handlers run inside the Raise call, and a raise without subscribers does nothing.
 */
namespace Kadrel.Services.Ads.Sdk;

/// <summary>The events of the ad network.</summary>
public sealed class MaxSdkCallbacks
{
    public event Action? OnSdkInitializedEvent;

    public MaxAdEvents Interstitial { get; } = new(AdsType.Interstitial);

    public MaxAdEvents Banner { get; } = new(AdsType.Banner);

    public MaxAdEvents Rewarded { get; } = new(AdsType.Rewarded);

    public MaxAdEvents MRec { get; } = new(AdsType.MRec);

    /// <summary>
    /// Yields the same four objects as the properties, so a handler added through it hears the same
    /// events.
    /// </summary>
    public IEnumerable<MaxAdEvents> Formats => [Interstitial, Banner, Rewarded, MRec];

    /// <summary>
    /// Not replayed: a handler added afterwards is not called for this start.
    /// </summary>
    public void RaiseSdkInitialized() => OnSdkInitializedEvent?.Invoke();
}

/// <summary>The events of one ad format. Errors are texts for the log.</summary>
public sealed class MaxAdEvents(AdsType format)
{
    public event Action<AdInfo>? OnAdLoadedEvent;

    public event Action<string>? OnAdLoadFailedEvent;

    public event Action? OnAdDisplayedEvent;

    /// <summary>
    /// The ad is null when the display failed because none was loaded.
    /// </summary>
    public event Action<string, AdInfo?>? OnAdDisplayFailedEvent;

    public event Action? OnAdReceivedRewardEvent;

    public event Action? OnAdHiddenEvent;

    /// <summary>
    /// LocalFullScreenAd raises it right after the displayed event, LocalAdView each time its ad
    /// appears.
    /// </summary>
    public event Action<AdInfo?>? OnAdRevenuePaidEvent;

    public AdsType Format => format;

    public void RaiseLoaded(AdInfo ad) => OnAdLoadedEvent?.Invoke(ad);

    public void RaiseLoadFailed(string error) => OnAdLoadFailedEvent?.Invoke(error);

    public void RaiseDisplayed() => OnAdDisplayedEvent?.Invoke();

    public void RaiseDisplayFailed(string error, AdInfo? ad) => OnAdDisplayFailedEvent?.Invoke(error, ad);

    public void RaiseReceivedReward() => OnAdReceivedRewardEvent?.Invoke();

    public void RaiseHidden() => OnAdHiddenEvent?.Invoke();

    public void RaiseRevenuePaid(AdInfo? ad) => OnAdRevenuePaidEvent?.Invoke(ad);
}
