/*
 * A reward given as a type and an amount, naming no particular item.
 */
namespace Kadrel.Core.Progression.Economy;

public sealed record RewardInfo(RewardType RewardType, int RewardAmount);
