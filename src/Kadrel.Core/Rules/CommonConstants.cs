/*
 * Ties the set's sizes together: numbers 0 to 6 make 7 * 8 / 2 = 28 different tiles, so the count
 * and the highest number have to change together.
 */
namespace Kadrel.Core.Rules;

/// <summary>The double-six set.</summary>
public static class CommonConstants
{
    public const int TILES_COUNT = 28;
    public const int TILES_MAX_HEAD = 6;
    public const int HAND_SIZE = 7;
}
