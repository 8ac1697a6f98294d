namespace Kadrel.Core.Analytics;

/// <summary>The currency of the match accrual and level-up reports. Reported by name.</summary>
public enum KadrelsCurrency
{
    Coins = 0,
}
