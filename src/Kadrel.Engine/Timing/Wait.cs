namespace Kadrel.Engine.Timing;

internal enum WaitKind
{
    Seconds,
    RealSeconds,
    FixedStep,
    Until,
    Inner,
}

/// <summary>What a routine yields. Every wait but a fixed step lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, Func<bool>? condition = null, IEnumerator<Wait>? inner = null) =>
        (Kind, Duration, Condition, Inner) = (kind, duration, condition, inner);

    public static Wait Frame => default;

    public static Wait FixedStep => new(WaitKind.FixedStep);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal Func<bool>? Condition { get; }

    internal IEnumerator<Wait>? Inner { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, condition: condition);

    /// <summary>Runs other steps as a part of this routine: stopping the routine stops them too.</summary>
    public static Wait For(IEnumerator<Wait> inner) => new(WaitKind.Inner, inner: inner);
}
