namespace Kadrel.Core.Matches;

/// <summary>A finished round: its points, the totals after it and its length in seconds.</summary>
public sealed class RoundResultInfo
{
    public required MatchInfo MatchInfo { get; init; }

    public int PlayerSumScore { get; init; }

    public int BotSumScore { get; init; }

    public bool PlayerWin { get; init; }

    public int RoundTime { get; init; }

    public int PlayerRoundScore { get; init; }

    public int BotRoundScore { get; init; }
}
