/*
 * Totals a batch of claimed rewards by type: amounts for gems, coins, XP and chests, ids for skins
 * and backgrounds. Nothing is cached, so a property filters the list again on every read.
 */
using Kadrel.Core.Progression.Economy;
using Kadrel.Toolkit.Ranges;

namespace Kadrel.Core.Progression.Levels;

/// <summary>What claiming several levels at once came to.</summary>
public sealed class SummaryReward(IReadOnlyList<RewardData> rewards)
{
    public int Gems => Sum(RewardType.Gems);

    public int Coins => Sum(RewardType.Coins);

    public int Xp => Sum(RewardType.Xp);

    public int Chests => Sum(RewardType.Chests);

    public IReadOnlyList<int> Skins => Ids(RewardType.Skin);

    public IReadOnlyList<int> Backgrounds => Ids(RewardType.Background);

    private int Sum(RewardType type) => Amounts.Total(OfType(type).Select(reward => reward.RewardAmount));

    /// <summary>
    /// Ids are not deduplicated: a skin that occurs twice in the batch is listed twice.
    /// </summary>
    private List<int> Ids(RewardType type) => [.. OfType(type).Select(reward => reward.ID)];

    private IEnumerable<RewardData> OfType(RewardType type) => rewards.Where(reward => reward.RewardType == type);
}
