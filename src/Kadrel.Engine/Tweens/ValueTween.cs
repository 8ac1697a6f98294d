/*
 * Moves one value from what it reads at the start to a fixed target, blending by the eased
 * progress and writing the result back.
 */
using Kadrel.Engine.Scenes;

namespace Kadrel.Engine.Tweens;

internal sealed class ValueTween<T> : Tween
    where T : struct
{
    private readonly Func<T> _read;
    private readonly Action<T> _write;
    private readonly Func<T, T, float, T> _blend;
    private readonly T _to;
    private T _from;

    public ValueTween(Node target, Func<T> read, Action<T> write, T to, float seconds, Func<T, T, float, T> blend)
        : base(target) => (_read, _write, _to, Duration, _blend) = (read, write, to, seconds, blend);

    /// <summary>
    /// Runs once, after the delay, so later loops reuse the same start value.
    /// </summary>
    private protected override void Begin() => _from = _read();

    private protected override void Apply(float progress) =>
        _write(progress >= 1 ? _to : _blend(_from, _to, Curve.At(progress)));
}
