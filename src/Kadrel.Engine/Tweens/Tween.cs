using Kadrel.Engine.Diagnostics;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Timing;

namespace Kadrel.Engine.Tweens;

/// <summary>
/// A change over time, playing from the moment it is made until it completes, is killed or its target is
/// destroyed. A new tween does not cancel an older one.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private float _delay;
    private int _loops = 1;
    private int _loop;
    private bool _isYoyo;
    private bool _isUnscaled;
    private bool _hasBegun;
    private bool _hasEnded;
    private double _time;
    private Action? _onComplete;

    private protected Tween(Node target)
    {
        Target = target;
        Stage.Current.Play(this);
    }

    public bool IsActive => !_hasEnded && !Target.IsDestroyed;

    public bool IsPaused { get; set; }

    internal Node Target { get; }

    /// <summary>A sequence drives this tween, and the stage leaves it alone.</summary>
    internal bool IsNested { get; set; }

    internal float TotalDuration => _delay + (Duration * _loops);

    private protected float Duration { get; set; }

    private protected Ease Curve { get; private set; } = Ease.OutQuad;

    /// <summary>The start value is read when the delay ends.</summary>
    public Tween Delayed(float seconds)
    {
        _delay = seconds;
        return this;
    }

    public Tween Eased(Ease ease)
    {
        Curve = ease;
        return this;
    }

    /// <summary>With <paramref name="yoyo"/>, every second loop runs backwards.</summary>
    public Tween Looped(int loops = Forever, bool yoyo = false)
    {
        (_loops, _isYoyo) = (loops, yoyo);
        return this;
    }

    /// <summary>Keeps going while the time scale is 0.</summary>
    public Tween Unscaled()
    {
        _isUnscaled = true;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        _onComplete += action;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => _hasEnded = true;

    /// <summary>Jumps to the end and completes. An endless tween is killed instead.</summary>
    public void Complete()
    {
        if (_loops == Forever)
        {
            Kill();
        }

        Seek(double.PositiveInfinity);
    }

    internal void Advance()
    {
        var delta = _isUnscaled ? Time.UnscaledDelta : Time.Delta;
        if (IsPaused || IsNested || delta == 0)
        {
            return;
        }

        try
        {
            Seek(_time += delta);
        }
        catch (Exception exception)
        {
            Kill();
            Log.Exception(exception);
        }
    }

    internal void Seek(double time)
    {
        if (!IsActive || time < _delay)
        {
            return;
        }

        if (!_hasBegun)
        {
            _hasBegun = true;
            Begin();
        }

        var loopsDone = Duration > 0 ? (time - _delay) / Duration : Math.Max(_loops, 1);
        var isFinished = _loops != Forever && loopsDone >= _loops;
        var loop = isFinished ? _loops - 1 : (int)loopsDone;
        if (loop != _loop)
        {
            _loop = loop;
            BeginNextLoop();
        }

        var progress = isFinished ? 1 : (float)(loopsDone - loop);
        Apply(_isYoyo && loop % 2 == 1 ? 1 - progress : progress);
        if (isFinished && IsActive)
        {
            _hasEnded = true;
            _onComplete?.Invoke();
        }
    }

    internal void Rewind() => (_hasEnded, _loop) = (false, 0);

    private protected virtual void Begin() { }

    private protected virtual void BeginNextLoop() { }

    private protected abstract void Apply(float progress);
}
