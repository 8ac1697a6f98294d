using Kadrel.Core.Rules;

namespace Kadrel.Core.Matches;

/// <summary>The two totals of a match during one round, and the rules by which they grow.</summary>
public sealed class MatchScore(MatchInfo match)
{
    private const int FiveStep = 5;

    public int Player { get; private set; } = match.Scores[0];

    public int Bot { get; private set; } = match.Scores[1];

    public bool IsTargetReached => Math.Max(Player, Bot) >= match.ScoreToFinishMatch;

    /// <summary>The player number of the side ahead. Equal totals go to the opponent.</summary>
    public int Leader => Player > Bot ? OwnerHelper.PLAYER_ID : OwnerHelper.BOT_ID;

    /// <summary>The pips in a hand; in Five, to the nearest multiple of five.</summary>
    public int CountScore(IEnumerable<ITileView> hand)
    {
        var pips = hand.Sum(tile => tile.GetScore());
        return match.GameMode == GameMode.Five ? (int)Math.Round(pips / (double)FiveStep) * FiveStep : pips;
    }

    public void Add(int player, int points)
    {
        Player += player == OwnerHelper.PLAYER_ID ? points : 0;
        Bot += player == OwnerHelper.BOT_ID ? points : 0;
    }

    /// <summary>Credits the winner with the loser's pips. In a blocked round the lighter hand wins.</summary>
    public RoundEndData ScoreRound(RoundEndType ending, int playerPips, int botPips)
    {
        var (result, points) = ending switch
        {
            RoundEndType.PlayerVictory => (RoundResult.Win, botPips),
            RoundEndType.PlayerDefeat => (RoundResult.Loose, playerPips),
            _ when playerPips < botPips => (RoundResult.Win, botPips),
            _ when playerPips > botPips => (RoundResult.Loose, playerPips),
            _ => (RoundResult.Draw, 0),
        };
        var round = new RoundEndData
        {
            RoundNumber = match.CurrentRound,
            Result = result,
            RoundScore = points,
            PlayerCurrentScore = Player,
            BotCurrentScore = Bot,
        };
        Add(round.RoundWinnerNumber, points);
        return round;
    }
}
