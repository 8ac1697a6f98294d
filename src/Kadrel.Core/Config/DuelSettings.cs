namespace Kadrel.Core.Config;

/// <summary>The rewards of the daily duel, with separate ones for a player still at level 1.</summary>
public sealed record DuelSettings(
    MatchReward Win,
    MatchReward WinPlayerFirstLevel,
    MatchReward Loose,
    MatchReward LoosePlayerFirstLevel)
{
    private const int FirstLevel = 1;

    public MatchReward RewardFor(bool isWinner, int playerLevel) => playerLevel == FirstLevel
        ? isWinner ? WinPlayerFirstLevel : LoosePlayerFirstLevel
        : isWinner ? Win : Loose;
}
