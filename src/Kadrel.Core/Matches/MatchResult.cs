/*
 * Copies plain figures out of the running match, so later changes to that match do not reach the
 * record handed to analytics and the games count.
 */
using System.Text.Json;
using Kadrel.Core.Rules;

namespace Kadrel.Core.Matches;

/// <summary>A finished match: how it ended, after how many seconds and rounds.</summary>
public sealed class MatchResult
{
    public GameResult GameResult { get; init; }

    public int Time { get; init; }

    public int RoundNumber { get; init; }

    public GameMode GameMode { get; init; }

    public static MatchResult Of(MatchInfo match, GameResult gameResult) => new()
    {
        GameResult = gameResult,
        Time = match.RoundTimeSum,
        RoundNumber = match.CurrentRound,
        GameMode = match.GameMode,
    };

    /// <summary>
    /// Puts the JSON first, then the result's name on a line below.
    /// </summary>
    public override string ToString() => $"{JsonSerializer.Serialize(this)}\n{GameResult}";
}
