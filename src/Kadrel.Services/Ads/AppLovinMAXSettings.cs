/*
 * Holds the ad network's key, the ad unit IDs and the pauses around interstitials. One flag set
 * decides which formats are enabled, and the two Select methods map a format to its name or its
 * unit ID.
 */
using Kadrel.Engine.Assets;
using SkiaSharp;

namespace Kadrel.Services.Ads;

public sealed class AppLovinMAXSettings : IValidated
{
    public const string RESOURCES_PATH = "AppLovinMAXSettings";

    public string SDKKey { get; init; } = "";

    /// <summary>
    /// Formats combine as flags: Rewarded | MRec is 1 + 8 = 9, which turns on RewardedEnabled and
    /// MRecEnabled and leaves the other two off. Left unset it is None, and no format is enabled.
    /// </summary>
    public AdsType AdsTypeEnabling { get; init; }

    public string RewardedAdUnitID { get; init; } = "";

    public string InterstitialAdUnitID { get; init; } = "";

    public string BannerAdUnitID { get; init; } = "";

    public string MrecAdUnitID { get; init; } = "";

    public SKColor BannerBGColor { get; init; } = SKColors.Black;

    /// <summary>The least real seconds between two interstitials.</summary>
    public float DelayAfterLastInterstitialAds { get; init; } = 60;

    /// <summary>The least real seconds from the launch time to the first interstitial.</summary>
    public float DelayAfterAppLaunch { get; init; } = 60;

    public bool RewardedEnabled => AdsTypeEnabling.HasFlag(AdsType.Rewarded);

    public bool InterstitialEnabled => AdsTypeEnabling.HasFlag(AdsType.Interstitial);

    public bool BannerEnabled => AdsTypeEnabling.HasFlag(AdsType.Banner);

    public bool MRecEnabled => AdsTypeEnabling.HasFlag(AdsType.MRec);

    public static string SelectAdFormat(AdsType format) => format switch
    {
        AdsType.Rewarded => "REWARDED",
        AdsType.Interstitial => "INTER",
        AdsType.Banner => "BANNER",
        AdsType.MRec => "MREC",
        _ => "UNDEFINED",
    };

    /// <summary>
    /// Expects a single format: a combination such as Rewarded | Banner matches no named case and
    /// gets the fallback text, not an exception.
    /// </summary>
    public string SelectUnitId(AdsType format) => format switch
    {
        AdsType.Rewarded => RewardedAdUnitID,
        AdsType.Interstitial => InterstitialAdUnitID,
        AdsType.Banner => BannerAdUnitID,
        AdsType.MRec => MrecAdUnitID,
        _ => "undefined",
    };

    /// <summary>
    /// Covers only the two pauses; the key and the unit IDs are not checked here.
    /// </summary>
    public void Validate(AssetCheck check)
    {
        check.NotNegative(DelayAfterLastInterstitialAds);
        check.NotNegative(DelayAfterAppLaunch);
    }
}
