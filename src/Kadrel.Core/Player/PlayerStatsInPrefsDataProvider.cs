/*
 * Keeps the player's match counters and a snapshot of the last match in one record under one
 * storage key. The constructor reads and repairs the record and shares it with the session's
 * PlayerSave; after that, each public method that changes it writes it whole before returning.
 * StartMatch opens a match, RoundDone and SaveCurrentMatchState refresh its snapshot, and
 * CompleteMatch closes it, so that PreviousMatchNotComplete can tell after a restart whether one
 * was left open. The counters are raised by separate calls.
 */
using Kadrel.Core.Matches;
using Kadrel.Core.Rules;
using Kadrel.Engine.Diagnostics;
using Kadrel.Toolkit.Clock;
using Kadrel.Toolkit.Logging;
using Kadrel.Toolkit.Ranges;
using Kadrel.Toolkit.Saving;

namespace Kadrel.Core.Player;

public sealed class PlayerStatsInPrefsDataProvider : IPlayerStatsDataProvider
{
    public const string JSON = "player_stats_json_save";

    private readonly IKeyValueStorageProvider _saveService;
    private readonly IDateTimeProvider _dateTimeProvider;

    public PlayerStatsInPrefsDataProvider(
        IKeyValueStorageProvider saveService,
        IGameSessionProvider gameSessionProvider,
        IDateTimeProvider dateTimeProvider)
    {
        _saveService = saveService;
        _dateTimeProvider = dateTimeProvider;
        // A null from the read gives a fresh record, so PlayerStats is never null.
        PlayerStats = saveService.ReadRecord<PlayerStats>(JSON, Log.Exception) ?? new PlayerStats();
        gameSessionProvider.PlayerSave.Stats = PlayerStats;
        // Repairs the instance already shared above, in memory only; the next WriteJson stores the
        // result.
        DropImpossibleValues();
    }

    public PlayerStats PlayerStats { get; }

    /// <summary>
    /// One match created or ended is enough to make this false.
    /// </summary>
    public bool IsNewPlayer => PlayerStats is { MatchCount: <= 0, GamesCount: <= 0 };

    public int IncreaseMatchCount()
    {
        PlayerStats.MatchCount++;
        WriteJson();
        return PlayerStats.MatchCount;
    }

    public void IncreaseMultiplayerAmount() => UpdateMultiplayerAmount(PlayerStats.MultiplayerAmount + 1);

    public void IncreaseMultiplayerVictories() => UpdateMultiplayerVictories(PlayerStats.MultiplayerVictories + 1);

    public void UpdateMultiplayerAmount(int amount)
    {
        PlayerStats.MultiplayerAmount = amount;
        WriteJson();
    }

    public void UpdateMultiplayerVictories(int victories)
    {
        PlayerStats.MultiplayerVictories = victories;
        WriteJson();
    }

    public void StartMatch(MatchInfo matchInfo)
    {
        // Set before the save below, whose single write then stores the flag and the snapshot
        // together.
        PlayerStats.PreviousMatchIsComplete = false;
        SaveCurrentMatchState(matchInfo);
    }

    public void RoundDone(MatchInfo matchInfo) => StartMatch(matchInfo);

    /// <summary>
    /// Leaves the completion flag alone, so this call by itself does not reopen a completed match.
    /// </summary>
    public void SaveCurrentMatchState(MatchInfo matchInfo)
    {
        PlayerStats.PreviousMatch = matchInfo;
        PlayerStats.MatchSaveTimestamp = _dateTimeProvider.Now().ConvertToUnixTimestamp();
        WriteJson();
    }

    /// <summary>
    /// Only the flag changes; the snapshot and its timestamp stay in the record.
    /// </summary>
    public void CompleteMatch()
    {
        PlayerStats.PreviousMatchIsComplete = true;
        WriteJson();
    }

    public bool PreviousMatchNotComplete() => !PlayerStats.PreviousMatchIsComplete;

    public void WriteJson() => _saveService.SetEntityKey(JSON, PlayerStats);

    public void UpdateMaxReachedTitleLevel(int newReachedTitleLevel)
    {
        PlayerStats.MaxReachedTitleLevel = newReachedTitleLevel;
        WriteJson();
    }

    /// <summary>
    /// Matches left or quit don't count: 3 wins, 2 losses and 4 leaves give 5.
    /// </summary>
    public int GetCompletedMatches() => PlayerStats.WinMatches + PlayerStats.LooseMatches;

    /// <summary>
    /// A mode for which StatsOf has no record gets the total over all modes instead.
    /// </summary>
    public int GetCompletedMatches(GameMode gameMode) =>
        StatsOf(gameMode)?.GetCompletedMatches() ?? GetCompletedMatches();

    public int IncreaseEndedGamesCount(MatchResult? matchResult)
    {
        // Counted before the null check, so a game without a result still raises this total,
        // though no win, loss or leave.
        PlayerStats.GamesCount++;
        if (matchResult is null)
        {
            ProjectLogger.LogError("ERROR:try increase games count -> matchResult is null");
        }
        else
        {
            // For a mode without a record the throwaway object takes the mode's count, and only
            // the overall counters keep the result.
            Count(matchResult.GameResult, StatsOf(matchResult.GameMode) ?? new GameModeStats());
        }

        WriteJson();
        return PlayerStats.GamesCount;
    }

    /// <summary>
    /// A damaged record can parse and still lack what the table reads from it. A total at the target would have ended
    /// the match, so it cannot be one that is still open.
    /// </summary>
    private static bool IsPlayable(MatchInfo match) =>
        match is { Scores.Count: 2, CurrentRound: > 0, ScoreToFinishMatch: > 0, Bet: >= 0 }
        && match.Scores.TrueForAll(score => score >= 0 && score < match.ScoreToFinishMatch)
        && match.Losers.TrueForAll(match.Hands.ContainsKey)
        && Enum.IsDefined(match.GameMode)
        && Enum.IsDefined(match.Difficulty)
        && Enum.IsDefined(match.RoundState)
        && Enum.IsDefined(match.PreviousFirstHand);

    private void Count(GameResult result, GameModeStats mode)
    {
        switch (result)
        {
            case GameResult.Loose:
                PlayerStats.LooseMatches++;
                mode.LooseMatches++;
                break;
            case GameResult.Win:
                PlayerStats.WinMatches++;
                mode.WinMatches++;
                break;
            case GameResult.Leave:
                PlayerStats.LeaveMatches++;
                mode.LeaveMatches++;
                break;
            // An app quit has no overall counter: it shows only in the mode's stats and in
            // GamesCount.
            case GameResult.AppQuit:
                mode.AppQuitMatches++;
                break;
        }
    }

    /// <summary>
    /// Null means that the mode has no record here, and each caller picks its own fallback.
    /// </summary>
    private GameModeStats? StatsOf(GameMode gameMode) => gameMode switch
    {
        GameMode.Classic => PlayerStats.ClassicStats,
        GameMode.Block => PlayerStats.BlockStats,
        GameMode.Five => PlayerStats.FiveStats,
        _ => null,
    };

    private void DropImpossibleValues()
    {
        var stats = PlayerStats;
        stats.MatchSaveTimestamp = DateTimeHelper.ValidOrZero(stats.MatchSaveTimestamp);
        stats.MaxReachedTitleLevel = Math.Max(stats.MaxReachedTitleLevel, 0);
        stats.MultiplayerAmount = Math.Max(stats.MultiplayerAmount, 0);
        stats.MultiplayerVictories = Math.Max(stats.MultiplayerVictories, 0);

        // These pick the next match's preset from a list.
        foreach (var mode in (GameModeStats[])[stats.ClassicStats, stats.BlockStats, stats.FiveStats])
        {
            // A negative count clears wins and losses together; the mode's leaves and quits are
            // kept.
            if (mode.GetCompletedMatches() < 0)
            {
                (mode.WinMatches, mode.LooseMatches) = (0, 0);
            }
        }

        // Snapshot and flag are replaced together: with the flag left false,
        // PreviousMatchNotComplete would report an empty match as one to resume.
        if (!IsPlayable(stats.PreviousMatch))
        {
            stats.PreviousMatch = new MatchInfo();
            stats.PreviousMatchIsComplete = true;
        }

        // Comes last, so that it applies to whichever snapshot was kept.
        stats.PreviousMatch.BonusBank = Amounts.Stored(stats.PreviousMatch.BonusBank);
    }
}
