namespace Kadrel.Core.Opponent;

/// <summary>The factors by which an opponent's card is derived from the player's own.</summary>
public sealed class LegendData
{
    public float WinRateMultiplier = 1f;
    public float PlayerStatsMultiplier = 1f;
}
