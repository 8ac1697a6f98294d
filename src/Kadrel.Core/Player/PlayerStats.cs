using Kadrel.Core.Chance;
using Kadrel.Core.Matches;
using Kadrel.Toolkit.Saving;

namespace Kadrel.Core.Player;

public sealed class PlayerStats : StoredRecord
{
    /// <summary>The matches that count for the win rate.</summary>
    public int MultiplayerAmount;

    public int MultiplayerVictories;

    /// <summary>Matches ended, in any way.</summary>
    public int GamesCount;

    /// <summary>Matches created.</summary>
    public int MatchCount;

    /// <summary>The last match started, kept so that a restart can resume it.</summary>
    public MatchInfo PreviousMatch = new();

    public bool PreviousMatchIsComplete = true;
    public long MatchSaveTimestamp;
    public int MaxReachedTitleLevel;
    public int WinMatches;
    public int LooseMatches;
    public int LeaveMatches;
    public GameModeStats ClassicStats = new();
    public GameModeStats BlockStats = new();
    public GameModeStats FiveStats = new();
    public GameModeStats DuelStats = new();

    /// <summary>In whole percent.</summary>
    public int GetWinRate() => Percent.Of(MultiplayerVictories, MultiplayerAmount);
}
