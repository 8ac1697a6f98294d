/*
 * Picks the sprite that stands for a reward, by type alone or by type and amount, where larger
 * sums of coins and gems get a fuller picture and the rest fall back to the type's own icon.
 */
using Kadrel.Core.Progression.Economy;
using Kadrel.Engine.Drawing;

namespace Kadrel.App.Kit;

public static class RewardIcons
{
    /// <summary>
    /// Lower bounds, inclusive: 200 to 999 coins give Icons.Coins, 1000 gives Icons.CoinPile, and
    /// 14 gems still give Icons.Gem.
    /// </summary>
    private const int SomeCoins = 200;
    private const int ManyCoins = 1000;
    private const int ManyGems = 15;

    public static Sprite Of(RewardType type) => type switch
    {
        RewardType.Coins => Icons.Coin,
        RewardType.Xp => Icons.XpStar,
        RewardType.Chests => Icons.Chest,
        RewardType.Trophies => Icons.Trophy,
        RewardType.Gems => Icons.Gem,
        RewardType.Background => Icons.Palette,
        _ => Icons.Tiles,
    };

    /// <summary>A richer reward is drawn as a heap.</summary>
    public static Sprite Of(RewardType type, int amount) => (type, amount) switch
    {
        (RewardType.Coins, >= ManyCoins) => Icons.CoinPile,
        (RewardType.Coins, >= SomeCoins) => Icons.Coins,
        (RewardType.Gems, >= ManyGems) => Icons.Gems,
        _ => Of(type),
    };
}
