/*
 * Plays the ad network locally and reports through the callbacks. The constructor builds one ad
 * object per format, with its events and a fixed revenue; these objects come back here to load, to
 * delay work, and to reach the presenter and the shared screen flag. The consent choices are only
 * kept and printed.
 */
using Kadrel.Engine.Platform;
using Kadrel.Services.Local;
using Kadrel.Toolkit.Logging;

namespace Kadrel.Services.Ads.Sdk;

/// <summary>An ad network with one advertiser: the game itself.</summary>
public sealed class LocalMaxSdk : LocalSdk, IMaxSdk
{
    /// <summary>
    /// US dollars for one impression: 0.012 here makes 12 dollars per thousand.
    /// </summary>
    private const double RewardedRevenue = 0.012;
    private const double InterstitialRevenue = 0.0045;
    private const double MRecRevenue = 0.00035;
    private const double BannerRevenue = 0.00006;

    /// <summary>The usual code for an unknown region. Many desktops name none, and that is no error.</summary>
    private const string UnknownCountry = "ZZ";

    private readonly MaxSdkCallbacks _callbacks;
    private readonly IDevice _device;

    public LocalMaxSdk(LocalSdkHost host, MaxSdkCallbacks callbacks, IHouseAdPresenter presenter, IDevice device)
        : base(host, SdkName.Ads)
    {
        _callbacks = callbacks;
        _device = device;
        Presenter = presenter;
        // The ad objects only keep this reference while being built and use it in later calls.
        Rewarded = new LocalFullScreenAd(this, callbacks.Rewarded, RewardedRevenue);
        Interstitial = new LocalFullScreenAd(this, callbacks.Interstitial, InterstitialRevenue);
        Banner = new LocalAdView(this, callbacks.Banner, BannerRevenue);
        MRec = new LocalAdView(this, callbacks.MRec, MRecRevenue);
    }

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// A region of only spaces counts as missing too; other values pass unchanged.
    /// </summary>
    public string CountryCode => string.IsNullOrWhiteSpace(_device.Region) ? UnknownCountry : _device.Region;

    public IMaxFullScreenAd Rewarded { get; }

    public IMaxFullScreenAd Interstitial { get; }

    public IMaxAdView Banner { get; }

    public IMaxAdView MRec { get; }

    /// <summary>
    /// Null until its setter runs, so an unset choice differs from a refusal.
    /// </summary>
    public bool? HasUserConsent { get; private set; }

    public bool? IsAgeRestrictedUser { get; private set; }

    public bool? DoNotSell { get; private set; }

    internal IHouseAdPresenter Presenter { get; }

    /// <summary>
    /// Shared by the rewarded and interstitial ads, so one cannot open over the other.
    /// </summary>
    internal bool IsScreenTaken { get; set; }

    /// <summary>
    /// Tested at display time, so an ad that loaded can still fail to display.
    /// </summary>
    internal bool CanDisplay => !IsFailing && !IsScreenTaken;

    public void InitializeSdk(string sdkKey) => Answer(() =>
    {
        // Set before the event, so handlers that read it see true.
        IsInitialized = true;
        _callbacks.RaiseSdkInitialized();
    });

    public void SetHasUserConsent(bool hasConsent) => HasUserConsent = hasConsent;

    public void SetIsAgeRestrictedUser(bool isRestricted) => IsAgeRestrictedUser = isRestricted;

    public void SetDoNotSell(bool doNotSell) => DoNotSell = doNotSell;

    public void ShowMediationDebugger() => ProjectLogger.LogForced(
        $"House ads: started {IsInitialized}, country '{CountryCode}', consent {HasUserConsent}, " +
        $"age restricted {IsAgeRestrictedUser}, do not sell {DoNotSell}");

    internal void Later(Action action) => Answer(action);

    internal void Load(MaxAdEvents events, string unitId, double revenue, Action<AdInfo> onLoaded) => Answer(() =>
    {
        // Read when the answer runs, not when Load is called. On failure onLoaded is skipped, so
        // an ad loaded earlier stays in place.
        if (IsFailing)
        {
            events.RaiseLoadFailed("No fill");
            return;
        }

        var ad = new AdInfo(AppLovinMAXSettings.SelectAdFormat(events.Format), revenue)
        {
            NetworkName = "House",
            NetworkPlacement = unitId,
            CreativeIdentifier = "tips",
        };
        // Stores the ad before the event goes out, so a handler that checks IsReady or calls Show
        // finds it loaded.
        onLoaded(ad);
        events.RaiseLoaded(ad);
    });
}
