namespace Kadrel.Core.Config;

/// <summary>The rewards of the daily duel, with separate ones for a player still at level 1.</summary>
public sealed record DuelSettings(
    MatchReward Win,
    MatchReward WinPlayerFirstLevel,
    MatchReward Loose,
    MatchReward LoosePlayerFirstLevel);
