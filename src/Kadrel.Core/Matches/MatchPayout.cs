namespace Kadrel.Core.Matches;

/// <summary>What a decided match gave each side. The opponent's share is only for show.</summary>
public sealed record MatchPayout(GameResult Result, MatchRewardModel Player, MatchRewardModel Bot)
{
    public bool IsWin => Result == GameResult.Win;

    /// <summary>The level that the match's XP led to, if it raised the player.</summary>
    public int? NewLevel { get; init; }
}
