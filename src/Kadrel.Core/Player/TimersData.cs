namespace Kadrel.Core.Player;

/// <summary>The countdown texts that the menu's timers show, kept fresh by <see cref="TimersUpdater"/>.</summary>
public sealed class TimersData
{
    public event Action<DateTime>? TimeChanged;

    /// <summary>A view wants fresh texts at once.</summary>
    public event Action? ForceUpdate;

    public string TimeToMidnight { get; private set; } = "";

    /// <summary>To noon or midnight, whichever comes first.</summary>
    public string TimeToNextHalfDay { get; private set; } = "";

    public void SetTimeToMidnight(string text) => TimeToMidnight = text;

    public void SetTimeToNextHalfDay(string text) => TimeToNextHalfDay = text;

    public void OnTimeChanged(DateTime now) => TimeChanged?.Invoke(now);

    public void OnForceUpdate() => ForceUpdate?.Invoke();
}
