using Kadrel.Core.Progression.Economy;
using Kadrel.Engine.Assets;

namespace Kadrel.Core.Progression.Gifts;

/// <summary>The cycle of daily gifts; entry i is shown as day i + 1.</summary>
public sealed record DailyGiftsStaticData(IReadOnlyList<RewardInfo> Rewards) : IValidated
{
    public const string DEFAULT_FILE_NAME = "daily_gifts";

    public void Validate(AssetCheck check) => check.Rewards(Rewards, nameof(Rewards));
}
