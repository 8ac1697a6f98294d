using Kadrel.Core.Config;

namespace Kadrel.Core.Matches;

/// <summary>What one side receives at the end of a match.</summary>
public sealed record MatchRewardModel
{
    public MatchRewardModel()
    {
    }

    public MatchRewardModel(MatchReward reward) =>
        (Trophies, Xp, Coins, Chests) = (reward.Trophies, reward.XP, reward.Coins, reward.Chests);

    public int Trophies { get; set; }

    public int Xp { get; set; }

    public int Coins { get; set; }

    public int Chests { get; set; }
}
