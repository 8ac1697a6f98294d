namespace Kadrel.Engine.Chance;

/// <summary>The shared random source. The host seeds it, so a seed repeats a run.</summary>
public static class GameRandom
{
    private const int UnitSteps = 1 << 24;

    private static Random _source = new(0);

    /// <summary>A real in [0, 1], both ends possible.</summary>
    public static float Value => _source.Next(UnitSteps + 1) / (float)UnitSteps;

    public static void Seed(int seed) => _source = new Random(seed);

    /// <summary>A real in [min, max], both ends possible.</summary>
    public static float Range(float min, float max) => min + ((max - min) * Value);

    /// <summary>An integer in [min, max); min when the range is empty.</summary>
    public static int Range(int min, int max) => max > min ? _source.Next(min, max) : min;
}
