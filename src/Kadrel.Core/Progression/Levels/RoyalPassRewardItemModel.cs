using Kadrel.Core.Progression.Economy;

namespace Kadrel.Core.Progression.Levels;

/// <summary>One level of the reward track.</summary>
public sealed class RoyalPassRewardItemModel(int level, RoyalPassLevelData row)
{
    public int Level => level;

    public string LevelText => $"{level}";

    public RewardType RewardType => row.RewardType;

    public int RewardAmount => row.RewardAmount;

    public string RewardAmountText => $"{row.RewardAmount}";

    public string TargetXpText => row.TargetXp > 0 ? $"{row.TargetXp}" : "";

    public UIElementState State { get; internal set; }

    /// <summary>The level is reached and its reward not yet claimed.</summary>
    public bool RewardExist => State == UIElementState.Selected;

    /// <summary>This is the player's current level.</summary>
    public bool UseAvatar { get; internal set; }
}
