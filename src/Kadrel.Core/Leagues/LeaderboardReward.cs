using Kadrel.Core.Progression.Economy;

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
        Coins = left.Coins + right.Coins,
        Xp = left.Xp + right.Xp,
        Chests = left.Chests + right.Chests,
        Gems = left.Gems + right.Gems,
    };

    public bool IsExist() => Coins + Xp + Chests + Gems > 0;

    public int AmountOf(RewardType type) => type switch
    {
        RewardType.Coins => Coins,
        RewardType.Xp => Xp,
        RewardType.Chests => Chests,
        RewardType.Gems => Gems,
        _ => 0,
    };
}
