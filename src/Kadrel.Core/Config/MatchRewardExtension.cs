/*
 * Turns a reward into a dictionary that enumerates in the order written here, with zero amounts
 * kept as entries.
 */
using Kadrel.Core.Progression.Economy;

namespace Kadrel.Core.Config;

public static class MatchRewardExtension
{
    public static OrderedDictionary<RewardType, int> ToDictionary(this MatchReward reward) => new()
    {
        [RewardType.Xp] = reward.XP,
        [RewardType.Coins] = reward.Coins,
        [RewardType.Chests] = reward.Chests,
        [RewardType.Trophies] = reward.Trophies,
    };
}
