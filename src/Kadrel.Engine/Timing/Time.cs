namespace Kadrel.Engine.Timing;

/// <summary>Game time, counted from frames. Scaled time stands still while <see cref="Scale"/> is 0.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;

    /// <summary>Survives scene loads.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Scaled seconds of this frame, or <see cref="FixedStep"/> inside a fixed step.</summary>
    public static float Delta { get; internal set; }

    public static float UnscaledDelta { get; private set; }

    /// <summary>Scaled seconds since the start.</summary>
    public static double Elapsed { get; private set; }

    public static double UnscaledElapsed { get; private set; }

    public static long Frame { get; private set; }

    internal static void Reset() => (Scale, Delta, UnscaledDelta, Elapsed, UnscaledElapsed, Frame) = (1, 0, 0, 0, 0, 0);

    internal static void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = seconds;
        Delta = seconds * Scale;
        UnscaledElapsed += UnscaledDelta;
        Elapsed += Delta;
    }
}
