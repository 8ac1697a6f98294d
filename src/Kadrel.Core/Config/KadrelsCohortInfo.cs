using Kadrel.Core.Difficulties;
using Kadrel.Engine.Assets;
using Kadrel.Services.ABTesting;
using Kadrel.Services.Ads;

namespace Kadrel.Core.Config;

/// <summary>What an A/B cohort may change: the modes, the difficulty and the ad formats.</summary>
public sealed class KadrelsCohortInfo : CohortInfo
{
    /// <summary>Replaces the default settings as a whole.</summary>
    public GameModesSettings? OverrideGameModesSettings { get; init; }

    [AssetReference]
    public required DifficultySettings DifficultySettings { get; init; }

    public AdsType AdsTypeEnabling { get; init; }

    public bool IsAdsTypeEnabled(AdsType adsType) => (AdsTypeEnabling & adsType) == adsType;
}
