/*
 * Tells MatchScore.ScoreRound who won; for ZeroMovesFound it compares the pips.
 */
namespace Kadrel.Core.Matches;

public enum RoundEndType
{
    PlayerVictory = 0,
    PlayerDefeat = 1,
    ZeroMovesFound = 2,
}
