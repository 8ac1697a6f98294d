using SkiaSharp;

namespace Kadrel.Services.Ads.Sdk;

/// <summary>The ad network. It reports through <see cref="MaxSdkCallbacks"/>, on the main thread.</summary>
public interface IMaxSdk
{
    bool IsInitialized { get; }

    /// <summary>The player's two-letter country; empty when the network has none.</summary>
    string CountryCode { get; }

    IMaxFullScreenAd Rewarded { get; }

    IMaxFullScreenAd Interstitial { get; }

    IMaxAdView Banner { get; }

    IMaxAdView MRec { get; }

    void InitializeSdk(string sdkKey);

    void SetHasUserConsent(bool hasConsent);

    void SetIsAgeRestrictedUser(bool isRestricted);

    void SetDoNotSell(bool doNotSell);

    void ShowMediationDebugger();
}

public interface IMaxFullScreenAd
{
    void Load(string unitId);

    bool IsReady(string unitId);

    /// <summary>Ends in exactly one hidden or display-failed event. A reward comes before the hidden event.</summary>
    void Show(string unitId);
}

/// <summary>An ad that lies over the running game: the banner at the bottom, or the rectangle.</summary>
public interface IMaxAdView
{
    /// <summary>Creates the view, hidden, and starts loading it.</summary>
    void Create(string unitId);

    void SetBackgroundColor(string unitId, SKColor color);

    void UpdatePosition(string unitId, float x, float y);

    void Show(string unitId);

    void Hide(string unitId);

    void Destroy(string unitId);
}
