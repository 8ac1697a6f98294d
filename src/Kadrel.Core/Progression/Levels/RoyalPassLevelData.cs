using Kadrel.Core.Progression.Economy;
using Kadrel.Engine.Assets;

namespace Kadrel.Core.Progression.Levels;

/// <summary>A row of the level table: the XP that leaves a level, and the reward for reaching the next one.</summary>
public sealed record RoyalPassLevelData(int TargetXp, RewardData Reward) : IValidated
{
    public RewardType RewardType => Reward.RewardType;

    public int RewardAmount => Reward.RewardAmount;

    public int ID => Reward.ID;

    public void Validate(AssetCheck check) => check.Positive(TargetXp);
}
