/*
 * Names the kinds of flying icon and maps reward types onto them. A reward type without a case
 * here, such as Trophies, becomes Undefined, for which the effect controller keeps no icon, so
 * nothing flies.
 */
using Kadrel.Core.Progression.Economy;

namespace Kadrel.App.Rewards;

/// <summary>The kinds of icon that fly to a counter.</summary>
public enum AnimationItemType
{
    Coins = 0,
    Gems = 1,
    Chests = 2,
    Xp = 3,
    Background = 4,
    Skin = 5,
    Undefined = 1000000,
}

public static class AnimationItemTypeHelper
{
    public static AnimationItemType ToAnimationItemType(this RewardType rewardType) => rewardType switch
    {
        RewardType.Coins => AnimationItemType.Coins,
        RewardType.Xp => AnimationItemType.Xp,
        RewardType.Chests => AnimationItemType.Chests,
        RewardType.Gems => AnimationItemType.Gems,
        RewardType.Background => AnimationItemType.Background,
        RewardType.Skin => AnimationItemType.Skin,
        _ => AnimationItemType.Undefined,
    };
}
