using Kadrel.Core.Rules;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Timing;

namespace Kadrel.App.Table.Turns;

/// <summary>Counts down the mover's time, in game time.</summary>
public sealed class TurnTimer : Node
{
    public const float MaxTime = 30;

    private float _remaining;
    private bool _isRunning;

    public event Action? Expired;

    /// <summary>The side whose ring is lit, if any.</summary>
    public Owner? Mover { get; private set; }

    /// <summary>The share of the turn that is left.</summary>
    public float Fill => _remaining / MaxTime;

    public void StartTimer(Owner mover) => (Mover, _remaining, _isRunning) = (mover, MaxTime, true);

    /// <summary>The ring stays lit, at the time that was left.</summary>
    public void Stop() => _isRunning = false;

    public void Hide() => (Mover, _isRunning) = (null, false);

    protected override void OnUpdate()
    {
        if (!_isRunning)
        {
            return;
        }

        _remaining = Math.Max(0, _remaining - Time.Delta);
        if (_remaining == 0)
        {
            Stop();
            Expired?.Invoke();
        }
    }
}
