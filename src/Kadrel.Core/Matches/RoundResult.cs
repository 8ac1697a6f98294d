/*
 * How a round ended, with each number spelled out so reordering changes none.
 */
namespace Kadrel.Core.Matches;

public enum RoundResult
{
    Win = 0,
    Loose = 1,
    Draw = 2,
}
