namespace Kadrel.Core.Progression.Economy;

/// <summary>A reward that may name an item: <paramref name="ID"/> is a theme or a skin for those two types.</summary>
public sealed record RewardData(RewardType RewardType, int RewardAmount, int ID = 0);
