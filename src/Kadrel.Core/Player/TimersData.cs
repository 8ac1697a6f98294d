using Kadrel.Toolkit.Clock;

namespace Kadrel.Core.Player;

/// <summary>
/// The countdowns of the timer views. A text is composed when it is read, so one that no view shows costs nothing.
/// </summary>
public sealed class TimersData(IDateTimeProvider clock)
{
    public event Action<DateTime>? TimeChanged;

    /// <summary>A view wants <see cref="TimeChanged"/> raised at once.</summary>
    public event Action? ForceUpdate;

    public string TimeToMidnight => clock.LeftUntilMidnightAsText(useMidday: false);

    /// <summary>To noon or midnight, whichever comes first.</summary>
    public string TimeToNextHalfDay => clock.LeftUntilMidnightAsText(useMidday: true);

    public void OnTimeChanged(DateTime now) => TimeChanged?.Invoke(now);

    public void OnForceUpdate() => ForceUpdate?.Invoke();
}
