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

    /// <summary>The file of <see cref="DifficultySettings"/>, unless they are given in place.</summary>
    public string DifficultyPath { get; init; } = "";

    public DifficultySettings DifficultySettings
    {
        get => field ?? Resources.Require<DifficultySettings>(DifficultyPath);
        init;
    }

    public AdsType AdsTypeEnabling { get; init; }

    public bool IsAdsTypeEnabled(AdsType adsType) => (AdsTypeEnabling & adsType) == adsType;
}
