using Kadrel.Engine.Assets;
using Kadrel.Services.Analytics;

namespace Kadrel.Core.Progression.Economy;

public static class RewardExtensions
{
    /// <summary>Whether the type is a counter that <see cref="PlayerCurrencyManager.IncreaseReward"/> credits.</summary>
    public static bool IsCredited(this RewardType type) =>
        type is RewardType.Coins or RewardType.Xp or RewardType.Chests or RewardType.Gems;

    public static void ReportAccrual(this IAnalyticsService analytics, RewardInfo reward, CurrencyAccrualSource source) =>
        analytics.CurrencyAccrual(
            new CurrencyAccrualInfo(reward.RewardType.ToString(), reward.RewardAmount, source.ToString()));

    /// <summary>Refuses a reward table that is empty or promises something that would not be credited.</summary>
    internal static void Rewards(this AssetCheck check, IReadOnlyList<RewardInfo> rewards, string field)
    {
        check.NotEmpty(rewards, field);
        check.That(
            rewards.All(reward => reward is { RewardAmount: > 0 } && reward.RewardType.IsCredited()),
            field,
            "must hold positive amounts of coins, XP, chests or gems");
    }
}
