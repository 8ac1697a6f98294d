/*
 * Stages of a round; an unset value reads as Starting.
 */
namespace Kadrel.Core.Matches;

public enum RoundState
{
    Starting = 0,
    Active = 1,
    Finished = 2,
}
