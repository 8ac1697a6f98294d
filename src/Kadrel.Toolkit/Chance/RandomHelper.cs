using Kadrel.Engine.Chance;
using Kadrel.Toolkit.Ranges;

namespace Kadrel.Toolkit.Chance;

public static class RandomHelper
{
    private const int MaxPercentage = 100;

    /// <summary>A real in [Min, Max].</summary>
    public static float GetRandom(this RangeFloat range) =>
        range.IsRange ? GameRandom.Range(range.Min, range.Max) : range.Min;

    /// <summary>An integer in [Min, Max); Min when the bounds are equal.</summary>
    public static int GetRandom(this RangeInteger range) => GameRandom.Range(range.Min, range.Max);

    public static int GetRandomMaxInclusive(this RangeInteger range) => GameRandom.Range(range.Min, range.Max + 1);

    /// <summary>An integer in [1, 100].</summary>
    public static int GetRandomPercentage() => GameRandom.Range(1, MaxPercentage + 1);

    public static int GetRandomElement(this IReadOnlyList<int> list) =>
        list[list.Count == 1 ? 0 : GameRandom.Range(0, list.Count)];
}
