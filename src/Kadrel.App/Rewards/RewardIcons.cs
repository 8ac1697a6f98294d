/*
 * Maps reward types to sprites through extension properties. Icon falls back to a gift for a type
 * without a case, and HeapIcon falls back to Icon, so a new type needs a heap case only if it has
 * a heap picture.
 */
using Kadrel.App.Kit;
using Kadrel.Core.Progression.Economy;
using Kadrel.Engine.Drawing;

namespace Kadrel.App.Rewards;

public static class RewardIcons
{
    extension(RewardType type)
    {
        public Sprite Icon => type switch
        {
            RewardType.Coins => Icons.Coin,
            RewardType.Xp => Icons.XpStar,
            RewardType.Chests => Icons.Chest,
            RewardType.Trophies => Icons.Trophy,
            RewardType.Gems => Icons.Gem,
            RewardType.Background => Icons.Palette,
            RewardType.Skin => Icons.Tiles,
            _ => Icons.Gift,
        };

        /// <summary>For a prize that is shown large: coins and gems come in heaps.</summary>
        public Sprite HeapIcon => type switch
        {
            RewardType.Coins => Icons.Coins,
            RewardType.Gems => Icons.Gems,
            _ => type.Icon,
        };
    }
}
