using Kadrel.Engine.Chance;
using Kadrel.Toolkit.Chance;
using Kadrel.Toolkit.Ranges;

namespace Kadrel.Core.Chance;

/// <summary>Every roll against a configured chance goes through here.</summary>
public interface IRandomizer
{
    /// <summary>A real in [0, 1], both ends possible.</summary>
    float GetRandomValue();

    float GetRandom(RangeFloat range);

    int GetRandom(RangeInteger range, bool inclusiveRightBorder);

    /// <summary>An integer from 1 to 100.</summary>
    int GetRandomPercentage();
}

public sealed class DefaultRandomizer : IRandomizer
{
    public float GetRandomValue() => GameRandom.Value;

    public float GetRandom(RangeFloat range) => RandomHelper.GetRandom(range);

    public int GetRandom(RangeInteger range, bool inclusiveRightBorder) =>
        inclusiveRightBorder ? RandomHelper.GetRandomMaxInclusive(range) : RandomHelper.GetRandom(range);

    public int GetRandomPercentage() => RandomHelper.GetRandomPercentage();
}
