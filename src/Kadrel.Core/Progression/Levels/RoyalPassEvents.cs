namespace Kadrel.Core.Progression.Levels;

public sealed class RoyalPassEvents
{
    /// <summary>Tells whether any reward of the level track is waiting to be claimed.</summary>
    public event Action<bool>? RewardsChanged;

    public void OnRewardsChanged(bool rewardExist) => RewardsChanged?.Invoke(rewardExist);
}
