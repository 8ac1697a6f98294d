/*
 * Kinds of reward; IsCredited accepts only Coins, Xp, Chests and Gems.
 */
namespace Kadrel.Core.Progression.Economy;

public enum RewardType
{
    Coins = 0,
    Xp = 1,
    Chests = 2,
    Trophies = 3,
    Gems = 4,
    Background = 5,
    Skin = 6,
}
