using Kadrel.Core.Rules;
using Kadrel.Engine.Assets;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Localization;

namespace Kadrel.App.HouseAds;

public sealed class HouseAdsSettings : IValidated
{
    public const string Path = "StaticData/house_ads";

    /// <summary>Until an interstitial can be closed.</summary>
    public int InterstitialSeconds { get; init; }

    /// <summary>Until a rewarded ad pays.</summary>
    public int RewardedSeconds { get; init; }

    public List<HouseAdTip> Tips { get; init; } = [];

    public void Validate(AssetCheck check)
    {
        check.Positive(InterstitialSeconds);
        check.Positive(RewardedSeconds);
        check.NotEmpty(Tips);
    }
}

/// <summary>What one house ad shows, whatever its format.</summary>
public sealed record HouseAdTip(Sprite Picture, Term Title, Term Text);
