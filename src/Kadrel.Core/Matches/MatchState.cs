/*
 * Lists a match's stages; MatchStateTracker begins at the zero value, NotStarted.
 */
namespace Kadrel.Core.Matches;

public enum MatchState
{
    NotStarted = 0,
    RoundStarting = 1,
    RoundInProgress = 2,
    RoundEnding = 3,
    MatchCompleted = 4,
    MatchLeaved = 5,
}
