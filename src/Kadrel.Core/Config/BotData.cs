using Kadrel.Core.Chance;

namespace Kadrel.Core.Config;

/// <summary>An opponent's profile, saved with a match or a league.</summary>
public sealed class BotData
{
    public const int NoBot = -1;

    public int BotId = NoBot;
    public int Level;
    public int Games;
    public int Wins;
    public int CollectedTrophies;
    public LegendData LegendData = new();

    /// <summary>The share of games won, in whole percent.</summary>
    public int GetWinRate() => Percent.Of(Wins, Games);
}

/// <summary>The factors by which an opponent's numbers follow the player's own.</summary>
public sealed class LegendData
{
    public float WinRateMultiplier = 1;
    public float PlayerStatsMultiplier = 1;
}
