using Kadrel.Core.Progression.Economy;
using Kadrel.Engine.Assets;

namespace Kadrel.Core.Progression.Gifts;

/// <summary>The gifts for a day's rewarded ads, in the order in which they are earned.</summary>
public sealed record DailyAdsRewardsStaticData(IReadOnlyList<RewardInfo> Rewards) : IValidated
{
    public const string DEFAULT_FILE_NAME = "daily_ads_rewards";

    public void Validate(AssetCheck check) => check.Rewards(Rewards, nameof(Rewards));
}
