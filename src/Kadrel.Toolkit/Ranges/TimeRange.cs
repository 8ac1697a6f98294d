namespace Kadrel.Toolkit.Ranges;

/// <summary>A part of the day, measured from midnight; both bounds count as inside.</summary>
public sealed record TimeRange(TimeSpan Min, TimeSpan Max)
{
    public bool TimeInRange(TimeSpan time) => Min <= time && time <= Max;
}
