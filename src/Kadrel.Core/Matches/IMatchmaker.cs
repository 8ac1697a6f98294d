using Kadrel.Core.Difficulties;
using Kadrel.Core.Opponent;
using Kadrel.Core.Rules;
using Kadrel.Engine.Timing;

namespace Kadrel.Core.Matches;

/// <summary>The owner of the match in progress. Player 1 is the player and 2 the opponent.</summary>
public interface IMatchmaker
{
    MatchState State { get; }

    GameRegimes GameRegime { get; }

    int PlayersLimit { get; }

    /// <summary>The mode, bet and starting progress of the last ended match; nothing else is filled.</summary>
    MatchInfo? PreviousMatch { get; }

    MatchInfo? CurrentMatch { get; }

    void CreateMatch(MatchInfo matchInfo);

    /// <summary>Starts a match whose difficulty is given instead of selected.</summary>
    void CreateMatch(MatchInfo matchInfo, DifficultyInfo difficultyInfo, Difficulty matchResultTarget);

    /// <summary>Starts a match with the opponent, city and bet of the last one.</summary>
    void CreateRematch();

    void StartNewRound();

    /// <summary>Deals the round and tells who leads.</summary>
    Owner StartingTilesDistribution();

    /// <param name="hands">The pips left in each player's hand.</param>
    /// <param name="roundWinner">0 when the round is drawn.</param>
    void RoundDone(
        IReadOnlyDictionary<int, int> hands,
        int roundWinner,
        int player1OverallScore,
        int player2OverallScore,
        bool isFinishMatch,
        int playerRoundScore,
        int botRoundScore,
        RoundResult roundResult);

    /// <summary>Closes the accounts of the finished round and moves the round counter.</summary>
    void IncreaseRound(int nextRound);

    /// <summary>From here on the match is no longer auto-saved.</summary>
    void StopMatch();

    /// <summary>
    /// Counts the decided match and tells the quests and cities of it, once; <see cref="EndCurrentMatch"/> books it
    /// too unless this came first.
    /// </summary>
    void BookResult(GameResult gameResult);

    /// <summary>Ends the match in the session: its state moves on, and the match becomes the previous one.</summary>
    void EndCurrentMatch(GameResult gameResult);

    void UseEmoji();

    void PlayerUseBoneyard();

    int GetMAXScoreForWin();

    void SwitchRoundState(RoundState roundState);

    /// <summary>True whenever tiles may not be touched.</summary>
    bool IsMatchInactive();

    /// <summary>The opponent's turn, its thinking time included.</summary>
    IEnumerator<Wait> CreateMoveRoutine(IBot bot, IBoard boardManager);
}
