/*
 * Carries the match in CurrentMatch from round to round. PrepareRound sets the difficulty, creates
 * the round with its logic and notes the start time. RoundDone then records the outcome, with the
 * new totals held in TempScores, and IncreaseRound turns them into Scores and saves the match.
 * RoundDone therefore has to come before IncreaseRound. Most methods reach the match through
 * Match, which throws when none is running.
 */
using Kadrel.Core.Difficulties;
using Kadrel.Core.Opponent;
using Kadrel.Core.Rules;
using Kadrel.Engine.Timing;
using Kadrel.Toolkit.Chance;
using Kadrel.Toolkit.Logging;

namespace Kadrel.Core.Matches;

public sealed partial class Matchmaker
{
    /// <summary>
    /// Time.Elapsed when the round was prepared. RoundDone subtracts it and cuts the fraction, so a
    /// difference of 42.9 is booked as 42.
    /// </summary>
    private double _currentRoundStartTime;

    public void StartNewRound()
    {
        Match.ResetHands();
        Match.ResetRoundEmoji();
        // The full-match difficulty is reused only when the selector persists across rounds;
        // otherwise a new one is chosen, and its target result is dropped here.
        PrepareRound(_difficultyInfoForFullMatch is { } kept && DifficultySelector.PersistentForRounds
            ? kept
            : DifficultySelector.GetMatchDifficulty(Match).Info);
        // Announced last, so listeners find the new round's difficulty and logic in place.
        events.OnChangeMatchState(MatchState.RoundStarting);
    }

    public Owner StartingTilesDistribution() =>
        Match.MatchLogic.StartingTilesDistribution(Match.GetPlayersTiles(), Match);

    public IEnumerator<Wait> CreateMoveRoutine(IBot bot, IBoard boardManager)
    {
        var settings = config.GetCommonGameSettings();
        var waitTime = Match.BotHand.Tiles.Count == 1
            ? settings.BotLastTileStepTime
            : RandomHelper.GetRandom(settings.BotOnlineStepTime);
        return Match.MatchLogic.CreateMoveRoutine(waitTime, bot, boardManager, Match);
    }

    public void SwitchRoundState(RoundState roundState) => Match.SwitchRoundState(roundState);

    public void UseEmoji()
    {
        Match.IncreaseEmojiCount();
        analytics.SendEmojiSelect(Match);
        events.OnUseEmoji();
    }

    public void PlayerUseBoneyard()
    {
        // Unlike the methods that go through Match, a missing match is logged and ignored here
        // instead of throwing.
        if (CurrentMatch is null)
        {
            ProjectLogger.LogError("ERROR:try increase using boneyard for player but match is null");
            return;
        }

        CurrentMatch.PlayerUseBoneyard();
    }

    public void RoundDone(
        IReadOnlyDictionary<int, int> hands,
        int roundWinner,
        int player1OverallScore,
        int player2OverallScore,
        bool isFinishMatch,
        int playerRoundScore,
        int botRoundScore,
        RoundResult roundResult)
    {
        var match = Match;
        // Scores keeps the totals from before the round until IncreaseRound copies these over.
        match.TempScores = [player1OverallScore, player2OverallScore];
        match.Losers.Add(ChooseLoser(hands, roundWinner));
        CountRound(match, roundResult);
        // A duel ends here: it adds no round time, raises no round event and sends no round
        // statistics.
        if (match.IsDuel)
        {
            return;
        }

        var round = new RoundResultInfo
        {
            MatchInfo = match,
            PlayerWin = roundWinner == OwnerHelper.PLAYER_ID,
            PlayerSumScore = player1OverallScore,
            BotSumScore = player2OverallScore,
            PlayerRoundScore = playerRoundScore,
            BotRoundScore = botRoundScore,
            RoundTime = (int)(Time.Elapsed - _currentRoundStartTime),
        };
        events.OnRoundDone(round.PlayerWin);
        match.RoundTimeSum += round.RoundTime;
        // The last round is not reported on its own, but its time is already in RoundTimeSum,
        // which MatchResult reads.
        if (!isFinishMatch)
        {
            analytics.SendRoundDone(round);
            stats.RoundDone(match);
        }
    }

    public void IncreaseRound(int nextRound)
    {
        CurrentRound = nextRound;
        Match.SetRound(nextRound);
        Match.ApplyBonusBank();
        Match.ApplyMovesCount();
        Match.Scores = [.. Match.TempScores];
        Match.SwitchRoundState(RoundState.Finished);
        // Saved last, so the save holds the new round number, the new scores and the finished
        // state.
        stats.SaveCurrentMatchState(Match);
    }

    /// <summary>The heaviest hand that did not win; in a drawn round either of the equal ones.</summary>
    private static int ChooseLoser(IReadOnlyDictionary<int, int> hands, int roundWinner)
    {
        // Max throws on an empty list, so there must be a hand besides the winner's. With hands of
        // 7 and 12 and the 7 winning, the 12 is chosen; with two hands of 12 and no winner, the
        // shuffle decides.
        var others = hands.Where(hand => hand.Key != roundWinner).ToList();
        var mostPips = others.Max(hand => hand.Value);
        var candidates = others.Where(hand => hand.Value == mostPips).Select(hand => hand.Key).ToList();
        candidates.Shuffle();
        return candidates[0];
    }

    /// <summary>
    /// A draw changes neither count.
    /// </summary>
    private static void CountRound(MatchInfo match, RoundResult result)
    {
        if (result == RoundResult.Win)
        {
            match.IncreaseWinRounds();
        }
        else if (result == RoundResult.Loose)
        {
            match.IncreaseLooseRounds();
        }
    }

    /// <summary>
    /// The logic is created from Match after the difficulty, target score and round are set, so the
    /// factory can read them.
    /// </summary>
    private void PrepareRound(DifficultyInfo difficulty)
    {
        Match.SetDifficultyInfo(difficulty, GetMAXScoreForWin());
        Match.CreateRound();
        Match.SetLogic(logicFactory.CreateMatchLogic(Match));
        _currentRoundStartTime = Time.Elapsed;
    }
}
