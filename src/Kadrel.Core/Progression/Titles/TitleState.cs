/*
 * Sorts a trophy total against one rung: below its minimum, within its range, or past its ceiling.
 * The last rung counts as completed from its minimum up.
 */
namespace Kadrel.Core.Progression.Titles;

public enum TitleState
{
    Locked = 0,
    InProgress = 1,
    Completed = 2,
}
