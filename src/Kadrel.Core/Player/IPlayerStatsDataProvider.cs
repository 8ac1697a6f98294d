using Kadrel.Core.Matches;
using Kadrel.Core.Rules;

namespace Kadrel.Core.Player;

/// <summary>The player's match counters and the match in progress. Every change is stored at once.</summary>
public interface IPlayerStatsDataProvider
{
    PlayerStats PlayerStats { get; }

    bool IsNewPlayer { get; }

    /// <summary>Returns the matches created so far.</summary>
    int IncreaseMatchCount();

    void IncreaseMultiplayerAmount();

    void IncreaseMultiplayerVictories();

    void StartMatch(MatchInfo matchInfo);

    void RoundDone(MatchInfo matchInfo);

    /// <summary>Stores the match with the time, by which the next start decides whether to resume it.</summary>
    void SaveCurrentMatchState(MatchInfo matchInfo);

    void CompleteMatch();

    bool PreviousMatchNotComplete();

    void WriteJson();

    void UpdateMaxReachedTitleLevel(int newReachedTitleLevel);

    /// <summary>Wins and losses; a match that was left is not completed.</summary>
    int GetCompletedMatches();

    int GetCompletedMatches(GameMode gameMode);

    /// <summary>Returns the matches ended so far.</summary>
    int IncreaseEndedGamesCount(MatchResult? matchResult);
}
