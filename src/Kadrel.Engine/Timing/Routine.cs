using Kadrel.Engine.Diagnostics;
using Kadrel.Engine.Scenes;

namespace Kadrel.Engine.Timing;

/// <summary>Steps spread over frames. It runs to its first wait inside the call that starts it.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> _steps = new();
    private Wait _wait;
    private double _remaining;
    private long _waitingSince;

    internal Routine(Behaviour owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        _steps.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    internal Behaviour Owner { get; }

    /// <summary>Safe to call twice, and from inside the routine, which then ends at its next wait.</summary>
    public void Stop() => IsRunning = false;

    internal void OnFrame()
    {
        if (_wait.Kind == WaitKind.FixedStep || _waitingSince == Time.Frame)
        {
            return;
        }

        _remaining -= _wait.Kind == WaitKind.RealSeconds ? Time.UnscaledDelta : Time.Delta;
        if (_remaining <= 0)
        {
            Resume();
        }
    }

    internal void OnFixedStep()
    {
        if (_wait.Kind == WaitKind.FixedStep)
        {
            Resume();
        }
    }

    internal void Resume()
    {
        try
        {
            if (_wait.Condition?.Invoke() ?? true)
            {
                RunToNextWait();
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private void RunToNextWait()
    {
        var innerJustBegan = false;
        while (IsRunning)
        {
            var steps = _steps.Peek();
            if (!steps.MoveNext())
            {
                _steps.Pop();
                IsRunning &= _steps.Count > 0;
                if (innerJustBegan)
                {
                    // Inner steps that never waited still count as a wait, or a loop over them would hang.
                    Begin(Wait.Frame);
                    return;
                }
            }
            else if (steps.Current.Inner is { } inner)
            {
                _steps.Push(inner);
                innerJustBegan = true;
            }
            else
            {
                Begin(steps.Current);
                return;
            }
        }
    }

    private void Begin(Wait wait) => (_wait, _remaining, _waitingSince) = (wait, wait.Duration, Time.Frame);
}
