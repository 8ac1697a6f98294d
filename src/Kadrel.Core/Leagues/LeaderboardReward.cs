using Kadrel.Core.Progression.Economy;
using Kadrel.Toolkit.Ranges;

namespace Kadrel.Core.Leagues;

/// <summary>The prize of a league place, or the sum of the prizes that wait to be collected.</summary>
public sealed record LeaderboardReward
{
    public int Coins;
    public int Xp;
    public int Chests;
    public int Gems;

    public static LeaderboardReward operator +(LeaderboardReward left, LeaderboardReward right) => new()
    {
        Coins = Amounts.Sum(left.Coins, right.Coins),
        Xp = Amounts.Sum(left.Xp, right.Xp),
        Chests = Amounts.Sum(left.Chests, right.Chests),
        Gems = Amounts.Sum(left.Gems, right.Gems),
    };

    /// <summary>This prize as read from a save, where a negative amount counts as absent.</summary>
    public LeaderboardReward Stored() => new()
    {
        Coins = Amounts.Stored(Coins),
        Xp = Amounts.Stored(Xp),
        Chests = Amounts.Stored(Chests),
        Gems = Amounts.Stored(Gems),
    };

    public bool IsExist() => Coins > 0 || Xp > 0 || Chests > 0 || Gems > 0;

    public int AmountOf(RewardType type) => type switch
    {
        RewardType.Coins => Coins,
        RewardType.Xp => Xp,
        RewardType.Chests => Chests,
        RewardType.Gems => Gems,
        _ => 0,
    };
}
