namespace Kadrel.Core.Opponent;

/// <summary>Who an opponent is and the figures on its card. Saved with a match and with a league.</summary>
public sealed class BotData
{
    public const int NoBot = -1;

    public int BotId = NoBot;
    public int Level;
    public int Games;
    public int Wins;
    public int CollectedTrophies;
    public LegendData LegendData = new();

    /// <summary>In whole percent.</summary>
    public int GetWinRate() => Games > 0 ? (int)(Wins * 100L / Games) : 0;
}
