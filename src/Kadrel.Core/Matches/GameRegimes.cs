/*
 * Decides whether a match has a stake: MatchEntry bets the ticket when Online, otherwise 0.
 */
namespace Kadrel.Core.Matches;

public enum GameRegimes
{
    Offline = 0,
    Online = 1,
}
