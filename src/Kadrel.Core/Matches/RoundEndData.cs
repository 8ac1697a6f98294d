using Kadrel.Core.Rules;

namespace Kadrel.Core.Matches;

/// <summary>The outcome of a round, as the player sees it.</summary>
public sealed record RoundEndData
{
    public const int NoWinner = 0;

    public int RoundNumber { get; init; }

    public RoundResult Result { get; init; }

    /// <summary>What the winner gains; 0 in a draw.</summary>
    public int RoundScore { get; init; }

    /// <summary>The player's total before this round's points.</summary>
    public int PlayerCurrentScore { get; init; }

    /// <summary>The opponent's total before this round's points.</summary>
    public int BotCurrentScore { get; init; }

    public int PlayerRoundScore => Result == RoundResult.Win ? RoundScore : 0;

    public int BotRoundScore => Result == RoundResult.Loose ? RoundScore : 0;

    public int PlayerTotal => PlayerCurrentScore + PlayerRoundScore;

    public int BotTotal => BotCurrentScore + BotRoundScore;

    public int RoundWinnerNumber => Result switch
    {
        RoundResult.Win => OwnerHelper.PLAYER_ID,
        RoundResult.Loose => OwnerHelper.BOT_ID,
        _ => NoWinner,
    };
}
