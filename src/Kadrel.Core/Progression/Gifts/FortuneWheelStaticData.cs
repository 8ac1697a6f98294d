using Kadrel.Core.Progression.Economy;
using Kadrel.Engine.Assets;

namespace Kadrel.Core.Progression.Gifts;

/// <summary>The wheel's rewards and the order in which spins land on them.</summary>
/// <param name="Rewards">Sector k shows entry k + 1; entry 0 is never landed on.</param>
public sealed record FortuneWheelStaticData(IReadOnlyList<RewardInfo> Rewards, IReadOnlyList<int> RewardsSequence)
    : IValidated
{
    public const string DEFAULT_FILE_NAME = "fortune_wheel";
    public const int SECTORS = 8;

    public void Validate(AssetCheck check)
    {
        check.Rewards(Rewards, nameof(Rewards));
        check.That(
            Rewards.Count == SECTORS + 1 && Rewards.All(reward => reward.RewardType != RewardType.Xp),
            nameof(Rewards),
            $"must hold {SECTORS + 1} entries of coins, gems or chests");
        check.That(
            RewardsSequence.Count > 0 && RewardsSequence.All(index => index is >= 1 and <= SECTORS),
            nameof(RewardsSequence),
            $"must hold indexes from 1 to {SECTORS}");
    }
}
